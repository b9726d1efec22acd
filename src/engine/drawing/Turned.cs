using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Grove.Engine;

/// <summary>
/// Draws a turned image by filtering it into a scratch picture upright on the screen, which is then copied whole
/// pixels: several times cheaper than the general drawing path, which filters a turned image pixel by pixel through
/// a chain of stages. The image must be premultiplied and have a clear border, so that its outline comes out smooth.
/// </summary>
static class Turned
{
    [ThreadStatic]
    static SKBitmap? scratch;

    // The whole scratch as a picture over the same pixels, made once for each size that it grows to.
    [ThreadStatic]
    static SKImage? scratchPicture;

    static int isCompiled;

    // A picture turned to be kept holds no more than a large sprite does.
    const long MostPixelsKept = 1024 * 1024;

    /// <summary>
    /// Has a worker compile the filter, once for the process: being optimised from its first call, it is compiled as
    /// the game runs, and the first frame with a turned picture would otherwise wait for the compiler.
    /// </summary>
    public static void CompileAhead()
    {
        if (Interlocked.Exchange(ref isCompiled, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(
                static _ =>
                {
                    foreach (var name in (string[])[nameof(Filter), nameof(Eights)])
                        RuntimeHelpers.PrepareMethod(
                            typeof(Turned).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MethodHandle
                        );
                },
                null
            );
    }

    /// <param name="source">The image's pixels.</param>
    /// <param name="toCanvas">From the image's pixels to the canvas's units.</param>
    public static void Draw(SKCanvas canvas, SKPixmap source, in Matrix3x2 toCanvas, SKPaint paint)
    {
        var toDevice = toCanvas * canvas.TotalMatrix.ToMatrix3x2();
        if (!Matrix3x2.Invert(toDevice, out var fromDevice))
            return;
        var outline = new Box(Vector2.Zero, new(source.Width, source.Height)).Transformed(toDevice).ToRect();
        var area = SKRectI.Intersect(SKRectI.Ceiling(outline, outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        Filter(source, fromDevice, area, Scratch(area.Width, area.Height), scratch!.Width);
        // Only the corner of the scratch that was filled is copied: the rest holds older turns.
        Copy(canvas, scratchPicture!, area, paint);
    }

    /// <summary>The image turned into a picture of its own, which holds the whole of it on the device.</summary>
    /// <param name="toDevice">From the image's pixels to the device's.</param>
    /// <returns>None where it cannot be turned so, or would take too many pixels to keep.</returns>
    public static (SKImage Picture, SKRectI Area)? Picture(SKPixmap source, in Matrix3x2 toDevice)
    {
        if (!Matrix3x2.Invert(toDevice, out var fromDevice))
            return null;
        var outline = new Box(Vector2.Zero, new(source.Width, source.Height)).Transformed(toDevice).ToRect();
        var area = SKRectI.Ceiling(outline, outwards: true);
        if (area.Width <= 0 || area.Height <= 0 || (long)area.Width * area.Height > MostPixelsKept)
            return null;
        using var bitmap = new SKBitmap(area.Width, area.Height, Renderer.ColorType, SKAlphaType.Premul);
        Filter(source, fromDevice, area, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), area);
    }

    /// <summary>Copies a turned picture onto the device pixels that it was filtered for.</summary>
    public static void Copy(SKCanvas canvas, SKImage picture, SKRectI area, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        canvas.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    static Span<uint> Scratch(int width, int height)
    {
        if (scratch is null || scratch.Width < width || scratch.Height < height)
        {
            var grown = new SKBitmap(
                Math.Max(width, scratch?.Width ?? 0),
                Math.Max(height, scratch?.Height ?? 0),
                Renderer.ColorType,
                SKAlphaType.Premul
            );
            scratchPicture?.Dispose();
            scratch?.Dispose();
            scratch = grown;
            using var pixels = grown.PeekPixels();
            scratchPicture = SKImage.FromPixels(pixels);
        }
        return MemoryMarshal.Cast<byte, uint>(scratch.GetPixelSpan());
    }

    /// <summary>Fills rows of <paramref name="area"/> with the image sampled between its pixels.</summary>
    // Optimised from its first call, or the first seconds of a turning picture would be drawn by slow code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Filter(SKPixmap source, in Matrix3x2 fromDevice, SKRectI area, Span<uint> pixels, int rowLength)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var image = new Texels(texels, source.Width, source.Height, source.RowBytes / 4);

        // In sixteenths of sixteen bits, from the centre of each screen pixel to the image's, half a texel before it.
        const float one = 65536;
        var step = new Vector2(fromDevice.M11, fromDevice.M12) * one;
        var (du, dv) = ((int)step.X, (int)step.Y);
        for (var row = 0; row < area.Height; row++)
        {
            var start = Vector2.Transform(new(area.Left + 0.5f, area.Top + row + 0.5f), fromDevice) - new Vector2(0.5f);
            var (u, v) = ((int)(start.X * one), (int)(start.Y * one));
            var line = pixels.Slice(row * rowLength, area.Width);

            // Only the stretch of the row that the image or its edge reaches is sampled; the rest is clear.
            var (from, to) = Reached(u, du, image.Width, line.Length);
            var (fromV, toV) = Reached(v, dv, image.Height, line.Length);
            (from, to) = (Math.Max(from, fromV), Math.Min(to, toV));
            if (from >= to)
            {
                line.Clear();
                continue;
            }
            line[..from].Clear();
            line[to..].Clear();
            (u, v) = (u + from * du, v + from * dv);
            var reached = line[from..to];
            var x = Avx2.IsSupported && image.Width > 1 && image.Height > 1 ? Eights(image, reached, u, v, du, dv) : 0;
            for ((u, v) = (u + x * du, v + x * dv); x < reached.Length; x++, u += du, v += dv)
                reached[x] = Sample(image, u, v);
        }
    }

    /// <summary>
    /// The pixels of a row, from the first to just after the last, at which a coordinate that starts at
    /// <paramref name="start"/> and moves by <paramref name="step"/> is within a texel of an image
    /// <paramref name="size"/> texels across; a pixel to spare on either side.
    /// </summary>
    static (int From, int To) Reached(int start, int step, int size, int length)
    {
        const double one = 65536;
        var (low, high) = (-one - start, size * one - start);
        if (step == 0)
            return low <= 0 && high > 0 ? (0, length) : (0, 0);
        var (first, last) = (low / step, high / step);
        if (first > last)
            (first, last) = (last, first);
        return ((int)Math.Clamp(Math.Floor(first) - 1, 0, length), (int)Math.Clamp(Math.Ceiling(last) + 1, 0, length));
    }

    /// <summary>The texels of an image, by rows of <see cref="Stride"/>.</summary>
    readonly ref struct Texels(ReadOnlySpan<uint> all, int width, int height, int stride)
    {
        public readonly ReadOnlySpan<uint> All = all;
        public readonly int Width = width,
            Height = height,
            Stride = stride;
    }

    /// <summary>The image at a point in sixteenths of sixteen bits.</summary>
    static uint Sample(in Texels image, int u, int v)
    {
        var (left, top) = (u >> 16, v >> 16);
        var (across, down) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
        return (uint)left < image.Width - 1 && (uint)top < image.Height - 1
            ? Blend(image.All, top * image.Stride + left, image.Stride, across, down)
            : BlendAtEdge(image.All, left, top, image.Width, image.Height, image.Stride, across, down);
    }

    /// <summary>
    /// Fills a row eight pixels at a time, as <see cref="Sample"/> would, and leaves the pixels that an edge crosses
    /// to it.
    /// </summary>
    /// <returns>How many pixels of the row it filled, from the start.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe int Eights(in Texels image, Span<uint> line, int u, int v, int du, int dv)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (us, vs) = (Vector256.Create(u) + lanes * du, Vector256.Create(v) + lanes * dv);
        var (lastLeft, lastTop) = (Vector256.Create(image.Width - 2), Vector256.Create(image.Height - 2));
        var (stride, before) = (Vector256.Create(image.Stride), Vector256.Create(-1));
        var x = 0;
        fixed (uint* texels = image.All)
        fixed (uint* pixels = line)
        {
            var first = (int*)texels;
            var below = first + image.Stride;
            for (; x + 8 <= line.Length; x += 8, us += Vector256.Create(8 * du), vs += Vector256.Create(8 * dv))
            {
                var (left, top) = (us >> 16, vs >> 16);
                var (across, down) = ((us >> 8) & Vector256.Create(0xFF), (vs >> 8) & Vector256.Create(0xFF));
                var near = new Lanes(left, top, across, down);
                if (FromRows(image, first, u + x * du, v + x * dv, du, dv, near, pixels + x))
                    continue;

                var inside =
                    Vector256.GreaterThan(left, before)
                    & Vector256.GreaterThan(top, before)
                    & Vector256.LessThanOrEqual(left, lastLeft)
                    & Vector256.LessThanOrEqual(top, lastTop);
                // Outside, the first texel is read, and the pixel is left clear.
                var at = (top * stride + left) & inside;
                var upper = Mix(Avx2.GatherVector256(first, at, 4), Avx2.GatherVector256(first + 1, at, 4), across);
                var lower = Mix(Avx2.GatherVector256(below, at, 4), Avx2.GatherVector256(below + 1, at, 4), across);
                (Mix(upper, lower, down) & inside).AsUInt32().Store(pixels + x);

                // Beside the image, a pixel may still take some of its edge.
                var nearby =
                    Vector256.GreaterThanOrEqual(left, before)
                    & Vector256.GreaterThanOrEqual(top, before)
                    & Vector256.LessThanOrEqual(left, lastLeft + Vector256<int>.One)
                    & Vector256.LessThanOrEqual(top, lastTop + Vector256<int>.One);
                var edges = (nearby & ~inside).ExtractMostSignificantBits();
                for (; edges != 0; edges &= edges - 1)
                {
                    var lane = BitOperations.TrailingZeroCount(edges);
                    line[x + lane] = Sample(image, us[lane], vs[lane]);
                }
            }
        }
        return x;
    }

    /// <summary>For eight pixels, the texel each lies after, and how far past it, in 256ths.</summary>
    readonly record struct Lanes(Vector256<int> Left, Vector256<int> Top, Vector256<int> Across, Vector256<int> Down);

    /// <summary>
    /// Fills eight pixels from plain loads of the rows they lie on, when all of them lie inside the image, within eight
    /// texels across and two rows of one another: as they do in a picture turned a little near the scale it was baked
    /// at, as a rocking one is. A gather fetches texel by texel, and costs several times as much.
    /// </summary>
    /// <param name="u">The first pixel's coordinates in the image, as in <see cref="Sample"/>.</param>
    /// <returns>Whether it filled them.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe bool FromRows(in Texels image, int* first, int u, int v, int du, int dv, in Lanes lanes, uint* pixels)
    {
        var (lastU, lastV) = (u + 7 * du, v + 7 * dv);
        var (leftmost, rightmost) = (Math.Min(u, lastU) >> 16, Math.Max(u, lastU) >> 16);
        var (topmost, lowest) = (Math.Min(v, lastV) >> 16, Math.Max(v, lastV) >> 16);
        // Each row is read from the leftmost texel to the eighth after it, down to the row below the lowest.
        if (leftmost < 0 || topmost < 0 || rightmost - leftmost > 7 || lowest - topmost > 1)
            return false;
        if (leftmost + 9 > image.Width || lowest + 2 > image.Height)
            return false;

        var offsets = lanes.Left - Vector256.Create(leftmost);
        var row = first + topmost * image.Stride + leftmost;
        var (upperLeft, upperRight) = Pairs(row, offsets);
        var (lowerLeft, lowerRight) = Pairs(row + image.Stride, offsets);
        if (lowest > topmost)
        {
            // The lanes a row further down take the rows below.
            var (nextLeft, nextRight) = Pairs(row + 2 * image.Stride, offsets);
            var isLower = Vector256.Equals(lanes.Top, Vector256.Create(lowest));
            (upperLeft, upperRight) = (
                Vector256.ConditionalSelect(isLower, lowerLeft, upperLeft),
                Vector256.ConditionalSelect(isLower, lowerRight, upperRight)
            );
            (lowerLeft, lowerRight) = (
                Vector256.ConditionalSelect(isLower, nextLeft, lowerLeft),
                Vector256.ConditionalSelect(isLower, nextRight, lowerRight)
            );
        }
        var (upper, lower) = (Mix(upperLeft, upperRight, lanes.Across), Mix(lowerLeft, lowerRight, lanes.Across));
        Mix(upper, lower, lanes.Down).AsUInt32().Store(pixels);
        return true;
    }

    /// <summary>For each lane, the texel at its offset along a row, and the one after it.</summary>
    static unsafe (Vector256<int> Left, Vector256<int> Right) Pairs(int* row, Vector256<int> offsets) =>
        (
            Avx2.PermuteVar8x32(Avx.LoadVector256(row), offsets),
            Avx2.PermuteVar8x32(Avx.LoadVector256(row + 1), offsets)
        );

    /// <summary>Eight at a time, as <see cref="Mix(uint, uint, uint)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Mix(Vector256<int> from, Vector256<int> to, Vector256<int> share)
    {
        var (stay, pairs) = (Vector256.Create(256) - share, Vector256.Create(0x00FF00FF));
        var redBlue = (((from & pairs) * stay + (to & pairs) * share) >>> 8) & pairs;
        var alphaGreen = ((from >>> 8 & pairs) * stay + (to >>> 8 & pairs) * share) & ~pairs;
        return redBlue | alphaGreen;
    }

    static uint Blend(ReadOnlySpan<uint> texels, int at, int stride, uint across, uint down) =>
        Mix(Mix(texels[at], texels[at + 1], across), Mix(texels[at + stride], texels[at + stride + 1], across), down);

    // Past the image lies its clear border, so what is out of it counts as clear.
    static uint BlendAtEdge(
        ReadOnlySpan<uint> texels,
        int left,
        int top,
        int width,
        int height,
        int stride,
        uint across,
        uint down
    )
    {
        if (left < -1 || top < -1 || left >= width || top >= height)
            return 0;
        var (inLeft, inRight) = (left >= 0, left + 1 < width);
        var (inTop, inBottom) = (top >= 0, top + 1 < height);
        var at = top * stride + left;
        return Mix(
            Mix(inTop && inLeft ? texels[at] : 0, inTop && inRight ? texels[at + 1] : 0, across),
            Mix(
                inBottom && inLeft ? texels[at + stride] : 0,
                inBottom && inRight ? texels[at + stride + 1] : 0,
                across
            ),
            down
        );
    }

    /// <summary>Between two premultiplied pixels, <paramref name="share"/> of 256 of the way from the first.</summary>
    static uint Mix(uint from, uint to, uint share)
    {
        var stay = 256 - share;
        var redBlue = ((from & 0x00FF00FF) * stay + (to & 0x00FF00FF) * share) >> 8 & 0x00FF00FF;
        var alphaGreen = ((from >> 8 & 0x00FF00FF) * stay + (to >> 8 & 0x00FF00FF) * share) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }
}
