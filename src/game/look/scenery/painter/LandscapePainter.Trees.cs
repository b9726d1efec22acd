/*
 * Paints one tree of the terrain's kind at a given spot, height and distance. PlantTree picks the
 * species, mixes a set of foliage colours, then moves, scales and flips the canvas before calling
 * one of the species painters, which can therefore use fixed coordinates. Those painters build
 * form by layering dark, body and sunlit tones, in that order. FoliageOf and PaintPuffs also serve
 * the shrubs, so changes to them show there too.
 */
using SkiaSharp;

namespace Ferngate.Look;

// Every tree is drawn 100 tall, with its foot at the origin and the light on its right.
internal sealed partial class LandscapePainter
{
    /// <summary>
    /// Base positions only; PaintRoundTree shifts them a little for each tree.
    /// </summary>
    static readonly Puff[] crownPuffs =
    [
        new(0, -79, 20),
        new(-20, -68, 17),
        new(20, -68, 17),
        new(-29, -50, 15),
        new(29, -50, 15),
        new(-12, -46, 16),
        new(12, -47, 16),
        new(0, -60, 22),
    ];

    static readonly Puff[] sunlitPuffs =
    [
        new(5, -87, 12),
        new(23, -74, 10.5f),
        new(33, -57, 7.5f),
        new(-14, -72, 7),
        new(10, -58, 7),
    ];

    /// <summary>
    /// Angles and lengths for one side; PaintPalm mirrors them for the other. The steepest positive
    /// angle comes first so that the lit fronds cover the dark ones on the same side.
    /// </summary>
    static readonly (float Degrees, float Length)[] palmFronds = [(34, 27), (2, 36), (-30, 37), (-62, 29)];

    void PlantTree(SKPoint ground, float height, float distance)
    {
        // The chance is tested last, so the dice are thrown only for round trees under 260;
        // reordering the conditions would alter the throws that follow.
        bool isPoplar = terrain.Tree == TreeKind.Round && height < 260 && dice.NextSingle() < 0.25f;
        // Haze goes into the crown colour before the other tones are derived from it, so shade,
        // highlight and bark fade with distance too. Poplars take the first crown colour.
        Foliage foliage = FoliageOf(Hazy(season.Crowns[isPoplar ? 0 : dice.Next(season.Crowns.Count)], distance));
        // A height of 200 gives a scale of 1.6 to 2.2, and for a palm 2.08 to 2.86.
        float scale = height / 100 * dice.Between(0.8f, 1.1f);
        scale *= terrain.Tree switch
        {
            TreeKind.Palm => 1.3f,
            TreeKind.Cactus => 0.8f,
            _ => 1,
        };
        // A palm leans towards the middle of the sheet wherever the sun is; other kinds turn their
        // lit side to it.
        int facing = terrain.Tree == TreeKind.Palm ? Math.Sign(Middle - ground.X) : LitSide(ground.X);

        // The foot sits 5% of the height below the given ground point.
        using var _ = canvas.At(ground.X, ground.Y + height * 0.05f, scale, flip: facing);
        canvas.Oval(-8, 0, isPoplar ? 14 : 26, 4, season.Deep.Opacity(0.18f));
        switch (terrain.Tree)
        {
            case TreeKind.Pine:
                PaintPine(foliage);
                break;
            case TreeKind.Palm:
                PaintPalm(foliage);
                break;
            case TreeKind.Cactus:
                PaintCactus(foliage);
                break;
            case TreeKind.Round when isPoplar:
                PaintPoplar(foliage);
                break;
            default:
                PaintRoundTree(foliage, showsLeaves: height > 200);
                break;
        }
    }

    void PaintPine(Foliage foliage)
    {
        canvas.Box(-2.4f, -16, 4.8f, 17, foliage.Bark, radius: 1);
        // Tiers go from the bottom up, so each hem covers the tip below. The first spans -11 to
        // -43 and the second starts at -27.5; the fifth ends at about -100, the full height of the
        // tree.
        for (int tier = 0; tier < 5; tier++)
        {
            float hem = -11 - tier * 16.5f;
            float reach = 27 - tier * 4.5f;
            float rise = 32 - tier * 2.2f;
            float tip = hem - rise;
            // Runs from the tip down the right edge to the middle of the hem and is left open.
            // Joined to the left half it forms the whole tier; closed by a curve back to the tip
            // it forms the sunlit half.
            PathData right =
                $"M0 {tip} Q{reach * 0.4f} {hem - rise * 0.38f} {reach} {hem - 2} Q{reach * 0.8f} {hem + 2} {reach * 0.58f} {hem - 1} Q{reach * 0.34f} {hem + 4.5f} 0 {hem + 1}";
            PathData left =
                $"Q{-reach * 0.34f} {hem + 4.5f} {-reach * 0.58f} {hem - 1} Q{-reach * 0.8f} {hem + 2} {-reach} {hem - 2} Q{-reach * 0.4f} {hem - rise * 0.38f} 0 {tip}Z";
            var whole = Shape.Svg($"{right} {left}");
            canvas.Fill(whole, Brush.Down(foliage.Dark, foliage.Body.Mix(foliage.Dark, 0.25f)));
            canvas.Fill(
                Shape.Svg($"{right} Q{reach * 0.16f} {hem - rise * 0.4f} 0 {tip}Z"),
                Brush.Down(foliage.Body, foliage.Sunlit)
            );
            if (season.Ground != Ground.Snow)
                continue;
            // Moving by 0.3 of the tip and scaling by 0.7 leaves the tip in place: for the first
            // tier, -12.9 - 30.1 = -43. The snow thus caps the top and leaves the green hem
            // showing.
            using var snow = canvas.At(0, tip * 0.3f, 0.7f);
            canvas.Fill(whole, season.Land.Lighter(0.25f));
        }
    }

    void PaintRoundTree(Foliage foliage, bool showsLeaves)
    {
        canvas.Fill(Shape.Svg("M-5 0 Q-2 -18 -3 -44 H3 Q2 -18 5 0Z"), foliage.Bark);
        canvas.Stroke(Shape.Svg("M0 -20 L-13 -38 M0 -25 L12 -40"), foliage.Bark, 2.6f);
        // Held in an array because it is used twice; a lazy query would throw the dice again and
        // the body would no longer match its shadow.
        Puff[] crown =
        [
            .. crownPuffs.Select(puff => new Puff(puff.X + dice.Jitter(2), puff.Y + dice.Jitter(2), puff.Radius)),
        ];
        PaintPuffs(foliage.Dark, crown);
        PaintPuffs(
            foliage.Body,
            [.. crown.Select(puff => new Puff(puff.X * 0.92f + 2.5f, puff.Y - 5, puff.Radius * 0.86f))]
        );
        PaintPuffs(foliage.Sunlit, sunlitPuffs);
        for (int i = 0; showsLeaves && i < 22; i++)
            canvas.Leaf(
                dice.Jitter(30),
                dice.Between(-76, -42),
                4.6f,
                dice.Between(100, 250),
                dice.Pick(foliage.Sunlit, foliage.Body.Mix(foliage.Dark, 0.6f))
            );
    }

    /// <summary>Round masses of leaves with scalloped edges.</summary>
    void PaintPuffs(SKColor color, Puff[] puffs)
    {
        foreach (var (x, y, radius) in puffs)
        {
            // A core of 0.86 radius hides the gaps inside a ring of ten small circles, whose outer
            // edges reach 1.02 to 1.12 times the radius and form the scallops.
            canvas.Circle(x, y, radius * 0.86f, color);
            for (int degrees = 0; degrees < 360; degrees += 36)
                canvas.Circle(
                    new SKPoint(x, y).Step(radius * 0.76f, degrees + dice.Jitter(9)),
                    radius * dice.Between(0.26f, 0.36f),
                    color
                );
        }
    }

    void PaintPoplar(Foliage foliage)
    {
        canvas.Box(-1.6f, -14, 3.2f, 14, foliage.Bark, radius: 1);
        canvas.Leaf(0, -7, 96, 0, foliage.Dark, foliage.Sunlit, width: 0.17f);
    }

    void PaintCactus(Foliage foliage)
    {
        var limbs = Shape.Svg("M0 -3 V-88 M0 -34 H-12 Q-23 -34 -23 -46 V-64 M0 -48 H11 Q21 -48 21 -58 V-74");
        canvas.Stroke(limbs, foliage.Dark, 14);
        // The narrower stroke is shifted to the right, leaving about 4.7 of dark edge on the left
        // of an upright limb but only 0.3 on the right. The shift ends before the highlights are
        // drawn.
        using (canvas.At(2.2f, -0.6f))
            canvas.Stroke(limbs, foliage.Body, 9);
        canvas.Stroke(Shape.Svg("M3.5 -6 V-88 M-19.5 -48 V-64 M24.5 -60 V-74"), foliage.Sunlit, 2);
        PaintFloret(new(2, -96), 4.5f, season.Blooms[0]);
    }

    void PaintPalm(Foliage foliage)
    {
        var frond = Shape.Svg(
            "M0 0 C20 -30 70 -34 100 16 L82 -2 L80 10 L66 -9 L62 5 L48 -11 L44 3 L30 -9 L26 3 Q12 0 0 4Z"
        );
        canvas.Fill(Shape.Svg("M-3 0 Q-2 -50 17.7 -84 h2.6 Q4 -48 3.5 0Z"), Brush.Across(foliage.Bark, Lit(0xA06C3C)));
        foreach (int side in sides)
        {
            foreach (var (degrees, length) in palmFronds)
            {
                // The fronds spring from the top of the trunk at (19, -84). The frond is 100 long,
                // so length / 100 sizes it, and the angle changes sign along with the flip to keep
                // both sides symmetrical apart from jitter.
                using var _ = canvas.At(19, -84, length / 100, side * (degrees + dice.Jitter(6)), flip: side);
                canvas.Fill(frond, degrees > 0 ? foliage.Dark : Brush.Down(foliage.Sunlit, foliage.Body));
            }
        }
        canvas.Circle(17, -81, 2.6f, foliage.Bark);
        canvas.Circle(21.5f, -80.5f, 2.4f, foliage.Bark);
    }

    Foliage FoliageOf(SKColor body)
    {
        // Blossom is shaded with a deeper tone of itself: the land's green shade would turn it grey.
        body.ToHsl(out float hue, out float saturation, out float lightness);
        // Keeps the hue but cuts saturation to 75% and lightness to 76%, so a lightness of 50
        // becomes 38, before a small share of the land's deep tone is added.
        SKColor dark = SKColor.FromHsl(hue, saturation * 0.75f, lightness * 0.76f).Mix(season.Deep, 0.14f);
        return new(body, dark, body.Mix(Light, daylight.IsDim ? 0.17f : 0.27f), Lit(0x7A4A2C).Mix(dark, 0.3f));
    }

    readonly record struct Foliage(SKColor Body, SKColor Dark, SKColor Sunlit, SKColor Bark);

    readonly record struct Puff(float X, float Y, float Radius);
}
