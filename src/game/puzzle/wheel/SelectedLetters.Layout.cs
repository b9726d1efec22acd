namespace Ferngate.Puzzle;

public sealed partial class SelectedLetters
{
    const float BubbleHeight = 67,
        LetterSize = 45,
        LetterGap = 5;

    static ParticleStyle Glints { get; } =
        Particles.Sparkles with
        {
            Burst = 5,
            Size = new(12, 24),
            Speed = new(160, 320),
        };

    // Thrown up and out of the bonus button, so that none of them settles over its count beneath.
    static ParticleStyle Arrival { get; } = Particles.Sparkles with { Direction = new(20, 160) };

    /// <param name="animationLayer">Where the letters fly: a node in front of the board.</param>
    public static Node Build(Node animationLayer, out SelectedLetters preview) =>
        new Node(
            "SelectedLetters",
            Kit.Plaque(Tone.Coral, Kit.Label("", Lettering(Tone.Coral), out var text))
                .Sized(0, BubbleHeight)
                .With(new StackLayout(Axis.Horizontal) { FitWidth = true, Padding = Insets.Symmetric(34, 0) })
                .Faded(0)
                .Out(out Image bubble),
            Kit.Row().Gap(LetterGap).Out(out Node row)
        ).With(
            new SelectedLetters
            {
                containerCg = bubble.Node,
                backgroundImage = bubble,
                selectedLettersText = text,
                flyLettersParentRt = row,
                animationLayer = animationLayer,
            },
            out preview
        );

    static TextStyle Lettering(Tone tone) =>
        Text.Tile(BubbleHeight, tone) with
        {
            Size = LetterSize,
            Tracking = LetterGap / LetterSize,
        };
}
