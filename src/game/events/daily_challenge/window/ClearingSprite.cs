using SkiaSharp;

namespace Ferngate.DailyChallenge;

/// <summary>A meadow in the morning, with a stump for the flower pot and deep grass beneath the calendar.</summary>
public sealed record ClearingSprite : Sprite
{
    /// <summary>How far below the top of the screen the pot stands.</summary>
    public const float StumpTop = 458;

    // The land is lifted, so that its horizon shows above the calendar.
    const float Lift = 420,
        Middle = Landscape.Width / 2,
        GrassTop = 860;

    static readonly SKColor grass = Colors.Hex(0x2E7F48),
        deepGrass = Colors.Hex(0x17503F),
        shade = Colors.Hex(0x124435),
        sky = Colors.Hex(0x4AA3E8);

    public override bool IsSlow => true;
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var sheet = canvas.At(0, 0, size.Width / Landscape.Width);
        using (canvas.At(0, -Lift))
            LandscapeCatalog.Gardens[0].Paint(canvas, SceneryDetail.Play);
        // A screen taller than the landscape's shape has deeper grass, with the ferns still at its foot.
        var foot = Math.Max(Landscape.Height, size.Height * Landscape.Width / size.Width);
        canvas.Box(0, 0, Landscape.Width, 420, Brush.Down(sky.Opacity(0.85f), sky.Lighter(0.4f).Opacity(0)));
        canvas.Box(
            0,
            GrassTop,
            Landscape.Width,
            foot - GrassTop,
            Brush.Down((0, grass.Opacity(0)), (0.3f, grass), (1, deepGrass))
        );
        canvas.Glow(Middle, 380, 330, 300, Palette.Sunlight, 0.6f);
        PaintFerns(canvas, foot, flip: 1);
        PaintFerns(canvas, foot, flip: -1);

        using var _ = canvas.At(Middle, StumpTop * Landscape.Width / Screen.Width);
        PaintStump(canvas);
    }

    static void PaintFerns(SKCanvas canvas, float foot, float flip)
    {
        using var _ = canvas.At(Middle, foot, flip: flip);
        canvas.Sprig(new(520, 10), 290, -30, bend: -60, leaves: 14, leafLength: 52, grass, grass.Lighter(0.08f));
        canvas.Leaf(540, 20, 230, -62, shade, shade.Mix(grass, 0.5f));
        canvas.Leaf(540, 20, 250, -24, shade, shade.Mix(grass, 0.5f));
    }

    static void PaintStump(SKCanvas canvas)
    {
        var wood = Tone.Wood;
        canvas.Fill(Shape.Svg("M-160 -6 L-176 90 H176 L160 -6Z"), wood.Face);
        canvas.Stroke(
            Shape.Svg("M-128 24 l-5 50 M-70 38 l-2 40 M50 38 l2 40 M120 26 l6 50"),
            wood.Lip.Opacity(0.6f),
            6
        );
        canvas.Oval(0, -6, 163, 37, wood.Base);
        canvas.Oval(0, -6, 156, 31, wood.Light.Lighter(0.45f));
        canvas.Stroke(Shape.Oval(0, -6, 120, 23), wood.Light, 3);
    }
}
