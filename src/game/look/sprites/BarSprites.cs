using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>The groove of a progress bar: sunk into cream, or dark with a pale rim over scenery.</summary>
public sealed record TrackSprite(bool IsDark = false) : Sprite
{
    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (IsDark)
        {
            canvas.Plate(size, Capsule, Palette.Pine.Opacity(0.75f));
            canvas.Rim(size, Capsule, Palette.Paper, 3.3f, inset: -1.6f);
            return;
        }
        canvas.Plate(size, Capsule, Palette.White, 2);
        canvas.Hollow(size, Capsule, Colors.Hex(0xBE9C68), Palette.Groove);
    }
}

/// <summary>The glossy filling of a progress bar.</summary>
public sealed record FillSprite(Tone Tone) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(size, Capsule, Tone.Face);
        canvas.Box(8, size.Height * 0.09f, size.Width - 16, size.Height * 0.26f, Shine(0.42f), Capsule);
    }
}

/// <summary>The groove of a toggle, with its word on the side that the knob leaves free.</summary>
public sealed record SwitchSprite(bool IsOn) : Sprite
{
    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (wall, floor) = IsOn ? (Tone.Leaf.Lip, Tone.Leaf.Base) : (Colors.Hex(0xAD8C5C), Colors.Hex(0xC9AA78));
        canvas.Plate(size, Capsule, Palette.White, 2);
        canvas.Hollow(size, Capsule, wall, floor, depth: 4.7f);

        var style = Text.Label.Sized(size.Height * 0.41f);
        using var _ = canvas.At(size.Width * (IsOn ? -0.2f : 0.2f), 1.3f);
        new TextSprite(IsOn ? "ON" : "OFF", IsOn ? style.White : style, Anchor.Center).Paint(canvas, size);
    }
}
