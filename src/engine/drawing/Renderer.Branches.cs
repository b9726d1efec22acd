namespace Grove.Engine;

// Branches kept in one picture: see BranchCache.
public sealed partial class Renderer
{
    // A corner off whole pixels is kept to a 64th of one, so that the noise of float sums does not change it.
    const float CornerSteps = 64;

    /// <summary>Lists a kept branch: its picture while it rests, or each graphic while it changes.</summary>
    /// <returns>Whether it did; not for a branch that turns or is not at its natural scale, nor for one that fades
    /// unless it is kept <see cref="BranchCache.WhileFading"/>, nor for such a one at rest, which are listed as any
    /// other.</returns>
    bool ListBranch(BranchCache cache, in Placed root)
    {
        var toPixels = viewport.ToPixels;
        var rootPixels = root.Matrix * toPixels;
        if (
            root.Alpha <= 0
            || root.Alpha < 1 != cache.WhileFading
            || rootPixels is not { M12: 0, M21: 0 }
            || rootPixels.M11 != toPixels.M11
            || rootPixels.M22 != toPixels.M22
        )
            return false;

        var corner = new Vector2(WholePixel(rootPixels.M31), WholePixel(rootPixels.M32));
        var fraction = Vector2.Round((rootPixels.Translation - corner) * CornerSteps) / CornerSteps;
        branch.Clear();
        Placed.CollectBranch(root.Node, rootPixels with { Translation = fraction }, branch);
        if (branch.Exists(place => place.Node.Get<FrostedGlass>() is not null))
            return false;

        branches.Add(cache);
        var outside = root.Cutout.Transformed(toPixels);
        var sight = outside.Box.ToRect();
        var listed = cache.Relist(new((int)corner.X, (int)corner.Y));
        var toScreen = Matrix3x2.CreateTranslation(corner);
        foreach (var place in branch)
        {
            var components = place.Node.Components;
            for (var k = 0; k < components.Count && place.Alpha > 0; k++)
                if (components[k] is Graphic { IsRunning: true } graphic and not BranchCache)
                {
                    var beneath = listed.Count > 0 ? listed[^1].Graphic : null;
                    var before = cache.PoseBefore(graphic);
                    if (Make(graphic, place, Matrix3x2.Identity, toScreen, sight, before, beneath) is { } item)
                        listed.Add(item);
                }
        }

        if (cache.IsKept || cache.IsSteady && cache.IsInSight(sight) && cache.Paint(Draw, viewport.Pixels))
        {
            Show(cache, cache.Placed(outside, Beneath, root.Alpha));
            return true;
        }

        cache.Drop();
        foreach (var item in cache.Listed)
            Show(item.Graphic, Faded(item.Placed(cache.Corner, outside, Beneath), root.Alpha));
        return true;
    }

    // A piece of a fading branch, drawn on its own, fades with it; what it hides beneath no longer hides.
    static RenderItem? Faded(RenderItem? item, float alpha) =>
        alpha < 1 && item is { } piece ? piece with { Alpha = piece.Alpha * alpha, Solid = default } : item;

    /// <summary>The whole pixel at or just before a corner.</summary>
    static float WholePixel(float corner) => MathF.Floor(corner + 0.5f / CornerSteps);
}
