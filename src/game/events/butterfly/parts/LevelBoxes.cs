using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>The display case behind a butterfly. Each level lays a finer one, with one more star, over the last.</summary>
public sealed class LevelBoxes(IReadOnlyList<Node> boxes) : Component
{
    public const float Radius = 18;

    static readonly Tone[] tones = [Tone.Leaf, Tone.Lake, Tone.Sun];

    /// <summary>It fills its parent.</summary>
    public static Node Build(float starSize, out LevelBoxes levels)
    {
        Node[] boxes = [.. tones.Select((tone, index) => Box(tone, stars: index + 1, starSize))];
        return Layer(boxes).With(new LevelBoxes(boxes), out levels);
    }

    public void Show(int level)
    {
        foreach (var (index, box) in boxes.Index())
            box.Active = index < level;
    }

    static Node Box(Tone tone, int stars, float starSize) =>
        Image
            .Of(
                Wash(tone, Radius),
                Row(Enumerable.Range(0, stars).Select(_ => Icon(Icons.StarSmall, starSize))).Gap(2).FromBottom(8)
            )
            .Stretched();
}
