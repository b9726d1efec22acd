using SkiaSharp;

namespace Ferngate.WordPass;

/// <summary>What a row stands on: the two tracks' colours with the rail between them, or gold for the current tier.</summary>
public sealed record TierGround(bool IsCurrent = false, bool HasRail = true) : Sprite
{
    public const float RailWidth = 16;

    const float RailRim = 4,
        Edge = 3;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Each stripe overshoots the row, so that no seam shows where a row ends between two pixels.
        void Stripe(float left, float width, SKColor color) =>
            canvas.Box(left, -Edge, width, size.Height + 2 * Edge, color);

        var middle = size.Width / 2;
        if (IsCurrent)
        {
            Stripe(0, size.Width, Tone.Sun.Base);
            var gold = Brush.Down(Tone.Sun.Light.Lighter(0.45f), Tone.Sun.Light.Mix(Tone.Sun.Base, 0.12f));
            canvas.Box(0, Edge, size.Width, size.Height - 2 * Edge, gold);
        }
        else
        {
            Stripe(0, size.Width, Palette.Well);
            Stripe(middle, middle, Tone.Berry.Light.Lighter(0.48f));
        }
        if (!HasRail)
            return;
        Stripe(middle - RailWidth / 2 - RailRim, RailWidth + 2 * RailRim, Palette.White);
        Stripe(middle - RailWidth / 2, RailWidth, Palette.Groove);
    }
}

/// <summary>The green in a stretch of the rail, which joins the next without a seam.</summary>
public sealed record RailFillSprite : Sprite
{
    public override float Bleed => 1;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Box(0, -Bleed, size.Width, size.Height + 2 * Bleed, Brush.Across(Tone.Leaf.Base, Tone.Leaf.Light));
}
