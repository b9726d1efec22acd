/*
 * Paints the river, pond or path that crosses the countryside, together with its rocks, reeds,
 * lilies and markings. River and path are lists of level cross-sections that Ribbon joins into an
 * outline; the pond is a wobbling ellipse. River and pond pass three nested outlines to PaintWater
 * for verge, shore and water. The returned shape is wider than anything filled along the banks, so
 * that plants tested against it keep off the edges.
 */
using SkiaSharp;

namespace Ferngate.Look;

// What runs between the hills. Each painter returns the clearing in which nothing may be planted.
internal sealed partial class LandscapePainter
{
    Shape PaintRiver(Contour source)
    {
        const float BendsPerCourse = 4.1f;
        const float Foreshortening = 2.2f;
        float sway = dice.Pick(sides) * dice.Between(0.8f, 1.15f);
        float top = source[Middle] - 3;
        // The course ends 30 below the sheet, so its cut end is out of sight.
        float drop = Height + 30 - top;
        // The river swings through the middle of the sheet just where the boat is moored.
        float mooring = MathF.Pow((Landscape.Mooring.Y - top) / drop, 1 / Foreshortening);
        Station[] course =
        [
            .. Enumerable
                .Range(0, 25)
                .Select(i =>
                {
                    float along = i / 24f;
                    // Crowds the stations towards the far end: halfway along the course the river
                    // has covered only about 22% of its drop.
                    float near = MathF.Pow(along, Foreshortening);
                    float drift = sway * (70 + 60 * along) * MathF.Sin((along - mooring) * BendsPerCourse * MathF.PI);
                    // Narrows the water from full width at the mooring to 0.35 at the source,
                    // where the half-width comes to just 6.
                    float taper = Math.Min(1, 0.35f + 0.65f * along / mooring);
                    return new Station(Middle + drift, top + near * drop, 6 + 365 * taper * MathF.Pow(near, 0.4f));
                }),
        ];
        PaintWater(Ribbon(course, 1.16f), Ribbon(course, 1.07f), Ribbon(course, 1), top, depth: 640);
        // These indexes rely on the 25 stations above. At 1.04 half-widths the rocks sit on the
        // shore, between the water's edge and 1.07.
        foreach (Station station in new[] { course[9], course[13], course[16], course[19] })
        {
            float x = station.X + dice.Pick(sides) * station.HalfWidth * 1.04f;
            float size = (station.Y - 1080) * dice.Between(0.06f, 0.09f) + 8;
            PaintRock(x, station.Y, size);
            PaintRock(x + size * 1.1f, station.Y + size * 0.3f, size * 0.55f);
        }
        return Ribbon(course, 1.2f);
    }

    Shape PaintPond()
    {
        var center = new SKPoint(Middle + dice.Jitter(20), 1304);
        // Thrown once and shared by each outline, so verge, shore, water and clearing wobble alike
        // and stay nested.
        float phase = dice.Between(0, MathF.Tau);
        // A margin widens the ellipse 2.2 times as much as it heightens it, as suits ground seen
        // at a slant: 17 gives radii of 367.4 by 117 before the wobble. The 43rd point repeats the
        // first, and the whole-number wave counts 4 and 7 make the wobble meet there as well.
        Shape Outline(float margin) =>
            Shape.Curve([
                .. Enumerable
                    .Range(0, 43)
                    .Select(i =>
                    {
                        float angle = i * MathF.Tau / 42;
                        float wobble =
                            1 + 0.1f * MathF.Sin(4 * angle + phase) + 0.07f * MathF.Sin(7 * angle - 2 * phase);
                        return center
                            + new SKPoint(
                                MathF.Sin(angle) * (330 + margin * 2.2f) * wobble,
                                -MathF.Cos(angle) * (100 + margin) * wobble
                            );
                    }),
            ]);

        PaintWater(Outline(17), Outline(8), Outline(0), center.Y - 110, depth: 190);
        foreach (int side in sides)
        {
            float x = center.X + side * dice.Between(190, 215);
            if (season.Ground == Ground.Grass)
            {
                PaintLily(x, center.Y + 22, 30, inFlower: true);
                PaintLily(x - side * 52, center.Y + 46, 22, inFlower: false);
            }
            PaintRock(x + side * 60, center.Y + 76, 30);
            // Seven reeds fan from -36 to 36 degrees, the middle one 84 long and the outermost 51.
            for (int i = -3; i <= 3; i++)
                canvas.Leaf(
                    x + side * 104 + i * 5,
                    center.Y + 62,
                    84 - Math.Abs(i) * 11,
                    i * 12,
                    season.Crowns[0].Mix(season.Near, 0.3f),
                    season.Crowns[1],
                    width: 0.08f
                );
        }
        return Outline(30);
    }

    Shape PaintPath(Contour source)
    {
        float sway = dice.Between(0.62f, 0.85f);
        Station[] course =
        [
            .. Enumerable
                .Range(0, 31)
                .Select(i =>
                {
                    float along = i / 30f;
                    float near = MathF.Pow(along, 1.6f);
                    // Drift is zero at the start, so the path leaves the hill at x 560, where its
                    // height was read. Since 9.4 is just short of three half-turns, 9.42, it also
                    // ends close to 560 after swinging right, left and right.
                    float drift = (70 + 190 * along) * MathF.Sin(MathF.Pow(along, 0.62f) * 9.4f) * sway;
                    return new Station(560 + drift, source[560] - 2 + near * 830, 9 + near * 205);
                }),
        ];
        canvas.Fill(Ribbon(course, 1.16f), season.Near.Opacity(0.4f));
        canvas.Fill(Ribbon(course, 1), Brush.Down(Lit(0xFFF3CE), Lit(0xE9C583)));
        // Skips the first seven stations, where the path is narrowest.
        foreach (var (x, y, halfWidth) in course[7..])
            canvas.Box(
                x + dice.Jitter(halfWidth / 2) - halfWidth * 0.2f,
                y,
                halfWidth * 0.4f,
                2 + halfWidth * 0.03f,
                Lit(0xCFA562).Opacity(0.45f),
                radius: 4
            );
        return Ribbon(course, 1.3f);
    }

    void PaintWater(Shape verge, Shape shore, Shape water, float top, float depth)
    {
        SKColor growth = season.Ground == Ground.Sand ? Lit(0x6CAC54).Opacity(0.8f) : season.Near.Opacity(0.45f);
        canvas.Fill(verge, growth);
        canvas.Fill(shore, Sand);
        canvas.Fill(water, WaterBrush(top - depth * 0.1f, top + depth * 1.05f));
        // Clips the rim and glints to the water. The stroke straddles the edge, so only the inner
        // 7 of its 14 shows.
        using var _ = canvas.Inside(water);
        canvas.Stroke(water, white.Opacity(0.25f), 14);
        // Glints centre 40% of the way from the middle towards the sun. The cast drops the
        // fraction: a depth of 640 gives 35 and 190 gives 10.
        PaintGlints(top, depth, float.Lerp(Middle, sun.X, 0.4f), count: (int)(depth / 18));
    }

    void PaintLily(float x, float y, float size, bool inFlower)
    {
        using var _ = canvas.At(x, y, size / 30);
        canvas.Fill(Shape.Svg("M0 0 L27 5 A30 11 0 1 1 29 -3Z"), Lit(0x48A850));
        if (!inFlower)
            return;
        // Outer petals come first, so the upright one lies on top.
        foreach (float degrees in new float[] { -64, 64, -32, 32, 0 })
            canvas.Leaf(-4, 0, 24, degrees, season.Blooms[1], season.Blooms[1].Lighter(0.5f));
    }

    /// <summary>
    /// Follows one bank down and the other back up, hence the reversed course, to make a single
    /// closed outline. Spread counts half-widths: 1 is the exact edge and 1.2 lies 20% outside it.
    /// </summary>
    static Shape Ribbon(Station[] course, float spread) =>
        Shape
            .Curve([.. course.Select(station => station.Edge(-spread))])
            .ThenCurve([.. course.Reverse().Select(station => station.Edge(spread))]);

    /// <summary>A cross-section of a river or path.</summary>
    readonly record struct Station(float X, float Y, float HalfWidth)
    {
        /// <summary>
        /// Shifts only x, so a cross-section stays level even where the course bends.
        /// </summary>
        public SKPoint Edge(float spread) => new(X + HalfWidth * spread, Y);
    }
}
