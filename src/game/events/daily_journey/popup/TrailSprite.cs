using SkiaSharp;

namespace Ferngate.DailyJourney;

/// <summary>A stretch of trail that winds up to the right: its sand, or the gold of the part walked.</summary>
public sealed record TrailSprite(bool IsWalked) : Sprite
{
    /// <summary>Its ends lie beneath the stones, outside its rectangle, so that all of a fill can be seen.</summary>
    public const float Overhang = 25;

    const float Width = 36;

    public override float Bleed => Overhang + Width;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(-Overhang, 0);
        var (right, bottom) = (size.Width + 2 * Overhang, size.Height);
        var way = Shape.Svg($"M0 {bottom} C{right * 0.2f} {bottom * 0.4f} {right * 0.8f} {bottom * 0.6f} {right} 0");
        if (IsWalked)
        {
            canvas.Stroke(way, Tone.Sun.Lip, Width - 10);
            canvas.Stroke(way, Tone.Sun.Base, Width - 15);
            canvas.Stroke(way, Tone.Sun.Light, 7);
            return;
        }
        canvas.Stroke(way, Tone.Leaf.Lip.Opacity(0.45f), Width + 8);
        canvas.Stroke(way, Tone.Cream.Base, Width);
        canvas.Stroke(way, Tone.Cream.Lip.Opacity(0.6f), Width - 12);
    }
}
