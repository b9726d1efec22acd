/*
 * Paints a button in layers: a shadow, a body in the lip's colour, then the face with its rim and
 * gloss. Lip sets the depth from the box's shape and height, and Travel takes a share of it for
 * the pressed state. Pressing removes the shadow and lowers and darkens the face, while the foot
 * of the body stays where it was.
 */
using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>The chunky body of anything pressable. Its rectangle is the face; the lip and shadow hang below.</summary>
/// <param name="Roundness">The corner radius as a fraction of the height.</param>
public sealed record SlabSprite(Tone Tone, float Roundness = SlabSprite.Soft, bool IsPressed = false) : Sprite
{
    public const float Soft = 0.36f,
        Round = 0.5f;

    public override SKRect Ink(SKSize size) => new(-13, -6, size.Width + 13, size.Height + 27);

    /// <summary>How far the face goes down when it is pressed.</summary>
    public static float Travel(SKSize size) => 0.7f * Lip(size);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float radius = size.Height * Roundness;
        float sink = IsPressed ? Travel(size) : 0;
        float shade = IsPressed ? 0.25f : 0;
        if (!IsPressed)
            canvas.Shadow(size, radius, Lip(size) + 4);

        // The top follows the face down, but the bottom stays at height plus lip. At 300 by 80 the
        // lip is 8 and the travel 5.6, so a pressed body spans 5.6 to 88 and shows 2.4 of lip.
        var body = Shape.Box(0, sink, size.Width, size.Height + Lip(size) - sink, radius);
        canvas.Fill(body, Tone.Lip);
        canvas.Stroke(body, Tone.Lip.Mix(Tone.Outline, 0.45f), 2);

        using var _ = canvas.At(0, sink);
        canvas.Plate(size, radius, Brush.Down(Tone.Light.Mix(Tone.Lip, shade), Tone.Base.Mix(Tone.Lip, shade)));
        canvas.Rim(size, radius, Brush.Down(Shine(0.65f), Shine(0.08f), Shine(0.16f)), 2, inset: 1);
        PaintGloss(canvas, size, radius);
    }

    static bool IsWide(SKSize size) => size.Width > size.Height * 1.15f;

    /// <summary>
    /// Small slabs keep a visible lip: a height of 40 gives 4.7 if wide, where a tenth would be 4,
    /// and 3.3 if not, where the share would be 2.6.
    /// </summary>
    static float Lip(SKSize size) =>
        IsWide(size) ? Math.Clamp(size.Height * 0.1f, 4.7f, 9.3f) : Math.Max(3.3f, size.Height * 0.065f);

    static void PaintGloss(SKCanvas canvas, SKSize size, float radius)
    {
        var (width, height) = (size.Width, size.Height);
        if (!IsWide(size))
        {
            canvas.Oval(width / 2, height * 0.27f, width * 0.34f, height * 0.2f, Brush.Down(Shine(0.34f), Shine(0)));
            return;
        }
        // The radius shrinks by about as much as the strip is inset, so its corners run alongside
        // the face's.
        canvas.Box(8, 6, width - 16, height * 0.42f, Brush.Down(Shine(0.3f), Shine(0.04f)), radius - 7);
        using var _ = canvas.At(radius * 0.72f, height * 0.2f, degrees: -35);
        canvas.Oval(0, 0, height * 0.085f, height * 0.045f, Shine(0.75f));
    }
}
