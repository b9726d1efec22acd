namespace Grove.Engine;

/// <summary>
/// Fills the window beside the canvas with the margins of its scenery, softened and drawn out to the window's edges,
/// so that the scenery seems to go on, with dusk gathering far from the canvas. They come from a miniature of what
/// spans the canvas, which is taken again only when that has changed: soon when much of it changes, and
/// otherwise once it has settled. Enlarging them onto a large window takes longer than a frame, so a worker paints
/// them into a window of its own, and they are copied in whole once it is done; only a window that has lost its pixels,
/// and a still, have them painted at once.
/// </summary>
sealed class Surroundings : IDisposable
{
    // In miniature pixels along the canvas's edge, where a tree or a cloud should leave only its colour.
    const float Softness = 10f;

    // A change to a quarter of the canvas, like a page fading or rays turning, is followed ten times a second.
    const float LargeChange = 0.25f;
    const int FramesApart = 6;

    // A small change, like a cell filling, is followed once the canvas has been still for a moment.
    const int StillFrames = 12;

    // Out of 255, the most that a colour may move before the window beside the canvas is repainted.
    const int Unnoticed = 3;

    public static readonly SKColor Dusk = new(0x0B, 0x2E, 0x3C);

    // Out of 255, how much dusk lies over the scenery at the window's far edges.
    const byte Deepest = 150;

    // The strip along each edge that every page keeps free of buttons and panels, in canvas units.
    const float Margin = 24;

    // How far inside the canvas's edges an effect fades out, where the window goes on beside them, in canvas units.
    const float Fading = 120;

    // Nothing sharp lies beside the canvas, so a few pixels of the window can share one.
    const float BackdropShrink = 3;

    static readonly SKImageInfo miniatureInfo = new(90, 160, Renderer.ColorType, SKAlphaType.Premul);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    SKImage? miniature;

    // The worker's while it paints, with the miniature and the window that it paints for.
    (Task Work, SKImage From, Viewport For)? painting;
    SKBitmap? painted;
    int framesSinceTaken,
        stillFrames;
    bool isBehind,
        isBehindFar,
        takenWide,
        hasSides;

    /// <summary>Whether a change that it has not followed yet is due to be, even on a frame when nothing changes.</summary>
    public bool IsDue =>
        hasSides
        && (
            painting is { Work.IsCompleted: true }
            || painting is null
                && isBehind
                && (stillFrames >= StillFrames || isBehindFar && framesSinceTaken >= FramesApart)
        );

    public void Tick() => (framesSinceTaken, stillFrames) = (framesSinceTaken + 1, stillFrames + 1);

    /// <summary>Repaints the window beside the canvas if it is due.</summary>
    /// <param name="canvas">Draws into <paramref name="window"/>.</param>
    /// <param name="changed">The share of the canvas that was repainted for what spans it, which is all it carries on.</param>
    /// <param name="isFinal">A still, which no later drawing will mend.</param>
    /// <param name="drawCanvas">Draws what the margins continue, in the pixels of <paramref name="viewport"/>.</param>
    /// <returns>Whether the surroundings were repainted.</returns>
    public bool Draw(
        SKCanvas canvas,
        SKPixmap window,
        Viewport viewport,
        float changed,
        bool isResized,
        bool isFinal,
        Action<SKCanvas> drawCanvas
    )
    {
        if (changed > 0)
            (isBehind, isBehindFar, stillFrames) = (true, isBehindFar || changed >= LargeChange, 0);
        hasSides = viewport.Pixels.Size != viewport.Window;
        if (!hasSides)
            return false;

        if (painting is { Work.IsCompleted: true } done)
        {
            painting = null;
            if (!isResized && done.Work.IsCompletedSuccessfully && done.For == viewport && done.From == miniature)
            {
                CopyPainted(window, viewport.Pixels);
                return true;
            }
        }
        // One at a time: what changes meanwhile is followed once it is done.
        if (painting is not null && !isResized)
            return false;

        var takes = miniature is null || IsDue || isResized && (isBehind || takenWide != viewport.Pixels.Left > 0);
        if (!(takes && Take(viewport, drawCanvas)) && !isResized)
            return false;
        if (isResized || isFinal || App.Outside.Headless)
        {
            Paint(canvas, viewport, miniature!);
            return true;
        }
        PaintOnWorker(viewport);
        return false;
    }

    void PaintOnWorker(Viewport viewport)
    {
        var size = viewport.Window;
        if (painted is null || painted.Width != size.Width || painted.Height != size.Height)
        {
            painted?.Dispose();
            painted = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType, SKAlphaType.Premul));
        }
        var (into, from) = (painted, miniature!);
        painting = (
            Worker.Run(() =>
            {
                using var pixels = into.PeekPixels();
                using var surface = SKSurface.Create(pixels);
                Paint(surface.Canvas, viewport, from);
                return true;
            }),
            from,
            viewport
        );
    }

    // Pixel for pixel as the worker painted them, beside the canvas only, row by row: a large window's many rows are
    // shared out among the painters.
    void CopyPainted(SKPixmap window, SKRectI canvas)
    {
        var (from, rows) = (painted!, window.Height);
        Painters.Paint(
            Renderer.Bands,
            band =>
            {
                var source = from.GetPixelSpan();
                var target = window.GetPixelSpan();
                for (var y = rows * band / Renderer.Bands; y < rows * (band + 1) / Renderer.Bands; y++)
                {
                    var row = source.Slice(y * from.RowBytes, 4 * from.Width);
                    var into = target.Slice(y * window.RowBytes);
                    if (y < canvas.Top || y >= canvas.Bottom)
                        row.CopyTo(into);
                    else
                    {
                        row[..(4 * canvas.Left)].CopyTo(into);
                        row[(4 * canvas.Right)..].CopyTo(into[(4 * canvas.Right)..]);
                    }
                }
            }
        );
    }

    /// <summary>
    /// Draws an effect so that it fades out toward the canvas's edges wherever the window goes on beside them, as the
    /// softened margins there carry no beam nor speck on. Only where it reaches those edges does it take a layer.
    /// </summary>
    /// <param name="pieces">Where it paints, in the window's pixels.</param>
    /// <param name="draw">Draws the effect whole.</param>
    internal static void DrawFading(SKCanvas canvas, Viewport viewport, SKRect[] pieces, Action<SKCanvas> draw)
    {
        var pixels = viewport.Pixels;
        if (pixels.Size == viewport.Window)
        {
            draw(canvas);
            return;
        }

        var isWide = pixels.Left > 0;
        var depth = Fading * (isWide ? viewport.Scale.X : viewport.Scale.Y);
        var (near, far, middle) = isWide
            ? (
                new SKRect(pixels.Left, pixels.Top, pixels.Left + depth, pixels.Bottom),
                new SKRect(pixels.Right - depth, pixels.Top, pixels.Right, pixels.Bottom),
                new SKRect(pixels.Left + depth, pixels.Top, pixels.Right - depth, pixels.Bottom)
            )
            : (
                new SKRect(pixels.Left, pixels.Top, pixels.Right, pixels.Top + depth),
                new SKRect(pixels.Left, pixels.Bottom - depth, pixels.Right, pixels.Bottom),
                new SKRect(pixels.Left, pixels.Top + depth, pixels.Right, pixels.Bottom - depth)
            );
        var saved = canvas.Save();
        canvas.ClipRect(middle);
        draw(canvas);
        canvas.RestoreToCount(saved);
        FadeOut(near, isWide ? new(near.Left, 0) : new(0, near.Top), isWide ? new(near.Right, 0) : new(0, near.Bottom));
        FadeOut(far, isWide ? new(far.Right, 0) : new(0, far.Bottom), isWide ? new(far.Left, 0) : new(0, far.Top));

        // Drawn in a layer of its own and faded from nothing at the edge to whole inside.
        void FadeOut(SKRect strip, SKPoint edge, SKPoint inside)
        {
            var shown = SKRect.Empty;
            foreach (var piece in pieces)
                if (SKRect.Intersect(strip, piece) is { IsEmpty: false } part)
                    shown = shown.IsEmpty ? part : SKRect.Union(shown, part);
            if (shown.IsEmpty)
                return;
            var layered = canvas.Save();
            canvas.ClipRect(shown);
            canvas.SaveLayer(shown, null);
            draw(canvas);
            using var fade = SKShader.CreateLinearGradient(
                edge,
                inside,
                [SKColors.Transparent, SKColors.Black],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            canvas.DrawRect(shown, paint);
            canvas.RestoreToCount(layered);
        }
    }

    /// <summary>Draws what the canvas shows, over dusk, shrunk to fill <paramref name="info"/>.</summary>
    internal static void DrawShrunk(SKCanvas canvas, SKImageInfo info, Viewport viewport, Action<SKCanvas> drawCanvas)
    {
        var pixels = viewport.Pixels;
        canvas.Clear(Dusk);
        canvas.Save();
        canvas.Scale((float)info.Width / pixels.Width, (float)info.Height / pixels.Height);
        canvas.Translate(-pixels.Left, -pixels.Top);
        drawCanvas(canvas);
        canvas.Restore();
    }

    /// <returns>Whether the miniature looks any different from the one before.</returns>
    bool Take(Viewport viewport, Action<SKCanvas> drawCanvas)
    {
        using var surface = SKSurface.Create(miniatureInfo);
        var (canvas, pixels) = (surface.Canvas, viewport.Pixels);
        DrawShrunk(canvas, miniatureInfo, viewport, drawCanvas);
        using var sharp = surface.Snapshot();
        // Along the edge the margin is softened; outward it is drawn out, which softens it enough. The blur mirrors
        // at the miniature's edges so that the canvas's own edge keeps its colour.
        var (along, outward) = (Softness, Softness / 5);
        var isWide = takenWide = pixels.Left > 0;
        using var blur = SKImageFilter.CreateBlur(
            isWide ? outward : along,
            isWide ? along : outward,
            SKShaderTileMode.Mirror,
            null,
            miniatureInfo.Rect
        );
        using var soft = new SKPaint { ImageFilter = blur };
        canvas.Clear(Dusk);
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, soft);

        (isBehind, isBehindFar, framesSinceTaken) = (false, false, 0);
        var taken = surface.Snapshot();
        if (miniature is not null && LooksAlike(miniature, taken))
        {
            taken.Dispose();
            return false;
        }
        Release(miniature);
        miniature = taken;
        return true;
    }

    public void Dispose()
    {
        var (image, pixels) = (miniature, painted);
        if (painting is { Work.IsCompleted: false } underWay)
            underWay.Work.ContinueWith(_ => Free(), TaskScheduler.Default);
        else
            Free();

        void Free()
        {
            image?.Dispose();
            pixels?.Dispose();
        }
    }

    // A miniature that a worker paints from is its own until it is done.
    void Release(SKImage? image)
    {
        if (painting is { Work.IsCompleted: false } underWay && underWay.From == image)
            underWay.Work.ContinueWith(_ => image.Dispose(), TaskScheduler.Default);
        else
            image?.Dispose();
    }

    // Only the margins are spread beside the canvas, so only a change there, beyond the tail of a fade, needs the
    // whole window repainted.
    bool LooksAlike(SKImage one, SKImage other)
    {
        using var first = one.PeekPixels();
        using var second = other.PeekPixels();
        var (width, height) = (miniatureInfo.Width, miniatureInfo.Height);
        var reach = (int)MathF.Ceiling((takenWide ? width / Screen.Width : height / Screen.Height) * Margin) + 1;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var isMargin = takenWide ? x < reach || x >= width - reach : y < reach || y >= height - reach;
            if (isMargin && !Near(first.GetPixelColor(x, y), second.GetPixelColor(x, y)))
                return false;
        }
        return true;

        static bool Near(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) <= Unnoticed
            && Math.Abs(one.Green - other.Green) <= Unnoticed
            && Math.Abs(one.Blue - other.Blue) <= Unnoticed;
    }

    // The margins and a dusk that gathers toward the window's far edges are laid out on a backdrop at a fraction of
    // the window's pixels, and only that is enlarged onto the window.
    static void Paint(SKCanvas canvas, Viewport viewport, SKImage miniature)
    {
        var window = SKRect.Create(viewport.Window);
        var info = miniatureInfo.WithSize(
            Math.Max(1, (int)MathF.Ceiling(window.Width / BackdropShrink)),
            Math.Max(1, (int)MathF.Ceiling(window.Height / BackdropShrink))
        );
        using var surface = SKSurface.Create(info);
        var backdrop = surface.Canvas;
        backdrop.Scale((float)info.Width / window.Width, (float)info.Height / window.Height);

        // The canvas's own place is filled too, so that enlarging the backdrop blends the margins into the canvas's
        // colours and not into a dark seam.
        var pixels = viewport.Pixels;
        var isWide = pixels.Left > 0;
        backdrop.DrawImage(miniature, SKRect.Create(pixels.Left, pixels.Top, pixels.Width, pixels.Height), smooth);
        var (across, down) = (
            Margin / Screen.Width * miniatureInfo.Width,
            Margin / viewport.CanvasHeight * miniatureInfo.Height
        );
        var (sideWide, sideTall) = ((float)pixels.Left / across, (float)pixels.Top / down);
        var (scaleX, scaleY) = ((float)pixels.Width / miniatureInfo.Width, (float)pixels.Height / miniatureInfo.Height);
        using var paint = new SKPaint();
        if (isWide)
        {
            Spread(
                SKRect.Create(0, 0, pixels.Left, window.Height),
                new(-sideWide, 0, pixels.Left, 0, scaleY, pixels.Top, 0, 0, 1)
            );
            var farRight = pixels.Right + miniatureInfo.Width * sideWide;
            Spread(
                new(pixels.Right, 0, window.Width, window.Height),
                new(-sideWide, 0, farRight, 0, scaleY, pixels.Top, 0, 0, 1)
            );
        }
        else
        {
            Spread(
                SKRect.Create(0, 0, window.Width, pixels.Top),
                new(scaleX, 0, pixels.Left, 0, -sideTall, pixels.Top, 0, 0, 1)
            );
            var farDown = pixels.Bottom + miniatureInfo.Height * sideTall;
            Spread(
                new(0, pixels.Bottom, window.Width, window.Height),
                new(scaleX, 0, pixels.Left, 0, -sideTall, farDown, 0, 0, 1)
            );
        }

        // Dusk gathers from nothing at the canvas's edges, so that no seam shows, to its deepest at the window's.
        var (from, to) = isWide
            ? (new SKPoint(0, 0), new SKPoint(window.Width, 0))
            : (new(0, 0), new(0, window.Height));
        var (near, far) = isWide
            ? (pixels.Left / window.Width, pixels.Right / window.Width)
            : (pixels.Top / window.Height, pixels.Bottom / window.Height);
        using var dusk = SKShader.CreateLinearGradient(
            from,
            to,
            [Dusk.WithAlpha(Deepest), Dusk.WithAlpha(0), Dusk.WithAlpha(0), Dusk.WithAlpha(Deepest)],
            [0, near, far, 1],
            SKShaderTileMode.Clamp
        );
        paint.Shader = dusk;
        backdrop.DrawPaint(paint);

        using var image = surface.Snapshot();
        var depth = canvas.Save();
        canvas.ClipRect(pixels, SKClipOperation.Difference);
        canvas.DrawImage(image, window, smooth);
        canvas.RestoreToCount(depth);

        // The margin along one edge of the canvas, turned outward and drawn out to the window's edge.
        void Spread(SKRect side, SKMatrix placing)
        {
            using var margin = miniature.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, placing);
            paint.Shader = margin;
            backdrop.DrawRect(side, paint);
        }
    }
}
