using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <param name="toCanvas">From the image's pixels to the canvas's units.</param>
    public static void Draw(SKCanvas canvas, SKImage image, in Matrix3x2 toCanvas, SKPaint paint)
    {
        var toDevice = toCanvas * canvas.TotalMatrix.ToMatrix3x2();
        if (!Matrix3x2.Invert(toDevice, out var fromDevice))
            return;
        var outline = new Box(Vector2.Zero, new(image.Width, image.Height)).Transformed(toDevice).ToRect();
        var area = SKRectI.Intersect(SKRectI.Ceiling(outline, outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0 || image.PeekPixels() is not { } source)
            return;

        using (source)
            Filter(source, fromDevice, area, Scratch(area.Width, area.Height));

        // The corner of the scratch that was filled, at the scratch's own row length.
        var info = new SKImageInfo(area.Width, area.Height, Renderer.ColorType, SKAlphaType.Premul);
        using var filled = new SKPixmap(info, scratch!.GetPixels(), scratch.RowBytes);
        using var picture = SKImage.FromPixels(filled);
        canvas.Save();
        canvas.ResetMatrix();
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
            scratch?.Dispose();
            scratch = grown;
        }
        return MemoryMarshal.Cast<byte, uint>(scratch.GetPixelSpan());
    }

    /// <summary>Fills the scratch rows of <paramref name="area"/> with the image sampled between its pixels.</summary>
    // Optimised from its first call, or the first seconds of a turning picture would be drawn by slow code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Filter(SKPixmap source, in Matrix3x2 fromDevice, SKRectI area, Span<uint> pixels)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var (width, height, stride) = (source.Width, source.Height, source.RowBytes / 4);
        var rowLength = scratch!.Width;

        // In sixteenths of sixteen bits, from the centre of each screen pixel to the image's, half a texel before it.
        const float one = 65536;
        var step = new Vector2(fromDevice.M11, fromDevice.M12) * one;
        for (var row = 0; row < area.Height; row++)
        {
            var start = Vector2.Transform(new(area.Left + 0.5f, area.Top + row + 0.5f), fromDevice) - new Vector2(0.5f);
            var (u, v) = ((long)(start.X * one), (long)(start.Y * one));
            var (du, dv) = ((long)step.X, (long)step.Y);
            var line = pixels.Slice(row * rowLength, area.Width);
            for (var x = 0; x < line.Length; x++, u += du, v += dv)
            {
                var (left, top) = ((int)(u >> 16), (int)(v >> 16));
                var (across, down) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
                line[x] =
                    (uint)left < width - 1 && (uint)top < height - 1
                        ? Blend(texels, top * stride + left, stride, across, down)
                        : BlendAtEdge(texels, left, top, width, height, stride, across, down);
            }
        }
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
