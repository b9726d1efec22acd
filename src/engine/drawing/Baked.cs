namespace Grove.Engine;

/// <summary>A sprite at one size in canvas units and one scale in pixels to the unit.</summary>
readonly record struct BakeKey(Sprite Sprite, Vector2 Size, Vector2 Scale);

/// <summary>A sprite's pixels.</summary>
sealed class Baked : IDisposable
{
    const int LongestSide = 8192;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    // Set for each copy, so each thread that draws has its own; worlds side by side draw on several.
    [ThreadStatic]
    static SKPaint? blit;

    readonly SKImage image;
    readonly SKRectI pixels;

    // The image's own pixels, which a turned drawing filters.
    readonly SKPixmap texels;
    readonly TurnedPoses poses = new();

    public Baked(BakeKey key)
    {
        Key = key;
        var size = new SKSize(key.Size.X, key.Size.Y);
        var ink = SKMatrix.CreateScale(key.Scale.X, key.Scale.Y).MapRect(key.Sprite.Ink(size));
        // A hair's breadth of rounding error must not add a row of pixels.
        pixels = SKRectI.Ceiling(SKRect.Inflate(ink, -0.01f, -0.01f), outwards: true);
        // A clear border lets filtering smooth the outline, which costs far less than antialiasing a turned image.
        if (!key.Sprite.IsOpaque)
            pixels.Inflate(1, 1);

        using var bitmap = new SKBitmap(
            Math.Clamp(pixels.Width, 1, LongestSide),
            Math.Clamp(pixels.Height, 1, LongestSide),
            Renderer.ColorType,
            key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(key.Scale.X, key.Scale.Y);
            Log.Guard(() => key.Sprite.Paint(canvas, size));
        }
        bitmap.SetImmutable();
        image = SKImage.FromBitmap(bitmap);
        texels = image.PeekPixels();
    }

    public BakeKey Key { get; }
    public long Bytes => 4L * pixels.Width * pixels.Height;
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Readies a turned drawing of the sprite over <paramref name="box"/> in pixels that it reaches so.</summary>
    public void Ready(Box box, in Matrix3x2 toPixels)
    {
        var matrix = Placed(box, toPixels);
        if (matrix is not { M12: 0, M21: 0 } && !Key.Sprite.IsOpaque)
            poses.Ready(texels, FromTexels(matrix));
    }

    /// <summary>Draws the sprite over <paramref name="box"/>, a rectangle in the units of <paramref name="toPixels"/>.</summary>
    /// <param name="snap">Copy whole pixels instead of filtering; only for an upright pose at the baked scale.</param>
    public void Draw(SKCanvas canvas, Box box, in Matrix3x2 toPixels, float alpha, bool snap)
    {
        var matrix = Placed(box, toPixels);
        blit ??= new();
        (blit.ColorF, blit.IsAntialias) = (new(1, 1, 1, alpha), !snap && Key.Sprite.IsOpaque);
        if (snap)
        {
            // Halves round up, so that a picture moved by whole pixels lands on the same pixels moved alike.
            var (x, y) = (MathF.Floor(matrix.M31 + 0.5f), MathF.Floor(matrix.M32 + 0.5f));
            canvas.DrawImage(image, x + pixels.Left, y + pixels.Top, SKSamplingOptions.Default, blit);
            return;
        }

        if (matrix is not { M12: 0, M21: 0 } && !Key.Sprite.IsOpaque)
        {
            var fromTexels = FromTexels(matrix);
            if (!poses.Draw(canvas, fromTexels * canvas.TotalMatrix.ToMatrix3x2(), blit))
                Turned.Draw(canvas, texels, fromTexels, blit);
            return;
        }

        canvas.Save();
        canvas.Concat(matrix.ToSkia());
        canvas.DrawImage(image, pixels.Left, pixels.Top, smooth, blit);
        canvas.Restore();
    }

    Matrix3x2 Placed(Box box, in Matrix3x2 toPixels)
    {
        var stretch = box.Size / Key.Size / Key.Scale;
        return new Matrix3x2(stretch.X, 0, 0, -stretch.Y, box.Min.X, box.Max.Y) * toPixels;
    }

    Matrix3x2 FromTexels(in Matrix3x2 placed) => Matrix3x2.CreateTranslation(pixels.Left, pixels.Top) * placed;

    public void Dispose()
    {
        IsDisposed = true;
        poses.Dispose();
        texels.Dispose();
        image.Dispose();
    }
}
