using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>
/// A fan of rays cut from a square picture of light, row by row. Inside a ray the light is copied as it is, between
/// the rays the picture is clear, and only the pixels an edge crosses are weighed: far cheaper than drawing through a
/// smooth clip. While one cut shows, a worker cuts the next into a second picture.
/// </summary>
sealed class RayFan : IDisposable
{
    readonly Task painting;
    SKBitmap light = null!,
        cut = null!,
        ahead = null!;
    SKImage? shown;
    Fan shownFor;
    (Fan For, Task Work)? cutting;

    /// <summary>Paints the light, and cuts the first fan from it.</summary>
    /// <param name="paintLight">Paints the light on a clear square of <paramref name="side"/> pixels.</param>
    /// <param name="degrees">Where the first ray of the first cut starts.</param>
    /// <param name="onWorker">Whether a worker does it: a picture so large takes longer than a frame.</param>
    public RayFan(int side, Action<SKCanvas> paintLight, int rays, float share, float degrees, bool onWorker)
    {
        Side = side;
        var first = shownFor = new Fan(rays, share, degrees);
        painting = onWorker ? Worker.Run(Paint) : Task.FromResult(Paint());

        // Its three pictures are set aside here too: so many pixels take a while to clear.
        bool Paint()
        {
            var info = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
            (light, cut, ahead) = (new SKBitmap(info), new SKBitmap(info), new SKBitmap(info));
            using (var canvas = new SKCanvas(light))
            {
                canvas.Clear();
                paintLight(canvas);
            }
            return first.CutInto(light, cut);
        }
    }

    public int Side { get; }

    /// <summary>The light is painted, and the first cut made.</summary>
    public bool IsReady => painting.IsCompletedSuccessfully;

    /// <summary>The light seen through <paramref name="rays"/> rays, each <paramref name="share"/> of its pitch wide.</summary>
    /// <param name="degrees">Where the first ray starts, clockwise from the right.</param>
    /// <param name="nextDegrees">Where it is likely to start in the next cut, which a worker makes ready meanwhile.</param>
    /// <returns>A picture that holds until the next cut; none until the light is ready.</returns>
    public SKImage? Cut(int rays, float share, float degrees, float nextDegrees)
    {
        if (!IsReady)
            return null;
        var fan = new Fan(rays, share, degrees);
        if (shown is not null && shownFor == fan)
            return shown;

        shown?.Dispose();
        if (cutting is { Work.IsCompletedSuccessfully: true } done && done.For == fan)
            (cut, ahead, cutting) = (ahead, cut, null);
        // The first cut is already made, unless the fan has turned since.
        else if (shown is not null || shownFor != fan)
            fan.CutInto(light, cut);
        shownFor = fan;
        using (var pixmap = cut.PeekPixels())
            shown = SKImage.FromPixels(pixmap);

        // The picture that is not shown is the worker's until it is done.
        if (cutting is not { Work.IsCompleted: false })
        {
            var next = fan with { Degrees = nextDegrees };
            var (from, into) = (light, ahead);
            cutting = (next, Worker.Run(() => next.CutInto(from, into)));
        }
        return shown;
    }

    public void Dispose()
    {
        shown?.Dispose();
        // The pictures that a worker paints or cuts are its own until it is done.
        var working = Task.WhenAll(painting, cutting?.Work ?? Task.CompletedTask);
        if (working.IsCompleted)
            Free();
        else
            working.ContinueWith(_ => Free(), TaskScheduler.Default);
    }

    // A painting that failed may have left some of them unmade.
    void Free()
    {
        light?.Dispose();
        cut?.Dispose();
        ahead?.Dispose();
    }

    /// <summary>Where a fan's rays lie.</summary>
    readonly record struct Fan(int Rays, float Share, float Degrees)
    {
        public bool CutInto(SKBitmap light, SKBitmap into)
        {
            var pitch = 360f / Rays;
            var side = light.Width;
            var wedges = new Wedge[Rays];
            for (var ray = 0; ray < Rays; ray++)
            {
                var from = float.DegreesToRadians(Degrees + ray * pitch);
                wedges[ray] = new(MathF.SinCos(from), MathF.SinCos(from + float.DegreesToRadians(pitch * Share)), side);
            }

            var lit = MemoryMarshal.Cast<byte, uint>(light.GetPixelSpan());
            var pixels = MemoryMarshal.Cast<byte, uint>(into.GetPixelSpan());
            var crossings = new Crossing[Rays];
            for (var row = 0; row < side; row++)
                CutRow(wedges, row, crossings, lit.Slice(row * side, side), pixels.Slice(row * side, side));
            return true;
        }
    }

    /// <summary>Writes every pixel of the row once, from left to right.</summary>
    static void CutRow(Wedge[] wedges, int row, Crossing[] crossings, ReadOnlySpan<uint> lit, Span<uint> pixels)
    {
        var count = 0;
        foreach (var wedge in wedges)
            if (wedge.Across(row, pixels.Length, out var crossing))
            {
                // From left to right, by insertion: there are only a few.
                var at = count++;
                for (; at > 0 && crossings[at - 1].TouchedFrom > crossing.TouchedFrom; at--)
                    crossings[at] = crossings[at - 1];
                crossings[at] = crossing;
            }

        var done = 0;
        foreach (var span in crossings.AsSpan(0, count))
        {
            // Near the middle two rays may touch the same pixel; the first to reach it keeps it.
            var (touchedFrom, wholeFrom) = (Math.Max(span.TouchedFrom, done), Math.Max(span.WholeFrom, done));
            var wholeTo = Math.Max(span.WholeTo, wholeFrom);
            var touchedTo = Math.Max(span.TouchedTo, wholeTo);
            pixels[done..touchedFrom].Clear();
            for (var x = touchedFrom; x < wholeFrom; x++)
                pixels[x] = span.Weighed(lit[x], x);
            lit[wholeFrom..wholeTo].CopyTo(pixels[wholeFrom..wholeTo]);
            for (var x = wholeTo; x < touchedTo; x++)
                pixels[x] = span.Weighed(lit[x], x);
            done = touchedTo;
        }
        pixels[done..].Clear();
    }

    /// <summary>Where a row crosses a ray: the columns it touches, and within them those it covers whole.</summary>
    readonly record struct Crossing(
        int TouchedFrom,
        int WholeFrom,
        int WholeTo,
        int TouchedTo,
        Edge From,
        Edge To,
        float Y
    )
    {
        public uint Weighed(uint pixel, int x)
        {
            var inside = MathF.Min(From.Inside(x, Y), To.Inside(x, Y));
            return Scaled(pixel, Math.Clamp(inside + 0.5f, 0, 1));
        }

        // Every channel of a premultiplied pixel, weighed alike.
        static uint Scaled(uint pixel, float weight)
        {
            var w = (uint)(weight * 256 + 0.5f);
            return ((pixel & 0x00FF00FF) * w >> 8 & 0x00FF00FF) | ((pixel >> 8 & 0x00FF00FF) * w & 0xFF00FF00);
        }
    }

    /// <summary>
    /// How far a pixel's centre lies inside an edge out of the middle, in pixels, as a function of its column:
    /// <c>Slope · x + PerRow · y + Start</c>, with y the row's distance below the middle.
    /// </summary>
    readonly record struct Edge(float Slope, float PerRow, float Start)
    {
        public float Inside(int x, float y) => Slope * x + PerRow * y + Start;

        /// <summary>The columns in which a pixel's centre lies more than <paramref name="depth"/> inside.</summary>
        public (int From, int To) Beyond(float y, float depth, int width)
        {
            var intercept = PerRow * y + Start;
            if (Slope == 0)
                return intercept > depth ? (0, width) : (0, 0);
            var edge = Math.Clamp((depth - intercept) / Slope, -1, width);
            return Slope > 0 ? ((int)MathF.Floor(edge) + 1, width) : (0, Math.Max(0, (int)MathF.Ceiling(edge)));
        }
    }

    /// <summary>The pixels between two edges out of the middle, less than half a turn apart.</summary>
    readonly struct Wedge
    {
        readonly Edge from,
            to;
        readonly float middle;

        public Wedge((float Sin, float Cos) from, (float Sin, float Cos) to, int side)
        {
            middle = side / 2f;
            // Inside the first edge is clockwise of it, inside the second anticlockwise, on a sheet with y down.
            this.from = new(-from.Sin, from.Cos, from.Sin * (middle - 0.5f));
            this.to = new(to.Sin, -to.Cos, -to.Sin * (middle - 0.5f));
        }

        public bool Across(int row, int width, out Crossing crossing)
        {
            var y = row + 0.5f - middle;
            var (touchedFrom, touchedTo) = Where(y, -0.5f, width);
            crossing = default;
            if (touchedFrom >= touchedTo)
                return false;
            var (wholeFrom, wholeTo) = Where(y, 0.5f, width);
            if (wholeFrom >= wholeTo)
                (wholeFrom, wholeTo) = (touchedTo, touchedTo);
            wholeFrom = Math.Clamp(wholeFrom, touchedFrom, touchedTo);
            wholeTo = Math.Clamp(wholeTo, wholeFrom, touchedTo);
            crossing = new(touchedFrom, wholeFrom, wholeTo, touchedTo, from, to, y);
            return true;
        }

        (int From, int To) Where(float y, float depth, int width)
        {
            var (fromA, toA) = from.Beyond(y, depth, width);
            var (fromB, toB) = to.Beyond(y, depth, width);
            return (Math.Max(fromA, fromB), Math.Min(toA, toB));
        }
    }
}
