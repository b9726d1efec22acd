/*
 * Paints a pot with its plant at a given stage, using a canvas whose origin is the middle of the
 * pot's base, with negative y upwards. Paint lays down the glow, the far rim and the soil, then
 * the plant, and last the pot's front, which must cover the near side of the opening. PaintPlant
 * works from the soil instead, where y is 0, and combines stems, shoots, buds and flower heads for
 * each stage. The flower heads come from BloomPainter.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

/// <summary>Paints a terracotta pot standing on the origin, and the plant in it.</summary>
internal sealed class PlantPainter(SKCanvas canvas, FlowerKind kind)
{
    const float SoilLevel = -140;

    static readonly SKColor stemGreen = Tone.Leaf.Lip;
    static readonly SKColor leafGreen = Hex(0x3E9E35);
    static readonly SKColor litGreen = Hex(0x7CCB45);
    static readonly Brush terracotta = Brush.Across(Hex(0xF5A06A), Hex(0xE07A48), Hex(0xBC5632));

    /// <summary>Flowers that grow from bulbs have long blades for leaves.</summary>
    bool HasBlades => kind.Form is BloomForm.Cup or BloomForm.Trumpet;

    public void Paint(FlowerStage stage)
    {
        canvas.Glow(0, 0, 150, 24, Palette.Pine, 0.5f);
        canvas.Oval(0, SoilLevel - 4, 92, 20, Hex(0xA84A2C));
        canvas.Oval(0, SoilLevel - 2, 80, 14, Hex(0x573320));
        // The shift to soil level has to be undone before the pot is painted, because PaintPot
        // measures from the base.
        using (canvas.At(0, SoilLevel))
            PaintPlant(stage);
        PaintPot();
    }

    void PaintPlant(FlowerStage stage)
    {
        switch (stage)
        {
            case FlowerStage.Seed:
                canvas.Leaf(-6, -4, 36, 24, Hex(0xC98D4E), Hex(0xE6B573), width: 0.42f);
                break;
            case FlowerStage.Sprout:
                PaintStem(62, leaves: 0, leafLength: 0);
                PaintShoot(62);
                break;
            case FlowerStage.Leaves:
                PaintStem(150, leaves: 2, leafLength: 84);
                PaintShoot(150);
                break;
            case FlowerStage.Bud:
                // The side stalk goes first so that the main stem covers the join. Its end at (62,
                // -150) is where the smaller bud is placed, so the two must move together.
                canvas.Stroke(Shape.Svg("M0 -70 Q40 -110 62 -150"), stemGreen, 7);
                PaintStem(225, leaves: 3, leafLength: 112);
                PaintBud(62, -150, 0.7f, 24);
                PaintBud(0, -225, 1.2f, 0);
                break;
            case FlowerStage.Bloom:
                canvas.Stroke(Shape.Svg("M0 -30 Q-60 -80 -116 -146 M0 -50 Q70 -70 116 -132"), stemGreen, 8);
                PaintStem(270, leaves: 4, leafLength: 116);
                PaintBloom(-118, -150, 0.6f, -26);
                PaintBloom(118, -138, 0.54f, 32);
                // The main head is painted last, over its neighbours. Its tip reaches about 140 +
                // 270 + 106 = 516 above the base, within the 524 that FlowerKind leaves there, so
                // there is little room to grow.
                PaintBloom(0, -270, 1.04f, 0);
                break;
        }
    }

    void PaintStem(float height, int leaves, float leafLength)
    {
        canvas.Stroke(
            Shape.Svg($"M0 0 C-12 {-height * 0.4f} 12 {-height * 0.6f} 0 {-height}"),
            stemGreen,
            8 + height / 80
        );
        // Leaves are painted from the top down, so lower ones overlap those above, and they
        // alternate sides starting on the left. With no leaves the loop does not run.
        for (int i = leaves - 1; i >= 0; i--)
        {
            int side = i % 2 == 0 ? -1 : 1;
            // Blades all rise from the soil and get longer and steeper, at 52, 40, 28 and 16
            // degrees. Other leaves climb the stem 34 apart and get shorter, at 72, 63, 54 and 45
            // degrees.
            if (HasBlades)
                canvas.Leaf(
                    side * 3,
                    4,
                    leafLength * (1.15f + i * 0.1f),
                    side * (52 - i * 12),
                    leafGreen,
                    litGreen,
                    width: 0.14f
                );
            else
                canvas.Leaf(-2, -14 - i * 34, leafLength * (1 - i * 0.11f), side * (72 - i * 9), leafGreen, litGreen);
        }
    }

    void PaintShoot(float height)
    {
        // Both leaves start 3 below the stem's tip, so that they overlap it and no gap shows.
        canvas.Leaf(0, 3 - height, 60, -56, leafGreen, litGreen, width: 0.38f);
        canvas.Leaf(0, 3 - height, 68, 48, leafGreen, litGreen, width: 0.38f);
    }

    void PaintBud(float x, float y, float scale, float degrees)
    {
        using var _ = canvas.At(x, y, scale, degrees);
        canvas.Leaf(
            0,
            4,
            70,
            0,
            kind.Tone.Lip.Mix(kind.Tone.Base, 0.5f),
            kind.Tone.Base.Mix(kind.Tone.Light, 0.5f),
            width: 0.44f
        );
        // The green leaves come after the petals, to wrap the foot of the bud.
        canvas.Leaf(0, 6, 44, -28, leafGreen);
        canvas.Leaf(0, 6, 44, 28, litGreen);
    }

    void PaintBloom(float x, float y, float scale, float degrees)
    {
        using var _ = canvas.At(x, y, scale, degrees);
        new BloomPainter(canvas, kind).Paint();
    }

    void PaintPot()
    {
        var pot = Shape.Svg("M-82 -110 H82 L64 -14 Q61 0 46 0 H-46 Q-61 0 -64 -14Z");
        canvas.Fill(pot, terracotta);
        // The shadow under the rim is drawn wider than the pot, and the clip trims it to the
        // sloping sides.
        using (canvas.Inside(pot))
            canvas.Fill(Shape.Svg("M-90 -112 H90 V-96 Q0 -72 -90 -96Z"), Hex(0x8C3A20).Opacity(0.35f));
        // Makes a three-leaf emblem at -58, 0 and 58 degrees. Squaring the side lifts both outer
        // leaves by 3 and leaves the middle one in place.
        for (int side = -1; side <= 1; side++)
            canvas.Leaf(side * 7, -34 - side * side * 3, 30, side * 58, Palette.Paper, width: 0.34f);
        // The rim follows the body to hide its top edge and the start of the shadow. Its upper
        // line sags to -131 in the middle, which leaves the soil behind it in view.
        canvas.Fill(
            Shape.Svg("M-94 -146 Q0 -116 94 -146 Q98 -126 92 -110 Q0 -82 -92 -110 Q-98 -126 -94 -146Z"),
            terracotta
        );
        canvas.Stroke(Shape.Svg("M-78 -130 Q-56 -124 -34 -122"), Palette.White.Opacity(0.45f), 6);
    }
}
