namespace Grove.Engine;

/// <summary>Shows a sprite over its node's rectangle: filtered while it moves, and baked sharp once it rests.</summary>
public abstract class SpriteGraphic : Graphic
{
    Baked? baked;
    Task? baking;
    SKRect? ink;
    bool isStale,
        snaps;

    private protected SpriteGraphic() { }

    private protected abstract Sprite? Shown { get; }

    internal override Box Reach
    {
        get
        {
            var box = Node.Box;
            if (box.IsEmpty)
                return default;
            var rect = ink ??= Shown?.Ink(new(box.Size.X, box.Size.Y)) ?? default;
            return new(new(box.Min.X + rect.Left, box.Max.Y - rect.Bottom), new(rect.Width, rect.Height));
        }
    }

    // Only once its own picture is baked: until then it shows an older one, or none.
    internal override Box Solid
    {
        get
        {
            var box = Node.Box;
            if (box.IsEmpty || Shown is not { } sprite || !(App.Outside.Headless || baked?.Key.Sprite == sprite))
                return default;
            var rect = sprite.Solid(new(box.Size.X, box.Size.Y));
            return rect.Width <= 0 || rect.Height <= 0
                ? default
                : new(new(box.Min.X + rect.Left, box.Max.Y - rect.Bottom), new(rect.Width, rect.Height));
        }
    }

    internal override bool IsOpaque =>
        Shown is { IsOpaque: true } sprite && (App.Outside.Headless || baked?.Key.Sprite == sprite);

    protected override void Redraw()
    {
        (ink, isStale) = (null, true);
        base.Redraw();
    }

    internal override void Prepare(in Pose pose)
    {
        var (bakedBefore, snappedBefore) = (baked, snaps);
        if (baked is { IsDisposed: true })
            baked = null;
        if (baked is null || isStale || pose.HasSteadyScale && !pose.Suits(baked.Key.Scale))
            Rebake(Shown!, pose);
        if (baked is not null)
        {
            BakeCache.Use(baked);
            if (!pose.IsUpright)
                baked.Ready(Node.Box, pose.ToPixels);
            var isSharp = !isStale && pose.Suits(baked.Key.Scale);
            snaps = isSharp && pose.IsUpright && !pose.Drifts;
            if (!isSharp && !pose.HasSteadyScale || pose.Drifts)
                Screen.Invalidate();
        }
        if (baked != bakedBefore || snaps != snappedBefore)
            Version++;
    }

    /// <summary>Has a worker bake its sprite as it would show now, if its rectangle lies on the screen.</summary>
    internal void PrepareAhead()
    {
        var box = Node.Box;
        if (box.IsEmpty || Shown is not { } sprite)
            return;
        var (one, other) = (Node.ToCanvas(box.Min), Node.ToCanvas(box.Max));
        if (!Box.Between(Vector2.Min(one, other), Vector2.Max(one, other)).Intersect(Screen.Box).IsEmpty)
            sprite.Prepare(Node.Size).Forget();
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha) =>
        baked?.Draw(canvas, Node.Box, toPixels, alpha, snaps);

    void Rebake(Sprite sprite, in Pose pose)
    {
        // What is growing or shrinking will most likely come to rest at its natural scale.
        var isNatural = !pose.HasSteadyScale || pose.Suits(Screen.PixelScale);
        var key = new BakeKey(sprite, Node.Size, isNatural ? Screen.PixelScale : pose.Scale);
        var waits = (sprite.IsSlow || !pose.InSight) && !pose.Final && !App.Outside.Headless;
        var fresh = waits ? BakeCache.Find(key) : BakeCache.Bake(key);
        if (fresh is not null)
        {
            (baked, isStale) = (fresh, false);
            return;
        }

        // Until the worker is done, the same picture at another size is better than none.
        if (baked?.Key.Sprite != sprite)
            baked = null;
        if (baking is not { IsCompleted: false })
            (baking = BakeCache.BakeOnWorker(key)).Forget();
    }
}
