using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>
/// A fan of rays cut from a square picture of light, row by row. Inside a ray the light is copied as it is, between
/// the rays the picture is clear, and only the pixels an edge crosses are weighed: far cheaper than drawing through a
/// smooth clip.
/// </summary>
sealed class RayFan : IDisposable
{
    readonly SKBitmap light,
        cut;
    SKImage? shown;
    (int Rays, float Share, float Degrees) shownFor;

    /// <param name="paintLight">Paints the light on a clear square of <paramref name="side"/> pixels.</param>
    public RayFan(int side, Action<SKCanvas> paintLight)
    {
        Side = side;
        var info = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        (light, cut) = (new SKBitmap(info), new SKBitmap(info));
        using var canvas = new SKCanvas(light);
        canvas.Clear();
        paintLight(canvas);
    }

    public int Side { get; }

    /// <summary>The light seen through <paramref name="rays"/> rays, each <paramref name="share"/> of its pitch wide.</summary>
    /// <param name="degrees">Where the first ray starts, clockwise from the right.</param>
    /// <returns>A picture that holds until the next cut.</returns>
    public SKImage Cut(int rays, float share, float degrees)
    {
        if (shown is not null && shownFor == (rays, share, degrees))
            return shown;

        var pitch = 360f / rays;
        var wedges = new Wedge[rays];
        for (var ray = 0; ray < rays; ray++)
        {
            var from = float.DegreesToRadians(degrees + ray * pitch);
            wedges[ray] = new(MathF.SinCos(from), MathF.SinCos(from + float.DegreesToRadians(pitch * share)), Side);
        }

        var lit = MemoryMarshal.Cast<byte, uint>(light.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(cut.GetPixelSpan());
        var crossings = new Crossing[rays];
        for (var row = 0; row < Side; row++)
            CutRow(wedges, row, crossings, lit.Slice(row * Side, Side), pixels.Slice(row * Side, Side));

        shown?.Dispose();
        shownFor = (rays, share, degrees);
        using var pixmap = cut.PeekPixels();
        return shown = SKImage.FromPixels(pixmap);
    }

    public void Dispose()
    {
        shown?.Dispose();
        light.Dispose();
        cut.Dispose();
    }

    /// <summary>Writes every pixel of the row once, from left to right.</summary>
    // The cut runs a few times a second, too seldom to be optimised soon: these are, from their first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        (int From, int To) Where(float y, float depth, int width)
        {
            var (fromA, toA) = from.Beyond(y, depth, width);
            var (fromB, toB) = to.Beyond(y, depth, width);
            return (Math.Max(fromA, fromB), Math.Min(toA, toB));
        }
    }
}
