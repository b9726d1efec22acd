namespace Grove.Engine;

/// <summary>The pixels that need repainting, in coarse tiles so that the region stays simple.</summary>
sealed class Damage : IDisposable
{
    const int Tile = 32;

    public SKRegion Region { get; } = new();

    // Kept from one drawing to the next, for adding many rectangles at once.
    readonly SKRegion scratch = new();
    SKRectI[] tiled = [];

    // The pixels of each row of tiles, kept from one split to the next.
    long[] rowPixels = [];

    // And the work of painting each, kept alike.
    long[] rowWork = [];

    public void Clear() => Region.SetEmpty();

    public void Add(SKRect rect)
    {
        if (!rect.IsEmpty)
            Region.Op(Tiles(rect), SKRegionOperation.Union);
    }

    /// <summary>Adds many at once, which costs far less than adding them one by one.</summary>
    public void Add(List<SKRect> rects)
    {
        if (tiled.Length < rects.Count)
            tiled = new SKRectI[rects.Count];
        var count = 0;
        foreach (var rect in rects)
            if (!rect.IsEmpty)
                tiled[count++] = Tiles(rect);
        scratch.SetRects(tiled.AsSpan(0, count));
        Region.Op(scratch, SKRegionOperation.Union);
    }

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

    /// <summary>
    /// Cuts the region across into bands of whole rows of tiles with about as much to paint each, for painters side by
    /// side: at most <paramref name="most"/>, and no more than one for each <paramref name="least"/> pixels. What is
    /// stacked deep takes longer to paint than a lone ground, so a band there has fewer rows.
    /// </summary>
    /// <param name="bands">Gets the bands from the top, in regions of its own that it keeps for the next time.</param>
    /// <param name="listDrawn">
    /// Lists where each picture that the repaint draws lies, in pixels, and what it clears; asked only when the region
    /// is worth cutting.
    /// </param>
    /// <returns>How many bands it made: one when the region is not worth cutting.</returns>
    public int Split(List<SKRegion> bands, int most, long least, Func<List<SKRect>> listDrawn)
    {
        var bounds = Region.Bounds;
        var top = Down(bounds.Top);
        var rows = (bounds.Bottom - top + Tile - 1) / Tile;
        if (rowPixels.Length < rows)
            rowPixels = new long[rows];
        Array.Clear(rowPixels, 0, rows);
        var total = 0L;
        using (var iterator = Region.CreateRectIterator())
            while (iterator.Next(out var rect))
                for (var y = rect.Top; y < rect.Bottom; )
                {
                    var row = (y - top) / Tile;
                    var end = Math.Min(rect.Bottom, top + (row + 1) * Tile);
                    rowPixels[row] += (long)rect.Width * (end - y);
                    total += (long)rect.Width * (end - y);
                    y = end;
                }

        var count = (int)Math.Clamp(total / Math.Max(1, least), 1, most);
        while (bands.Count < count)
            bands.Add(new SKRegion());
        // Where nothing is drawn, the pixels alone are shared.
        var work = count > 1 ? Weigh(listDrawn(), bounds, top, rows) : 0;
        var (weights, all) = work > 0 ? (rowWork, work) : (rowPixels, total);
        var (made, sum, from) = (0, 0L, bounds.Top);
        for (var row = 0; row < rows && made < count - 1; row++)
        {
            sum += weights[row];
            if (sum * count < all * (made + 1))
                continue;
            var to = top + (row + 1) * Tile;
            Cut(bands[made++], from, to);
            from = to;
        }
        Cut(bands[made++], from, bounds.Bottom);
        return made;

        void Cut(SKRegion band, int from, int to)
        {
            band.SetRegion(Region);
            band.Op(new SKRectI(bounds.Left, from, bounds.Right, to), SKRegionOperation.Intersect);
        }
    }

    /// <summary>
    /// The work of each row of tiles: its pixels for each picture drawn there, as far as the row needs repainting.
    /// </summary>
    /// <returns>The work of all rows.</returns>
    long Weigh(List<SKRect> drawn, SKRectI bounds, int top, int rows)
    {
        if (rowWork.Length < rows)
            rowWork = new long[rows];
        Array.Clear(rowWork, 0, rows);
        foreach (var rect in drawn)
        {
            var width = (long)(Math.Min(rect.Right, bounds.Right) - Math.Max(rect.Left, bounds.Left));
            if (width <= 0)
                continue;
            var (first, last) = (RowOf(rect.Top), RowOf(rect.Bottom));
            for (var row = Math.Max(0, first); row <= Math.Min(rows - 1, last); row++)
            {
                var rowTop = top + row * Tile;
                var height = Math.Min(rect.Bottom, rowTop + Tile) - Math.Max(rect.Top, rowTop);
                if (height > 0)
                    rowWork[row] += Math.Min((long)(width * height), rowPixels[row]);
            }
        }
        var work = 0L;
        for (var row = 0; row < rows; row++)
            work += rowWork[row];
        return work;

        int RowOf(float pixel) => (int)MathF.Floor((pixel - top) / Tile);
    }

    public void Dispose()
    {
        Region.Dispose();
        scratch.Dispose();
    }

    static SKRectI Tiles(SKRect rect) => new(Down(rect.Left), Down(rect.Top), -Down(-rect.Right), -Down(-rect.Bottom));

    static int Down(float pixel) => (int)MathF.Floor(pixel / Tile) * Tile;
}
