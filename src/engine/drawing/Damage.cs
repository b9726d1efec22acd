namespace Grove.Engine;

/// <summary>The pixels that need repainting, in coarse tiles so that the region stays simple.</summary>
sealed class Damage
{
    const int Tile = 32;

    public SKRegion Region { get; } = new();

    public void Clear() => Region.SetEmpty();

    public void Add(SKRect rect)
    {
        if (!rect.IsEmpty)
            Region.Op(Tiles(rect), SKRegionOperation.Union);
    }

    public bool Touches(SKRect rect) => Region.Intersects(SKRectI.Ceiling(rect, outwards: true));

    /// <summary>How much of <paramref name="area"/> needs repainting, from 0 to 1.</summary>
    public float Share(SKRectI area)
    {
        using var inside = new SKRegion(Region);
        inside.Op(area, SKRegionOperation.Intersect);
        using var iterator = inside.CreateRectIterator();
        var pixels = 0L;
        while (iterator.Next(out var rect))
            pixels += (long)rect.Width * rect.Height;
        return (float)pixels / Math.Max(1, area.Width * area.Height);
    }

    public List<SKRectI> Rects(SKSizeI surface)
    {
        Region.Op(SKRectI.Create(surface), SKRegionOperation.Intersect);
        List<SKRectI> rects = [];
        using var iterator = Region.CreateRectIterator();
        while (iterator.Next(out var rect))
            rects.Add(rect);
        return rects;
    }

    static SKRectI Tiles(SKRect rect) => new(Down(rect.Left), Down(rect.Top), -Down(-rect.Right), -Down(-rect.Bottom));

    static int Down(float pixel) => (int)MathF.Floor(pixel / Tile) * Tile;
}
