namespace Corvane;

/// <summary>How thick an outline and how deep a shadow suit a language's font; the colours stay the label's own.</summary>
public sealed class FontMaterial : DataAsset
{
    public string name = "";
    public float outline;
    public float shadow;

    public TextStyle ApplyTo(TextStyle style) => style with { Outline = outline, Shadow = shadow };
}
