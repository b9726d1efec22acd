using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>The states that a board cell can be seen in.</summary>
public enum CellLook
{
    Empty,
    Found,

    /// <summary>Empty, and ringed in the tone to draw the eye.</summary>
    Marked,
}

/// <summary>One square of the board, without its letter.</summary>
public sealed record CellSprite(CellLook Look, Tone Tone) : Sprite
{
    // A found face is graded from its top down to base, or a little deeper, and stands on a lip a shade deeper still.
    const float LightestFace = 0.3f,
        LeastGrade = 0.35f,
        LetterContrast = 3;

    public override float Bleed => 3;

    /// <summary>The style of the letter on a cell with this side.</summary>
    public TextStyle Letter(float side) =>
        Look == CellLook.Found
            ? Text.Tile(side, Tone) with
            {
                ShadowColor = FoundLip,
            }
            : Text.Tile(side, Tone).In(Tone) with
            {
                Shadow = 0,
            };

    // As light as the tone allows, but never so light that its white letter fades into it.
    float FaceTop
    {
        get
        {
            var depth = LightestFace;
            while (depth < 3 && Colors.Contrast(Palette.White, Tone.Shade(depth)) < LetterContrast)
                depth += 0.01f;
            return depth;
        }
    }

    float FaceFoot => Math.Max(FaceTop + LeastGrade, 1);

    SKColor FoundLip => Tone.Shade(FaceFoot + 1);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float side = size.Height;
        float radius = side * 0.2f;
        float lip = side * 0.07f;
        canvas.Plate(size, radius, Palette.Pine.Opacity(0.17f), 2.3f);
        switch (Look)
        {
            case CellLook.Found:
                canvas.Box(0, lip, size.Width, side - lip, FoundLip, radius);
                canvas.Box(0, 0, size.Width, side - lip, Brush.Down(Tone.Shade(FaceTop), Tone.Shade(FaceFoot)), radius);
                canvas.Box(side * 0.1f, side * 0.05f, size.Width - side * 0.2f, side * 0.05f, Shine(0.35f), Capsule);
                break;
            default:
                canvas.Hollow(size, radius, Colors.Hex(0xE3DCC8), Palette.Ivory, lip * 0.8f);
                if (Look == CellLook.Marked)
                    canvas.Rim(size, radius, Tone.Base, 4);
                break;
        }
    }
}

/// <summary>The tinted glass that the board lies on.</summary>
public sealed record GlassSprite(SKColor Tint, float Radius = 32) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(size, Radius, Brush.Down(Tint.Opacity(0.42f), Tint.Opacity(0.6f)));
        canvas.Rim(size, Radius, Shine(0.35f), 2);
    }
}

/// <summary>The cream dish that the letters stand round.</summary>
public sealed record WheelSprite : Sprite
{
    public override float Bleed => 42;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Shadow(size, Capsule, 11, blur: 12, opacity: 0.3f);
        canvas.Circle(size.Width / 2, size.Height / 2, size.Height / 2 + 9, Shine(0.3f));
        canvas.Plate(size, Capsule, Tone.Cream.Face);
        canvas.Rim(size, Capsule, Palette.White, 4);
        canvas.Rim(size, Capsule, Tone.Cream.Lip.Opacity(0.45f), 2, inset: 11);
    }
}

/// <summary>The disc beneath a chosen letter of the wheel.</summary>
public sealed record DiscSprite(Tone Tone) : Sprite
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, size.Height / 2, size.Height / 148);
        canvas.Circle(0, 7, 74, Tone.Lip);
        canvas.Circle(0, 0, 74, Brush.Down(Tone.Light.Mix(Tone.Base, 0.2f), Tone.Base));
        canvas.Stroke(Shape.Svg("M-55 -29 A62 62 0 0 1 -25 -57"), Shine(0.5f), 6);
    }
}
