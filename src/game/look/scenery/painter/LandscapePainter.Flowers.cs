/*
 * Paints the flowers of both bottom corners. PaintTallFlowers moves the origin to the foot of each
 * stem, strokes the stem and hands over to the method for the terrain's flower, which works
 * upwards into negative y. PaintDaisies scales the canvas to each flower instead and draws in
 * units of its radius. Each flower's canvas change lasts until its using scope ends, so the next
 * one starts from the sheet's own coordinates.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

// Every tall flower grows straight up from the origin.
internal sealed partial class LandscapePainter
{
    /// <summary>
    /// The stands are tallest by the sheet's edge and drop inwards, which leaves the middle open.
    /// </summary>
    static readonly (float Inset, float Height)[] flowerStands = [(50, 340), (140, 270), (222, 195)];
    static readonly (float Inset, float Y, float Radius)[] daisies =
    [
        (250, 1850, 26),
        (330, 1885, 20),
        (175, 1800, 19),
        (400, 1862, 14),
    ];

    void PaintTallFlowers()
    {
        Begin(Layer.Flowers);
        foreach (int side in sides)
        {
            foreach (var (i, stand) in flowerStands.Index())
            {
                // The sides differ on purpose: a stand of 340 becomes 362 for side -1 and 318 for
                // side 1, before jitter.
                float height = stand.Height + dice.Jitter(20) - side * 22;
                // Alternates two colours along a side and swaps them on the other: indices 0, 1, 0
                // for side -1 and 1, 0, 1 for side 1.
                SKColor bloom = season.Blooms[(i + (side + 1) / 2) % 2];
                // The tilt grows with the inset, from about 2.5 degrees at 50 to 11 at 222.
                using var _ = canvas.At(
                    FromEdge(side, stand.Inset + dice.Jitter(14)),
                    1880,
                    degrees: -side * stand.Inset * 0.05f
                );
                canvas.Stroke(Shape.Svg($"M0 0 V{-height}"), Undergrowth, 6);
                // A value with no case here would leave a bare stem.
                switch (terrain.Flower)
                {
                    case TallFlower.Lupin:
                        PaintLupin(height, bloom);
                        break;
                    case TallFlower.Poppy:
                        PaintPoppy(height, bloom);
                        break;
                    case TallFlower.Sunflower:
                        PaintSunflower(height);
                        break;
                    case TallFlower.Reed:
                        PaintReed(height);
                        break;
                }
            }
        }
    }

    void PaintLupin(float height, SKColor bloom)
    {
        for (int whorl = 0; whorl <= 12; whorl++)
        {
            // Thirteen whorls climb from 42% of the height to the tip, shrinking from 17 to about
            // 6. The power below 1 crowds them towards the top.
            float along = whorl / 12f;
            float size = 17 * (1 - along * 0.66f);
            float y = -height * (0.42f + 0.58f * MathF.Pow(along, 0.82f));
            SKColor color = bloom.Lighter(along * 0.45f);
            canvas.Oval(-size * 0.9f, y, size, size * 0.62f, color.Mix(Hex(0x40207A), 0.18f));
            canvas.Oval(size * 0.9f, y, size, size * 0.62f, color);
            canvas.Circle(0, y - 3, size * 0.55f, color.Lighter(0.3f));
        }
    }

    void PaintPoppy(float height, SKColor bloom)
    {
        PaintStemLeaves(height, length: 90, width: 0.16f);
        // Moves on from the stem's foot to its tip, so the head is drawn around its own origin. A
        // height of 340 scales it by 1.125.
        using var _ = canvas.At(0, -height, 0.7f + height / 800, dice.Jitter(12));
        canvas.Fill(
            Shape.Svg("M0 22 C-40 10 -38 -42 -12 -38 Q0 -48 12 -38 C38 -42 40 10 0 22Z"),
            bloom.Mix(season.Deep, 0.22f)
        );
        // The heart goes between the back petal and the two front ones, which partly cover it.
        canvas.Circle(0, -16, 10, daylight.TintBright(Tone.Sun.Light));
        canvas.Fill(Shape.Svg("M4 26 C-34 30 -48 -6 -42 -28 C-16 -28 10 -6 4 26Z"), bloom);
        canvas.Fill(
            Shape.Svg("M-6 26 C34 30 48 -6 42 -28 C16 -28 -12 -4 -6 26Z"),
            Brush.Down(bloom.Lighter(0.35f), bloom)
        );
    }

    void PaintSunflower(float height)
    {
        PaintStemLeaves(height, length: 76, width: 0.4f);
        using var _ = canvas.At(0, -height, 0.55f + height / 700);
        SKColor petal = daylight.TintBright(Tone.Sun.Base);
        // Steps of 24 degrees give 15 petals; the discs painted afterwards hide where they meet.
        for (int degrees = 0; degrees < 360; degrees += 24)
            canvas.Leaf(0, 0, 58, degrees, petal, daylight.TintBright(Tone.Sun.Light), width: 0.22f);
        canvas.Circle(0, 0, 23, Lit(0x6E3A1A));
        canvas.Circle(2, -2, 14, Lit(0x94582A));
    }

    void PaintReed(float height)
    {
        foreach (int side in sides)
            canvas.Leaf(
                0,
                0,
                height * dice.Between(0.8f, 1),
                side * dice.Between(7, 15),
                Undergrowth,
                season.Near,
                width: 0.05f
            );
        // The head starts 20 below the stem's tip, so a point of stem shows above it. A radius of
        // half the width rounds its ends fully.
        canvas.Box(-11, 20 - height, 22, 80, Brush.Across(Lit(0x6E3A1A), Lit(0xB06C34)), radius: 11);
    }

    void PaintStemLeaves(float height, float length, float width)
    {
        // Staggers the pair: one leaf at 47% of the height, the other at 63%.
        foreach (int side in sides)
            canvas.Leaf(0, -height * (0.55f + side * 0.08f), length, side * 48, Undergrowth, season.Near, width);
    }

    void PaintDaisies()
    {
        foreach (int side in sides)
        {
            foreach (var (inset, y, radius) in daisies)
            {
                // A start angle up to 45 degrees covers every distinct pose, as eight petals
                // repeat at that step.
                using var _ = canvas.At(
                    FromEdge(side, inset + dice.Jitter(30)),
                    y + dice.Jitter(16),
                    radius,
                    dice.Between(0, 45)
                );
                for (int petal = 0; petal < 8; petal++)
                {
                    // The turns add up, so each petal is drawn at the same spot above the centre.
                    canvas.RotateDegrees(45);
                    canvas.Oval(0, -0.6f, 0.25f, 0.42f, daylight.TintBright(white));
                }
                canvas.Circle(0, 0, 0.3f, daylight.TintBright(Hex(0xFFC233)));
            }
        }
    }
}
