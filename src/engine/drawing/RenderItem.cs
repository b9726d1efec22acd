namespace Grove.Engine;

/// <summary>All that decides a graphic's pixels in one drawing: while it stays equal, they need no repainting.</summary>
/// <param name="ToPixels">From the graphic's node to the pixels it is drawn in.</param>
/// <param name="Cutout">In those pixels.</param>
/// <param name="Bounds">Where it may touch, in those pixels.</param>
/// <param name="Pieces">Where within its bounds it does touch, when that is a few scattered boxes.</param>
/// <param name="Solid">The whole pixels that it paints opaque.</param>
/// <param name="Beneath">The graphic drawn just before it.</param>
readonly record struct RenderItem(
    Graphic Graphic,
    int Version,
    Matrix3x2 ToPixels,
    float Alpha,
    Cutout Cutout,
    SKRect Bounds,
    SKRect[]? Pieces,
    SKRectI Solid,
    Graphic? Beneath
)
{
    /// <summary>The same item moved by whole pixels and cut by what lies outside it.</summary>
    /// <returns>Null where none of it shows.</returns>
    public RenderItem? Placed(SKPointI by, in Cutout outside, Graphic? beneath)
    {
        var box = outside.Box.ToRect();
        var bounds = Cut(Bounds, by, box);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return null;
        var shift = new Vector2(by.X, by.Y);
        var solid = SKRectI.Intersect(Solid with { Location = Solid.Location + by }, Renderer.OpenPart(outside));
        if (solid.Width <= 0 || solid.Height <= 0)
            solid = default;
        return new(
            Graphic,
            Version,
            ToPixels * Matrix3x2.CreateTranslation(shift),
            Alpha,
            outside.Within(Cutout.Shifted(shift)),
            bounds,
            Pieces is null ? null : Cut(Pieces, by, box),
            solid,
            beneath
        );
    }

    // A loop, not a query, whose closure would be made for every item, pieces or none.
    static SKRect[] Cut(SKRect[] pieces, SKPointI by, SKRect box)
    {
        var cut = new SKRect[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            cut[i] = Cut(pieces[i], by, box);
        return cut;
    }

    static SKRect Cut(SKRect rect, SKPointI by, SKRect box)
    {
        rect.Offset(by);
        return SKRect.Intersect(rect, box);
    }
}
