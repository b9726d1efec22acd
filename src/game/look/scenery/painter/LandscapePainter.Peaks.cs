/*
 * Draws a single far-off summit as a craggy mountain, a fell or a flat-topped mesa. Each painter
 * builds an outline in the peak's own units, clips the canvas to it, floods it with a lit tone,
 * shades the side away from the sun and ends by fading the foot into haze. The clip holds until
 * the painter returns, which is why later fills may overshoot the outline. The painters read the
 * shared sun through LitSide, so the sun must be placed first, and they draw on the shared dice,
 * so reordering the throws changes the picture.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    /// <summary>
    /// Bands of a mesa as fractions of its rise. With Top at 780 the rise is 302, so the first band
    /// starts 30.2 below the top and is about 10.6 thick.
    /// </summary>
    static readonly (float Depth, float Thickness)[] strata =
    [
        (0.1f, 0.035f),
        (0.27f, 0.06f),
        (0.42f, 0.02f),
        (0.53f, 0.04f),
    ];

    void PaintMountain(Peak peak, SKColor color)
    {
        const int Crags = 7;
        // Steps down one side from below the summit. Even steps are lifted and odd ones lowered to
        // make ledges; the last has no ledge, so the slope ends at exactly one full rise.
        SKPoint[] Slope(int side) =>
            [
                .. Enumerable
                    .Range(1, Crags)
                    .Select(i =>
                    {
                        float along = (float)i / Crags;
                        float ledge = i == Crags ? 0 : (i % 2 == 0 ? -0.045f : 0.03f) * dice.Between(0.3f, 1.2f);
                        return peak.At(side * MathF.Pow(along, 1.12f) + dice.Jitter(0.02f), along + ledge);
                    }),
            ];

        int dark = -LitSide(peak.X);
        SKPoint[] litSlope = Slope(-dark);
        SKColor shade = color.Mix(Hex(0x2B3C8C), 0.2f);
        // The lit slope is reversed so that the outline climbs from its foot to the summit and
        // then descends the dark side without crossing itself.
        using var _ = canvas.Inside(Shape.Rounded(13, [.. litSlope.Reverse(), peak.At(0, 0), .. Slope(dark)]));
        canvas.DrawColor(color.Mix(Light, 0.28f), SKBlendMode.SrcOver);
        if (terrain.Skyline == Skyline.Alps)
            PaintSnowcap(peak);

        var spine = Enumerable
            .Range(1, 6)
            .Select(i =>
            {
                // Positive wander goes towards the dark side. With a random factor of 1, the first
                // point lies about 28 towards the light and the second about 9 towards the dark.
                // Dividing by Reach cancels the multiplication in At, so these are sheet units
                // however wide the peak is; Reach must not be zero.
                float wander = (i % 2 == 1 ? -26 : 20) * (0.5f + i * 0.32f) * dice.Between(0.7f, 1.3f) - i * 7;
                return peak.At(dark * wander / peak.Reach, i / 6f);
            });
        canvas.Fill(
            Shape.Polygon([peak.At(0, -0.02f), .. spine, peak.At(dark * 1.2f, 1), peak.At(dark * 1.2f, -0.02f)]),
            shade.Opacity(0.52f)
        );
        foreach (SKPoint crag in new[] { litSlope[1], litSlope[3] })
        {
            SKPoint Below(float across, float down) => crag + new SKPoint(dark * across, peak.Rise * down);
            canvas.Fill(
                Shape.Polygon(
                    crag,
                    Below(14, 0.13f),
                    Below(-8, 0.22f),
                    Below(10, 0.5f),
                    Below(44, 0.24f),
                    Below(34, 0.1f)
                ),
                shade.Opacity(0.24f)
            );
        }
        FadeIntoHaze(peak, terrain.Skyline == Skyline.Isles ? Haze.Mix(season.Peak, 0.5f) : Haze);
    }

    void PaintSnowcap(Peak peak)
    {
        float depth = season.Ground == Ground.Snow ? 1.35f : 1;
        // Runs from right to left, so that the points close the shape begun by the two top
        // corners. Over snow the longest tongue reaches 0.38 * 1.15 * 1.35, or about 0.59 of the
        // rise.
        var snowline = Enumerable
            .Range(0, 13)
            .Select(i => peak.At(0.5f - i / 12f, depth * (i % 2 == 1 ? 0.38f : 0.26f) * dice.Between(0.82f, 1.15f)));
        canvas.Fill(
            Shape.Rounded(7, [peak.At(-1, -0.05f), peak.At(1, -0.05f), .. snowline]),
            daylight.TintBright(white.Mix(Light, 0.12f))
        );
    }

    void PaintFell(Peak peak, SKColor color)
    {
        int dark = -LitSide(peak.X);
        // The lean mirrors the outline by chance, while the shaded side depends on the sun alone,
        // so the two may disagree.
        int lean = dice.Pick(sides);
        SKPoint[] outline = peak.Trace(
            lean,
            (-1.2f, 1),
            (-0.75f, 0.56f),
            (-0.42f, 0.38f),
            (-0.12f, 0.03f),
            (0.1f, 0.04f),
            (0.36f, 0.3f),
            (0.58f, 0.34f),
            (1.2f, 1)
        );
        SKPoint[] spine = peak.Trace(dark, (0, -0.1f), (0.06f, 0.2f), (-0.06f, 0.42f), (0.1f, 0.68f), (-0.1f, 1));

        using var _ = canvas.Inside(Shape.Curve(outline));
        canvas.DrawColor(color.Mix(Light, 0.2f), SKBlendMode.SrcOver);
        canvas.Fill(Shape.Curve(spine).ThenLines(peak.Trace(dark, (1.3f, 1), (1.3f, -0.1f))), color.Opacity(0.9f));
        FadeIntoHaze(peak, Haze);
    }

    void PaintMesa(Peak peak, SKColor color)
    {
        SKPoint[] outline = peak.Trace(
            dice.Pick(sides),
            (-2, 1),
            (-1.12f, 0.6f),
            (-1, 0.22f),
            (-0.8f, 0.2f),
            (-0.74f, 0),
            (0.55f, 0),
            (0.62f, 0.11f),
            (0.88f, 0.13f),
            (1, 0.6f),
            (2, 1)
        );
        SKPoint[] shade = peak.Trace(
            -LitSide(peak.X),
            (0.1f, 0),
            (0.25f, 0.5f),
            (0.05f, 0.62f),
            (0.5f, 1),
            (2, 1),
            (2, 0)
        );

        using var _ = canvas.Inside(Shape.Rounded(12, outline));
        canvas.DrawColor(color.Mix(Light, 0.18f), SKBlendMode.SrcOver);
        canvas.Fill(Shape.Polygon(shade), color.Mix(Lit(0x6A2F55), 0.35f).Opacity(0.7f));
        foreach (var (depth, thickness) in strata)
            canvas.Box(0, peak.Top + peak.Rise * depth, Width, peak.Rise * thickness, Light.Opacity(0.17f));
        FadeIntoHaze(peak, Haze);
    }

    /// <summary>
    /// Starts 30% of the way down and ends 4 below Horizon. The box spans the whole sheet, so the
    /// caller must already have clipped to its peak.
    /// </summary>
    void FadeIntoHaze(Peak peak, SKColor haze) =>
        canvas.Box(
            0,
            peak.Top + peak.Rise * 0.3f,
            Width,
            peak.Rise * 0.7f + 2,
            Brush.Down(haze.Opacity(0), haze.Opacity(0.9f))
        );

    /// <summary>A summit that reaches out to each side on its way down to the horizon.</summary>
    readonly record struct Peak(float X, float Top, float Reach, float Distance)
    {
        /// <summary>
        /// The extra 2 puts the foot just under the horizon, so no gap shows there.
        /// </summary>
        public float Rise => Horizon + 2 - Top;

        /// <summary>A point given in reaches to the right of the summit and rises below it.</summary>
        public SKPoint At(float across, float down) => new(X + across * Reach, Top + down * Rise);

        public SKPoint[] Trace(int side, params (float Across, float Down)[] points)
        {
            // A lambda inside a struct cannot capture this, so it works on a copy.
            Peak peak = this;
            return [.. points.Select(point => peak.At(side * point.Across, point.Down))];
        }
    }
}
