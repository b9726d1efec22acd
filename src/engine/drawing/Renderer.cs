namespace Grove.Engine;

/// <summary>Draws the stage onto a surface that keeps its pixels, repainting only what changed since the last time.</summary>
public sealed class Renderer
{
    public const SKColorType ColorType = SKColorType.Bgra8888;

    readonly Surroundings surroundings = new();
    readonly List<Placed> placed = [];
    readonly List<Item> items = [];
    readonly Dictionary<Graphic, Item> drawnBefore = [];
    readonly Damage damage = new();
    readonly List<SKRegion?> hidden = [];
    readonly List<SKRegion> faces = [];
    Viewport viewport;
    bool isFinal;

    /// <summary>A picture of the stage as it is now, with everything sharp.</summary>
    public static SKImage Snapshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, ColorType, SKAlphaType.Premul));
        new Renderer { isFinal = true }.Draw(surface.Canvas, new(width, height));
        Screen.Invalidate();
        return surface.Snapshot();
    }

    /// <summary>Says that the surface has lost its pixels.</summary>
    public void Reset() => viewport = default;

    /// <returns>The parts of the surface that were repainted; none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, SKSizeI size)
    {
        var isResized = viewport.Window != size;
        surroundings.Tick();
        if (!isResized && !Screen.HasChanged && !surroundings.IsDue)
            return [];

        viewport = new(size);
        (Screen.HasChanged, Screen.PixelScale) = (false, viewport.Scale);
        damage.Clear();
        ListItems();
        var changed = isResized ? 0 : damage.Share(viewport.Pixels);
        if (isResized)
            damage.Add(SKRect.Create(size));
        Repaint(canvas);
        if (surroundings.Draw(canvas, viewport, changed, isResized, DrawListed))
            damage.Add(SKRect.Create(size));
        BakeCache.Trim();
        return damage.Rects(size);
    }

    void ListItems()
    {
        items.Clear();
        placed.Clear();
        Placed.Collect(placed);
        var toPixels = viewport.ToPixels;
        for (var i = FirstShown(); i < placed.Count; i++)
        {
            if (GlassAt(i) is { } glass && !glass.Shows(GroundOf(i)))
                glass.Take(GroundOf(i), viewport, DrawListed);
            var components = placed[i].Node.Components;
            for (var k = 0; k < components.Count && placed[i].Alpha > 0; k++)
                if (components[k] is Graphic { IsRunning: true } graphic)
                    List(graphic, placed[i], toPixels);
        }

        foreach (var gone in drawnBefore.Values)
            Damage(gone);
        drawnBefore.Clear();
        foreach (var item in items)
            drawnBefore[item.Graphic] = item;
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

    void List(Graphic graphic, in Placed place, in Matrix3x2 toPixels)
    {
        var shown = graphic.Reach.Transformed(place.Matrix).Intersect(place.Cutout.Box);
        if (shown.IsEmpty)
            return;

        var matrix = place.Matrix * toPixels;
        var wasDrawn = drawnBefore.Remove(graphic, out var before);
        graphic.Prepare(new(matrix, wasDrawn ? before.ToPixels : null, isFinal));

        var bounds = ToPixels(shown, toPixels);
        var pieces = PiecesOf(graphic, place.Matrix, place.Cutout.Box, toPixels);
        var beneath = items.Count > 0 ? items[^1].Graphic : null;
        var solid = place.Alpha >= 1 && matrix is { M12: 0, M21: 0 } ? SolidOf(graphic, place, toPixels) : default;
        var item = new Item(
            graphic,
            graphic.Version,
            matrix,
            place.Alpha,
            place.Cutout,
            bounds,
            pieces,
            solid,
            beneath
        );
        items.Add(item);
        if (item == before)
            return;
        Damage(before);
        Damage(item);
    }

    // Snapping and filtering may reach a little beyond the exact outline.
    static SKRect ToPixels(Box box, in Matrix3x2 toPixels) =>
        box.IsEmpty ? SKRect.Empty : box.Transformed(toPixels).Grown(2).ToRect();

    static SKRect[]? PiecesOf(Graphic graphic, Matrix3x2 matrix, Box cutout, Matrix3x2 toPixels) =>
        graphic.Pieces?.Select(piece => ToPixels(piece.Transformed(matrix).Intersect(cutout), toPixels)).ToArray();

    // The whole pixels that it paints opaque, within what its cutout lets show.
    static SKRectI SolidOf(Graphic graphic, in Placed place, in Matrix3x2 toPixels)
    {
        var face = graphic.Solid;
        if (face.IsEmpty)
            return default;
        var cutout = place.Cutout;
        var open = cutout.Radius > 0 ? cutout.Rounded.Grown(-cutout.Radius).Intersect(cutout.Box) : cutout.Box;
        var shown = face.Transformed(place.Matrix).Intersect(open);
        return shown.IsEmpty ? default : SKRectI.Floor(shown.Transformed(toPixels).ToRect(), inwards: true);
    }

    void Damage(in Item item)
    {
        if (item.Pieces is null)
            damage.Add(item.Bounds);
        else
            foreach (var piece in item.Pieces)
                damage.Add(piece);
    }

    void Repaint(SKCanvas canvas)
    {
        var outermost = canvas.Save();
        canvas.ClipRegion(damage.Region);
        canvas.ClipRect(viewport.Pixels);
        if (placed.TrueForAll(place => !place.CoversScreen))
            canvas.Clear(Surroundings.Dusk);

        FindHidden();
        for (var i = 0; i < items.Count; i++)
            if (damage.Touches(items[i].Bounds))
                DrawUncovered(canvas, items[i], hidden[i]);
        canvas.RestoreToCount(outermost);
        faces.ForEach(face => face.Dispose());
        faces.Clear();
    }

    /// <summary>For each item, what the opaque faces of the items above it hide; null where none is above.</summary>
    void FindHidden()
    {
        hidden.Clear();
        SKRegion? above = null;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            hidden.Add(above);
            if (items[i].Solid.IsEmpty)
                continue;
            var grown = above is null ? new SKRegion() : new SKRegion(above);
            grown.Op(items[i].Solid, SKRegionOperation.Union);
            faces.Add(above = grown);
        }
        hidden.Reverse();
    }

    void DrawUncovered(SKCanvas canvas, in Item item, SKRegion? covered)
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

    void Draw(SKCanvas canvas, in Item item)
    {
        var depth = canvas.Save();
        Clip(canvas, item.Cutout, viewport.ToPixels);
        Log.Guard((item, canvas), static it => it.item.Graphic.Draw(it.canvas, it.item.ToPixels, it.item.Alpha));
        canvas.RestoreToCount(depth);
    }

    static void Clip(SKCanvas canvas, in Cutout cutout, in Matrix3x2 toPixels)
    {
        if (cutout == Cutout.None)
            return;
        canvas.ClipRect(cutout.Box.Transformed(toPixels).ToRect());
        if (cutout.Radius <= 0)
            return;
        using var rounded = new SKRoundRect(
            cutout.Rounded.Transformed(toPixels).ToRect(),
            cutout.Radius * toPixels.M11
        );
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>All that decides a graphic's pixels: while it stays equal, they need no repainting.</summary>
    readonly record struct Item(
        Graphic Graphic,
        int Version,
        Matrix3x2 ToPixels,
        float Alpha,
        Cutout Cutout,
        SKRect Bounds,
        SKRect[]? Pieces,
        SKRectI Solid,
        Graphic? Beneath
    );
}
