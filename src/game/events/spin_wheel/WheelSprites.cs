/*
 * Paints the wheel in layers: a face that turns, the shine for one sector, and the frame and pin
 * around them. Each sprite first moves the origin to a handy point, such as the hub, and measures
 * from there. Face and shine fill the same Sector shape, so the shine fits its slot exactly.
 * ToneOf colours the sectors here and also the slots' contents in the popup's DrawSlot, which
 * keeps the two matched.
 */
using SkiaSharp;

namespace Ferngate.SpinWheel;

/// <summary>The wheel's coloured sectors, which turn.</summary>
sealed record WheelFaceSprite : Sprite
{
    /// <summary>
    /// With eight slots a sector spans 45 degrees.
    /// </summary>
    public const float Radius = 256,
        SectorDegrees = 360f / UISpinWheelPopup.SlotCount;

    static readonly Tone[] colours = [Tone.Coral, Tone.Berry, Tone.Leaf, Tone.Lake];

    /// <summary>The upright sector, with its point on the origin.</summary>
    public static Shape Sector { get; } = Shape.Svg($"M0 0 L{Rim(-0.5f)} A{Radius} {Radius} 0 0 1 {Rim(0.5f)}Z");

    /// <summary>
    /// Even slots take the four colours in turn and odd ones are cream: slot 4 gives 4 / 2 = 2,
    /// Leaf. An odd number of slots would put two coloured sectors side by side where the circle
    /// closes.
    /// </summary>
    public static Tone ToneOf(int slot) => slot % 2 == 0 ? colours[slot / 2 % colours.Length] : Tone.Cream;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, size.Height / 2);
        var slots = Enumerable.Range(0, UISpinWheelPopup.SlotCount).ToList();
        // Each turn is undone before the next slot, so the angles do not add up.
        foreach (var slot in slots)
            using (canvas.At(0, 0, degrees: -slot * SectorDegrees))
                canvas.Fill(Sector, Brush.Radial(default, Radius, (0.2f, ToneOf(slot).Light), (1, ToneOf(slot).Base)));

        // The spokes come after all the fills, or the next sector would cover half of each. The
        // clip hides the outer half of the 19-wide ring, leaving 9.5 inside the edge.
        using var inside = canvas.Inside(Shape.Circle(0, 0, Radius));
        foreach (var slot in slots)
            canvas.Stroke(Shape.Polygon(default, Rim(slot + 0.5f)), Tone.Sun.Light.Mix(Tone.Sun.Base, 0.4f), 4);
        canvas.Stroke(Shape.Circle(0, 0, Radius), Palette.Ink.Opacity(0.14f), 19);
    }

    /// <summary>
    /// Counts in sectors from the upright, so 0.5 is 22.5 degrees, the edge between slot 0 and its
    /// neighbour.
    /// </summary>
    static SKPoint Rim(float sectors) => SKPoint.Empty.Step(Radius, sectors * SectorDegrees);
}

/// <summary>Sunlight on one sector, whose point is at the foot of the box.</summary>
sealed record SectorShineSprite : Sprite
{
    /// <summary>
    /// Half of the 6-wide outline, 3, falls outside the sector's edges.
    /// </summary>
    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, size.Height);
        canvas.Fill(WheelFaceSprite.Sector, Brush.Down(Tone.Sun.Light.Opacity(0.75f), Palette.Sunlight.Opacity(0.3f)));
        canvas.Stroke(WheelFaceSprite.Sector, Palette.White, 6);
    }
}

/// <summary>The wheel's wooden rim with its lamps, on a stand that reaches below the box.</summary>
sealed record WheelFrameSprite : Sprite
{
    public const float Diameter = 2 * Radius;

    const float Radius = 301;
    const int Lamps = 16;

    /// <summary>
    /// The stand ends 365 below the centre and the box only 301, so the ink must reach further down
    /// than the box.
    /// </summary>
    public override SKRect Ink(SKSize size) => new(-36, -20, size.Width + 36, size.Height + 90);

    /// <summary>
    /// Order matters: the rim hides the top of the stand, and each smaller disc leaves a ring of
    /// the one before. The wood shows from 264 to 292, and the lamps sit in its middle at 278.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, size.Height / 2);
        PaintStand(canvas);
        canvas.Circle(0, 17, Radius - 1, ((Brush)Palette.Pine.Opacity(0.6f)).Blurred(12));
        canvas.Circle(0, 11, Radius, Tone.Sun.Outline);
        canvas.Circle(0, 0, Radius, Tone.Sun.Face);
        canvas.Circle(0, 0, 292, Brush.Down(Tone.Wood.Light.Mix(Tone.Wood.Base, 0.5f), Tone.Wood.Lip));
        canvas.Circle(0, 0, 264, Brush.Down(Tone.Sun.Base, Tone.Sun.Light));
        // Lamps stand 22.5 degrees apart and the odd ones are lit. Their number must stay even, or
        // two alike would meet at the top.
        for (var i = 0; i < Lamps; i++)
        {
            var (lamp, isLit) = (SKPoint.Empty.Step(278, 360f * i / Lamps), i % 2 == 1);
            if (isLit)
                canvas.Glow(lamp.X, lamp.Y, 24, 24, Palette.Sunlight, 0.9f);
            canvas.Circle(lamp, 8, isLit ? Palette.White : Tone.Sun.Light);
        }
    }

    /// <summary>
    /// The slab is painted last and covers the lowest 20 of the post, from 333 to 353.
    /// </summary>
    static void PaintStand(SKCanvas canvas)
    {
        canvas.Fill(
            Shape.Polygon(new(-60, 227), new(60, 227), new(100, 353), new(-100, 353)),
            Brush.Down(Tone.Wood.Outline, Tone.Wood.Base)
        );
        using var _ = canvas.At(-147, 333);
        new SlabSprite(Tone.Wood, SlabSprite.Round).Paint(canvas, new(294, 32));
    }
}

/// <summary>The starred pin that points down at the winning slot.</summary>
sealed record WheelPinSprite : Sprite
{
    const int StarPoints = 5;

    public override float Bleed => 16;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, 20);
        var pin = Shape.Rounded(13, new(0, 69), new(-39, -17), new(39, -17));
        using (canvas.At(0, 8))
            canvas.Fill(pin, ((Brush)Palette.Pine.Opacity(0.5f)).Blurred(4));
        canvas.Fill(pin, Tone.Teal.Face);
        canvas.Stroke(pin, Palette.Ivory, 6.5f);

        // Ten corners, 36 degrees apart, lie by turns 17 and 8 from the star's centre, which makes
        // five points.
        var corners = Enumerable
            .Range(0, 2 * StarPoints)
            .Select(i => new SKPoint(0, 11).Step(i % 2 == 0 ? 17 : 8, i * 180f / StarPoints));
        canvas.Fill(Shape.Rounded(2, [.. corners]), Palette.Ivory);
    }
}
