namespace Grove.Engine;

/// <summary>Draws the stage onto a surface that keeps its pixels, repainting only what changed since the last time.</summary>
public sealed partial class Renderer
{
    public const SKColorType ColorType = SKColorType.Bgra8888;

    // Set for each rounded cutout, so each thread that draws has its own; worlds side by side draw on several.
    [ThreadStatic]
    static SKRoundRect? rounding;

    readonly Surroundings surroundings = new();
    readonly List<Placed> placed = [];
    readonly List<RenderItem> items = [];
    readonly Dictionary<Graphic, RenderItem> drawnBefore = [];
    readonly Damage damage = new(),
        spanningDamage = new();
    readonly List<SKRegion?> hidden = [];
    readonly List<SKRegion> faces = [];
    readonly List<Placed> branch = [];
    readonly List<SKRect> shownPieces = [],
        changedPieces = [];
    HashSet<BranchCache> branches = [],
        branchesBefore = [];
    Viewport viewport;
    SKRect unclipped;
    bool isFinal;

    public Renderer() => Turned.CompileAhead();

    /// <summary>A picture of the stage as it is now in a window of this size, with everything sharp.</summary>
    /// <remarks>The canvas takes the window's shape for the picture, and then its own again.</remarks>
    public static SKImage Snapshot(int width, int height)
    {
        using var screen = new SKBitmap(new SKImageInfo(width, height, ColorType, SKAlphaType.Premul));
        var own = Screen.Height;
        using (var pixels = screen.PeekPixels())
        using (var renderer = new Renderer { isFinal = true })
            renderer.Draw(pixels);
        Screen.Fit(own);
        Screen.Invalidate();
        screen.SetImmutable();
        return SKImage.FromBitmap(screen);
    }

    /// <summary>Says that the surface has lost its pixels.</summary>
    public void Reset() => viewport = default;

    /// <summary>Brings pixels that it drew before, or new ones, up to date with the stage.</summary>
    /// <returns>The parts of the pixels that were repainted; none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Draw(SKPixmap target)
    {
        var size = Follow(target);
        var isResized = viewport.Window != size;
        surroundings.Tick();
        if (!isResized && !Screen.HasChanged && !surroundings.IsDue)
            return [];

        viewport = new(size);
        Screen.Fit(viewport.CanvasHeight);
        unclipped = Cutout.None.Transformed(viewport.ToPixels).Box.ToRect();
        (Screen.HasChanged, Screen.PixelScale) = (false, viewport.Scale);
        damage.Clear();
        spanningDamage.Clear();
        ListItems();
        // Only what spans the canvas is carried on beside it.
        var changed = isResized ? 0 : spanningDamage.Share(viewport.Pixels);
        if (isResized)
            damage.Add(SKRect.Create(size));
        Repaint();
        if (surroundings.Draw(canvases[0], target, viewport, changed, isResized, isFinal, DrawSpanning))
            damage.Add(SKRect.Create(size));
        BakeCache.Trim();
        return damage.Rects(size);
    }

    void ListItems()
    {
        items.Clear();
        placed.Clear();
        Placed.Collect(placed);
        (branches, branchesBefore) = (branchesBefore, branches);
        branches.Clear();
        for (var i = FirstShown(); i < placed.Count; i++)
        {
            if (GlassAt(i) is { } glass && !glass.Shows(GroundOf(i)))
                glass.Take(GroundOf(i), viewport, DrawListed, DrawSpanning);
            var place = placed[i];
            if (place.Node.Get<BranchCache>() is { IsRunning: true } cache && ListBranch(cache, place))
            {
                while (i + 1 < placed.Count && Placed.IsInBranch(placed[i + 1].Node, place.Node))
                    i++;
                continue;
            }
            var components = place.Node.Components;
            for (var k = 0; k < components.Count && place.Alpha > 0; k++)
                if (components[k] is Graphic { IsRunning: true } graphic)
                    List(graphic, place);
        }

        foreach (var gone in drawnBefore.Values)
            Damage(gone);
        drawnBefore.Clear();
        foreach (var item in items)
            drawnBefore[item.Graphic] = item;
        branchesBefore.ExceptWith(branches);
        foreach (var hidden in branchesBefore)
            hidden.Forget();
    }

    int FirstShown()
    {
        var uncovered = Placed.FirstUncovered(placed);
        for (var i = placed.Count - 1; i > uncovered; i--)
            if (placed[i].Alpha >= 1 && GlassAt(i)?.Shows(GroundOf(i)) == true)
                return i;
        return uncovered;
    }

    FrostedGlass? GlassAt(int index) =>
        placed[index].Alpha > 0 && placed[index].Node.Get<FrostedGlass>() is { IsRunning: true } glass ? glass : null;

    // A popup that was still closing, or a window that has opened since, must not stay in the still.
    Node? GroundOf(int index)
    {
        while (--index >= 0)
            if (placed[index].CoversScreen || GlassAt(index) is not null)
                return placed[index].Node;
        return null;
    }

    Graphic? Beneath => items.Count > 0 ? items[^1].Graphic : null;

    void List(Graphic graphic, in Placed place)
    {
        Matrix3x2? before = drawnBefore.TryGetValue(graphic, out var drawn) ? drawn.ToPixels : null;
        Show(graphic, Make(graphic, place, viewport.ToPixels, Matrix3x2.Identity, unclipped, before, Beneath));
    }

    /// <summary>Lists what shows of a graphic, and marks for repainting wherever that changed.</summary>
    void Show(Graphic graphic, RenderItem? shown)
    {
        drawnBefore.Remove(graphic, out var before);
        if (shown is { } item)
        {
            items.Add(item);
            if (item == before)
                return;
            if (ChangesOf(item, before) is { } changes)
            {
                changedPieces.Clear();
                foreach (var change in changes)
                    changedPieces.Add(SKRect.Intersect(ToPixels(change, item.ToPixels), item.Bounds));
                damage.Add(changedPieces);
                return;
            }
            Damage(item);
        }
        Damage(before);
    }

    // Only its picture has changed since, where it says.
    static IReadOnlyList<Box>? ChangesOf(in RenderItem item, in RenderItem before) =>
        before.Graphic == item.Graphic && item == before with { Version = item.Version }
            ? item.Graphic.ChangesSince(before.Version)
            : null;

    /// <summary>Readies a graphic for drawing in the pixels that <paramref name="toPixels"/> leads to.</summary>
    /// <param name="toScreen">From those pixels to the screen's.</param>
    /// <param name="sight">What the screen shows of them, in the screen's pixels.</param>
    /// <param name="before">Where it lay on the screen in the last drawing, if it showed.</param>
    /// <returns>Null where its cutout leaves nothing of it.</returns>
    RenderItem? Make(
        Graphic graphic,
        in Placed place,
        in Matrix3x2 toPixels,
        in Matrix3x2 toScreen,
        SKRect sight,
        Matrix3x2? before,
        Graphic? beneath
    )
    {
        var shown = graphic.Reach.Transformed(place.Matrix).Intersect(place.Cutout.Box);
        if (shown.IsEmpty)
            return null;

        var matrix = place.Matrix * toPixels;
        var bounds = ToPixels(shown, toPixels);
        var onScreen = ToPixels(shown, toPixels * toScreen);
        graphic.Prepare(new(matrix * toScreen, before, isFinal, sight.IntersectsWith(onScreen)));
        var solid = place.Alpha >= 1 && matrix is { M12: 0, M21: 0 } ? SolidOf(graphic, place, toPixels) : default;
        return new(
            graphic,
            graphic.Version,
            matrix,
            place.Alpha,
            place.Cutout.Transformed(toPixels),
            bounds,
            PiecesOf(graphic, place.Matrix, place.Cutout.Box, toPixels),
            solid,
            beneath
        );
    }

    // Snapping and filtering may reach a little beyond the exact outline.
    static SKRect ToPixels(Box box, in Matrix3x2 toPixels) =>
        box.IsEmpty ? SKRect.Empty : box.Transformed(toPixels).Grown(2).ToRect();

    // A loop, not a query: a query's closure would be made for every graphic, pieces or none.
    SKRect[]? PiecesOf(Graphic graphic, in Matrix3x2 matrix, Box cutout, in Matrix3x2 toPixels)
    {
        if (graphic.Pieces is not { } pieces)
            return null;
        shownPieces.Clear();
        foreach (var piece in pieces)
            shownPieces.Add(ToPixels(piece.Transformed(matrix).Intersect(cutout), toPixels));
        return [.. shownPieces];
    }

    // The whole pixels that it paints opaque, within what its cutout lets show.
    static SKRectI SolidOf(Graphic graphic, in Placed place, in Matrix3x2 toPixels)
    {
        var face = graphic.Solid;
        if (face.IsEmpty)
            return default;
        var shown = face.Transformed(place.Matrix).Intersect(Open(place.Cutout));
        return shown.IsEmpty ? default : SKRectI.Floor(shown.Transformed(toPixels).ToRect(), inwards: true);
    }

    /// <summary>The whole pixels that a cutout in pixels leaves uncut, rounded corners and all.</summary>
    internal static SKRectI OpenPart(in Cutout cutout)
    {
        var open = Open(cutout);
        return open.IsEmpty ? default : SKRectI.Floor(open.ToRect(), inwards: true);
    }

    static Box Open(in Cutout cutout) =>
        cutout.Radius > 0 ? cutout.Rounded.Grown(-cutout.Radius).Intersect(cutout.Box) : cutout.Box;

    void Damage(in RenderItem item)
    {
        if (item.Pieces is null)
            damage.Add(item.Bounds);
        else
            foreach (var piece in item.Pieces)
                damage.Add(piece);
        if (item.Graphic is { FadesAtCanvasEdges: false } && Spans(item, viewport.Pixels))
            spanningDamage.Add(item.Bounds);
    }

    /// <summary>For each item, what the opaque faces of the items above it hide; null where none is above.</summary>
    void FindHidden()
    {
        hidden.Clear();
        SKRegion? above = null;
        var used = 0;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            hidden.Add(above);
            if (items[i].Solid.IsEmpty)
                continue;
            // The regions are kept from drawing to drawing, so that a frame makes none.
            if (used == faces.Count)
                faces.Add(new SKRegion());
            var grown = faces[used++];
            if (above is null)
                grown.SetEmpty();
            else
                grown.SetRegion(above);
            grown.Op(items[i].Solid, SKRegionOperation.Union);
            above = grown;
        }
        hidden.Reverse();
    }

    void DrawUncovered(SKCanvas canvas, in RenderItem item, SKRegion? covered)
    {
        if (covered is null)
        {
            Draw(canvas, item);
            return;
        }
        if (covered.Contains(SKRectI.Ceiling(item.Bounds, outwards: true)))
            return;
        var depth = canvas.Save();
        canvas.ClipRegion(covered, SKClipOperation.Difference);
        Draw(canvas, item);
        canvas.RestoreToCount(depth);
    }

    void DrawListed(SKCanvas canvas) => items.ForEach(item => Draw(canvas, item));

    /// <summary>
    /// Draws what spans the canvas from side to side: scenery, grounds, bands and veils, never a widget nor an effect that
    /// fades at the canvas's edges. A frosted glass gives what it makes of the scenery beneath it, as its still holds the
    /// widgets too.
    /// </summary>
    void DrawSpanning(SKCanvas canvas)
    {
        var pixels = viewport.Pixels;
        foreach (var item in items)
        {
            if (!Spans(item, pixels) || item.Graphic.FadesAtCanvasEdges)
                continue;
            if (item.Graphic is FrostedGlass glass)
                glass.DrawSpanning(canvas, pixels, item.Alpha);
            else
                Draw(canvas, item);
        }
    }

    // By its node's own rectangle, not by where it paints: a card's shadow may reach the edge that the card keeps clear of.
    static bool Spans(in RenderItem item, SKRect pixels)
    {
        var box = item.Graphic.Node.Box;
        var (one, other) = (Vector2.Transform(box.Min, item.ToPixels), Vector2.Transform(box.Max, item.ToPixels));
        const float Rounding = 0.5f;
        return Math.Min(one.X, other.X) <= pixels.Left + Rounding
            && Math.Max(one.X, other.X) >= pixels.Right - Rounding;
    }

    void Draw(SKCanvas canvas, in RenderItem item)
    {
        if (item.Graphic.FadesAtCanvasEdges)
            DrawFading(canvas, item);
        else
            Draw(canvas, item, unclipped);
    }

    // Apart, since what its drawing captures would be made for every item, fading or not.
    void DrawFading(SKCanvas canvas, RenderItem effect)
    {
        var uncut = unclipped;
        Surroundings.DrawFading(
            canvas,
            viewport,
            effect.Pieces ?? [effect.Bounds],
            faded => Draw(faded, effect, uncut)
        );
    }

    /// <param name="uncut">Where the canvas ends: a cutout that holds it all cuts nothing.</param>
    static void Draw(SKCanvas canvas, RenderItem item, SKRect uncut)
    {
        var depth = canvas.Save();
        var box = item.Cutout.Box.ToRect();
        if (!box.Contains(uncut))
            canvas.ClipRect(box);
        if (item.Cutout.Radius > 0)
        {
            var rounded = rounding ??= new();
            rounded.SetRect(item.Cutout.Rounded.ToRect(), item.Cutout.Radius, item.Cutout.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        Log.Guard((item, canvas), static it => it.item.Graphic.Draw(it.canvas, it.item.ToPixels, it.item.Alpha));
        canvas.RestoreToCount(depth);
    }
}
