namespace Grove.Engine;

/// <summary>
/// Keeps its node and everything beneath it in one picture, and copies that while nothing in the branch changes but
/// where it lies, as the rows of a scrolling list do. Once the branch changes, it is drawn piece by piece until it has
/// rested for a drawing; so it is while it grows, turns or fades.
/// </summary>
public sealed class BranchCache : Graphic
{
    /// <summary>
    /// Kept only while the branch fades as a whole, and then copied at that opacity: one picture faded instead of each
    /// of its pieces. At rest it is drawn piece by piece, as though it had no cache.
    /// </summary>
    public bool WhileFading { get; init; }

    // A branch larger than this many screens is drawn piece by piece: its picture would hold far more than shows.
    const int MostScreens = 2;

    // Set for each copy, so each thread that draws has its own; worlds side by side draw on several.
    [ThreadStatic]
    static SKPaint? blit;

    readonly Dictionary<Graphic, Matrix3x2> posesBefore = [];
    List<RenderItem> listed = [],
        listedBefore = [];
    List<RenderItem>? pictured;
    SKImage? picture;
    SKRectI area,
        solid;

    // The renderer lists the branch itself; as a graphic of its node, this touches nothing.
    internal override Box Reach => default;

    /// <summary>The branch as the renderer lists it in this drawing, placed from its own corner.</summary>
    internal IReadOnlyList<RenderItem> Listed => listed;

    /// <summary>Where the branch's own pixels start on the screen.</summary>
    internal SKPointI Corner { get; private set; }

    /// <summary>It rests: it was listed the same in the last drawing, or it has only just come into view.</summary>
    internal bool IsSteady => listedBefore.Count == 0 || listed.SequenceEqual(listedBefore);

    /// <summary>Its picture shows the branch as it is listed now.</summary>
    internal bool IsKept => pictured is not null && listed.SequenceEqual(pictured);

    /// <summary>Some of the branch shows within <paramref name="sight"/>, in the screen's pixels.</summary>
    internal bool IsInSight(SKRect sight)
    {
        sight.Offset(-Corner.X, -Corner.Y);
        return listed.Exists(item => item.Bounds.IntersectsWith(sight));
    }

    /// <summary>Starts this drawing's list, with the branch's corner on the screen.</summary>
    internal List<RenderItem> Relist(SKPointI corner)
    {
        posesBefore.Clear();
        foreach (var item in listed)
            posesBefore[item.Graphic] = item.ToPixels * Matrix3x2.CreateTranslation(Corner.X, Corner.Y);
        (listedBefore, listed, Corner) = (listed, listedBefore, corner);
        listed.Clear();
        return listed;
    }

    /// <summary>Where a graphic of the branch lay on the screen in the last drawing, if it showed.</summary>
    internal Matrix3x2? PoseBefore(Graphic graphic) => posesBefore.TryGetValue(graphic, out var pose) ? pose : null;

    /// <summary>Paints the branch as it is listed into its picture.</summary>
    /// <param name="draw">Draws an item, leaving uncut what lies within the rectangle it is given.</param>
    /// <returns>Whether it has a picture: not of a branch too large to keep.</returns>
    internal bool Paint(Action<SKCanvas, RenderItem, SKRect> draw, SKRectI screen)
    {
        Drop();
        var bounds = SKRect.Empty;
        foreach (var item in listed)
            bounds = bounds.IsEmpty ? item.Bounds : SKRect.Union(bounds, item.Bounds);
        area = SKRectI.Ceiling(bounds, outwards: true);
        if (
            area.Width <= 0
            || area.Height <= 0
            || (long)area.Width * area.Height > MostScreens * screen.Width * screen.Height
        )
            return false;

        using var surface = SKSurface.Create(
            new SKImageInfo(area.Width, area.Height, Renderer.ColorType, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        foreach (var item in listed)
            draw(canvas, item, area);
        picture = surface.Snapshot();
        BakeCache.Hold(Bytes);
        pictured = [.. listed];
        // What any opaque face hides stays hidden beneath the whole picture; the largest hides the most.
        solid = listed.Select(item => item.Solid).MaxBy(face => (long)face.Width * face.Height);
        Version++;
        return true;
    }

    /// <summary>The picture as one item on the screen, from the branch's corner.</summary>
    internal RenderItem? Placed(in Cutout outside, Graphic? beneath, float alpha) =>
        new RenderItem(
            this,
            Version,
            Matrix3x2.Identity,
            alpha,
            Cutout.Everywhere,
            area,
            null,
            alpha < 1 ? default : solid,
            null
        ).Placed(Corner, outside, beneath);

    /// <summary>Lets go of the picture.</summary>
    internal void Drop()
    {
        if (picture is null)
            return;
        BakeCache.Hold(-Bytes);
        picture.Dispose();
        (picture, pictured) = (null, null);
    }

    long Bytes => 4L * area.Width * area.Height;

    /// <summary>Lets go of everything: the branch will be listed afresh when it shows again.</summary>
    internal void Forget()
    {
        Drop();
        listed.Clear();
        listedBefore.Clear();
        posesBefore.Clear();
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        if (picture is null)
            return;
        blit ??= new();
        blit.ColorF = new(1, 1, 1, alpha);
        canvas.DrawImage(picture, toPixels.M31 + area.Left, toPixels.M32 + area.Top, SKSamplingOptions.Default, blit);
    }

    protected override void OnDisable() => Forget();
}
