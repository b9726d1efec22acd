/*
 * Paints the landscape's landmark, a building on the ground or a pair of balloons in the sky.
 * PaintBuilding mixes one set of paints for the light and the distance, moves the origin to the
 * building's foot and calls the method for its kind. Those methods have no depth test to lean on,
 * so they draw from back to front and later shapes trim earlier ones. In dim light PaintWindow and
 * PaintLamplight turn windows and lamps warm. PaintBalloons takes its places from the sun instead.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

// Every building stands on the origin, with the light on its left.
internal sealed partial class LandscapePainter
{
    /// <summary>
    /// Balloons count as no building, so PaintBank keeps all its trees when they are the landmark.
    /// </summary>
    bool HasBuilding => landscape.Landmark is not (Landmark.None or Landmark.Balloons);

    void PaintBuilding(SKPoint ground, float distance)
    {
        SKColor Coat(uint rgb) => Hazy(daylight.TintBright(Hex(rgb)), distance);
        // The colours go in by position as Wall, WallShade, Roof, RoofShade, Wood. They share one
        // type, so a swapped pair would still compile.
        var paints = new Paintwork(
            Hazy(Lit(0xFFF6E0), distance),
            Hazy(Lit(0xDCC4A4), distance),
            Coat(0xE8644A),
            Coat(0xB8443C),
            Hazy(Lit(0x7A4A2C), distance)
        );

        using var _ = canvas.At(ground.X, ground.Y);
        // The shadow is shifted to the right, away from the light.
        canvas.Oval(12, 0, 84, 10, season.Deep.Opacity(0.2f));
        switch (landscape.Landmark)
        {
            case Landmark.Cottage:
                PaintCottage(paints);
                break;
            case Landmark.Windmill:
                PaintWindmill(paints);
                break;
            case Landmark.Lighthouse:
                PaintLighthouse(paints);
                break;
            case Landmark.Tent:
                PaintTent(paints);
                break;
            case Landmark.Gazebo:
                PaintGazebo(paints);
                break;
        }
    }

    void PaintCottage(Paintwork paints)
    {
        // Under snow the walls take the roof's colours, so that the house stands out below its
        // whitened roof.
        bool snowedOn = season.Ground == Ground.Snow;
        // Three puffs drift right as they rise, growing from 7 to 13 and fading from 0.5 to 0.24.
        for (int i = 0; i < 3; i++)
            canvas.Circle(38 + i * i * 5, -128 - i * 19, 7 + i * 3, white.Opacity(0.5f - i * 0.13f));
        // The chimney comes before the roof, which hides its foot.
        canvas.Box(29, -116, 15, 36, paints.Wood, radius: 2);
        canvas.Box(0, -54, 68, 54, snowedOn ? paints.RoofShade : paints.WallShade);
        canvas.Fill(Shape.Svg("M-66 0 V-52 L-31 -94 L4 -52 V0Z"), snowedOn ? paints.Roof : paints.Wall);
        canvas.Fill(
            Shape.Rounded(4, new(-31, -100), new(42, -100), new(80, -48), new(8, -48)),
            snowedOn ? season.Land.Lighter(0.5f) : paints.Roof
        );
        // Trims the gable, covering the seam where front wall and roof meet.
        canvas.Stroke(Shape.Svg("M-72 -49 L-31 -97 L9 -50"), snowedOn ? paints.Wall : paints.RoofShade, 7);
        canvas.Fill(Shape.Svg("M-42 0 V-26 a11 11 0 0 1 22 0 V0Z"), paints.Wood);
        PaintWindow(-31, -60, 14, 14);
        PaintWindow(22, -27, 15, 19);
        PaintWindow(49, -27, 15, 19);
    }

    void PaintWindmill(Paintwork paints)
    {
        canvas.Fill(Shape.Svg("M-42 0 L-25 -128 H25 L42 0 Q0 7 -42 0Z"), paints.Rounded);
        canvas.Fill(
            Shape.Svg("M-32 -124 Q-28 -160 0 -168 Q28 -160 32 -124Z"),
            Brush.Across(paints.Roof, paints.RoofShade)
        );
        canvas.Fill(Shape.Svg("M-11 3 V-22 a11 11 0 0 1 22 0 V3Z"), paints.Wood);
        PaintWindow(0, -66, 13, 18);
        // One turn is shared by the four sails, which keeps them at right angles to each other.
        float turn = dice.Between(25, 65);
        for (int sail = 0; sail < 4; sail++)
        {
            using var _ = canvas.At(0, -134, degrees: turn + sail * 90);
            // The cloth lies on one side of its arm only, from 0 to 25, so every sail trails the
            // same way round.
            canvas.Box(0, -108, 25, 82, paints.Wall, radius: 2);
            canvas.Stroke(
                Shape.Svg("M0 -108 h25 v82 h-25 M0 -87 h25 M0 -67 h25 M0 -47 h25"),
                paints.Wood.Opacity(0.6f),
                2
            );
            canvas.Stroke(Shape.Svg("M0 0 V-112"), paints.Wood, 4.5f);
        }
        // The hub covers the point where the arms cross.
        canvas.Circle(0, -134, 7, paints.Wood);
    }

    void PaintLighthouse(Paintwork paints)
    {
        // Drawn before the tower, which hides the beam's root. The beam fades out to the left,
        // from half opacity at the lamp to nothing.
        if (daylight.IsDim)
            canvas.Fill(
                Shape.Svg("M0 -226 L-520 -300 V-170Z"),
                Brush.Across(Tone.Sun.Light.Opacity(0), Tone.Sun.Light.Opacity(0.5f)).Blurred(5)
            );
        // The red bands are stroked wider than the tower, from -44 to 44; the clip cuts them to
        // its tapering outline.
        using (canvas.Inside(Shape.Svg("M-38 0 L-21 -204 H21 L38 0 Q0 8 -38 0Z")))
        {
            canvas.Box(-38, -204, 76, 212, paints.Rounded);
            canvas.Stroke(
                Shape.Svg("M-44 -58 Q0 -48 44 -58 M-44 -144 Q0 -136 44 -144"),
                Brush.Across(paints.Roof, paints.Roof, paints.RoofShade),
                40
            );
        }
        canvas.Fill(Shape.Svg("M-9 4 V-16 a9 9 0 0 1 18 0 V4Z"), paints.Wood);
        // The lamp room is a window from -241 to -207. The gallery and the roof, painted next,
        // overlap its lower and upper edges by a few units.
        PaintWindow(0, -224, 30, 34);
        canvas.Box(-31, -211, 62, 10, paints.RoofShade, radius: 4);
        canvas.Fill(Shape.Rounded(4, new(-27, -238), new(0, -268), new(27, -238)), paints.Roof);
    }

    void PaintTent(Paintwork paints)
    {
        canvas.Fill(Shape.Svg("M-22 -84 L40 -78 Q58 -32 88 -4 L30 2Z"), paints.RoofShade);
        canvas.Fill(Shape.Svg("M-22 -84 Q-2 -32 32 2 H-76 Q-42 -32 -22 -84Z"), paints.Roof);
        // In dim light the opening itself glows, and PaintLamplight adds a halo over it at the
        // end.
        canvas.Fill(
            Shape.Svg("M-22 -62 Q-16 -22 0 2 H-44 Q-28 -22 -22 -62Z"),
            daylight.IsDim ? Tone.Sun.Light : paints.Wood
        );
        canvas.Stroke(Shape.Svg("M-22 -84 V-112"), paints.Wood, 3);
        canvas.Fill(Shape.Svg("M-21 -113 L4 -105 L-21 -97Z"), paints.Wall);
        PaintLamplight(-22, -16);
    }

    void PaintGazebo(Paintwork paints)
    {
        // The shaded posts are the far ones, so they go in before the front posts, the rail and
        // the floor.
        canvas.Stroke(Shape.Svg("M-32 -12 V-88 M32 -12 V-88"), paints.WallShade, 5);
        canvas.Stroke(Shape.Svg("M-52 -10 V-88 M-19 -10 V-88 M19 -10 V-88 M52 -10 V-88"), paints.Wall, 7);
        canvas.Stroke(
            Shape.Svg("M-52 -36 H-19 M19 -36 H52 M-41 -36 V-10 M-30 -36 V-10 M30 -36 V-10 M41 -36 V-10"),
            paints.Wall,
            3.5f
        );
        canvas.Box(-66, -12, 132, 13, paints.Rounded, radius: 4);
        canvas.Fill(
            Shape.Svg("M0 -146 Q22 -104 76 -92 Q70 -80 56 -80 H-56 Q-70 -80 -76 -92 Q-22 -104 0 -146Z"),
            paints.Roof
        );
        // Repaints only the right half of the roof, along the same outer curve, as its shaded
        // side.
        canvas.Fill(Shape.Svg("M0 -146 Q22 -104 76 -92 Q70 -80 56 -80 H20 Q8 -104 0 -146Z"), paints.RoofShade);
        canvas.Circle(0, -148, 6, paints.Wall);
        PaintWindow(0, -68, 11, 15);
    }

    void PaintWindow(float x, float y, float width, float height)
    {
        // x and y are the window's centre. The halo goes first, so that the pane stays crisp on
        // top of it.
        PaintLamplight(x, y);
        canvas.Box(
            x - width / 2,
            y - height / 2,
            width,
            height,
            daylight.IsDim ? Tone.Sun.Light : Lit(0x6CA8C8),
            radius: 4
        );
    }

    void PaintLamplight(float x, float y)
    {
        if (daylight.IsDim)
            canvas.Glow(x, y, 56, 56, Tone.Sun.Light, 0.5f);
    }

    void PaintBalloons()
    {
        // The small balloon comes first, so the large one would cover it where they meet.
        PaintBalloon(sun.X - 170, 740 + dice.Jitter(30), 0.42f, Tone.Teal);
        PaintBalloon(sun.X - 350, 630 + dice.Jitter(40), 0.95f, dice.Pick(Tone.Coral, Tone.Berry, Tone.Rose));
    }

    void PaintBalloon(float x, float y, float scale, Tone tone)
    {
        var envelope = Shape.Svg("M-15 84 C-30 56 -68 36 -68 -6 A68 68 0 0 1 68 -6 C68 36 30 56 15 84Z");
        using var _ = canvas.At(x, y, scale);
        // Ropes and basket precede the envelope, which hides the upper ends of the ropes.
        canvas.Stroke(Shape.Svg("M-13 84 L-9 104 M13 84 L9 104"), Lit(0x7A4A2C), 2);
        canvas.Box(-12, 102, 24, 18, Lit(0xB06C34), radius: 5);
        // The flip works as a horizontal scale: the same outline at 1, 0.68 and 0.26 of its width
        // leaves upright stripes in two colours, all of full height.
        foreach (var (breadth, color) in new[] { (1, tone.Base), (0.68f, Tone.Cream.Base), (0.26f, tone.Base) })
        {
            using var gore = canvas.At(0, 0, flip: breadth);
            canvas.Fill(envelope, daylight.TintBright(color));
        }
        // Both balloons hang left of the sun, so here the light falls on the right, opposite to
        // the buildings.
        canvas.Fill(envelope, Brush.Across(season.Deep.Opacity(0.25f), season.Deep.Opacity(0), Light.Opacity(0.25f)));
        PaintLamplight(0, 80);
    }

    readonly record struct Paintwork(SKColor Wall, SKColor WallShade, SKColor Roof, SKColor RoofShade, SKColor Wood)
    {
        /// <summary>The wall of a round tower.</summary>
        public Brush Rounded => Brush.Across(Wall, Wall, WallShade);
    }
}
