namespace Grove.Engine;

/// <summary>How text looks. Every length but <paramref name="Size"/> is a fraction of the size.</summary>
public sealed record TextStyle(Font Font, float Size, SKColor Color)
{
    public SKColor OutlineColor { get; init; }

    /// <summary>The width of the round-joined stroke behind the letters; half of it shows.</summary>
    public float Outline { get; init; }

    public SKColor ShadowColor { get; init; }

    /// <summary>How much lower the outlined letters are repeated as their shadow.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room after each letter.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>
    /// Letters heavier than their font's own weight are thickened; none, or a lighter weight, draws them as the font is.
    /// </summary>
    public FontWeight? Weight { get; init; }

    /// <summary>How much wider than its face a letter's stroke is drawn, as a fraction of the size.</summary>
    internal float Thickening(Font font) =>
        Math.Max(0, (int)(Weight ?? font.Weight) - (int)font.Weight) / 100f * ThickeningPerHundred;

    // About what a type designer adds to a stem from one weight to the next.
    const float ThickeningPerHundred = 0.02f;
}
