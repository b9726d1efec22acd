namespace Ferngate.Butterflies;

/// <summary>A scene's thumbnail across a wide card, with its sky cut off in favour of its flowers.</summary>
static class SceneStrip
{
    public const float Inset = 10,
        Radius = 18;
    const float HiddenSky = 190;

    public static Node Build(out Image picture) =>
        Kit.Layer(new Node("Picture").Stretched(new(Top: -HiddenSky)).With(new Image(), out picture))
            .Stretched(Inset)
            .Clipped(Radius);
}
