namespace Grove.Engine;

// Repainting side by side: what needs it is cut across into bands, and each band is painted on a thread of its own,
// through a canvas of its own over the same pixels, which stay the caller's. The bands share no pixel, and the picture
// comes out as one canvas would paint it, but for a smooth edge, which is smoothed a little differently where a band
// ends, as it is where a tile of the damage does. A graphic's Draw only reads what its listing readied, on however
// many threads at once.
public sealed partial class Renderer : IDisposable
{
    // Fewer pixels than these are painted sooner by one thread than shared out.
    const long LeastPerBand = 64 * 1024;

    // As many on every computer, so that the picture is cut alike everywhere; one with fewer cores paints some of the
    // bands one after another.
    internal const int Bands = 8;

    readonly List<SKRegion> bands = [];
    readonly List<SKSurface> painting = [];
    readonly List<SKCanvas> canvases = [];
    readonly List<SKRect> drawn = [];
    Func<List<SKRect>>? listDrawn;
    Action<int>? paintBand;
    (nint Pixels, SKImageInfo Info, int RowBytes) target;
    bool clears;

    /// <summary>Readies a canvas over the pixels for each painter, once for each place and shape that they have.</summary>
    /// <returns>Their size.</returns>
    SKSizeI Follow(SKPixmap pixels)
    {
        var given = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (given != target)
        {
            ReleaseCanvases();
            target = given;
            for (var i = 0; i < Bands; i++)
            {
                painting.Add(SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
                canvases.Add(painting[^1].Canvas);
            }
        }
        return new(pixels.Width, pixels.Height);
    }

    void Repaint()
    {
        FindHidden();
        clears = placed.TrueForAll(static place => !place.CoversScreen);
        // A still is painted by one, so that no edge in it is smoothed where bands meet.
        Painters.Paint(
            damage.Split(bands, isFinal ? 1 : canvases.Count, LeastPerBand, listDrawn ??= ListDrawn),
            paintBand ??= PaintBand
        );
    }

    // What is cleared, and where each item paints that is not hidden whole, for the bands to share the work.
    List<SKRect> ListDrawn()
    {
        drawn.Clear();
        if (clears)
            drawn.Add(viewport.Pixels);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (hidden[i]?.Contains(SKRectI.Ceiling(item.Bounds, outwards: true)) == true)
                continue;
            if (item.Pieces is null)
                drawn.Add(item.Bounds);
            else
                drawn.AddRange(item.Pieces);
        }
        return drawn;
    }

    void PaintBand(int band)
    {
        var (canvas, region) = (canvases[band], bands[band]);
        var outermost = canvas.Save();
        canvas.ClipRegion(region);
        canvas.ClipRect(viewport.Pixels);
        if (clears)
            canvas.Clear(Surroundings.Dusk);
        for (var i = 0; i < items.Count; i++)
            if (region.Intersects(SKRectI.Ceiling(items[i].Bounds, outwards: true)))
                DrawUncovered(canvas, items[i], hidden[i]);
        canvas.RestoreToCount(outermost);
    }

    void ReleaseCanvases()
    {
        foreach (var surface in painting)
            surface.Dispose();
        painting.Clear();
        canvases.Clear();
        target = default;
    }

    public void Dispose()
    {
        ReleaseCanvases();
        surroundings.Dispose();
        foreach (var region in bands.Concat(faces))
            region.Dispose();
        damage.Dispose();
        spanningDamage.Dispose();
    }
}
