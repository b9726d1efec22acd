using static Ferngate.Look.Kit;

namespace Ferngate.Events;

/// <summary>One step of an event's help: a picture that fits a circle 200 across, and a sentence.</summary>
public sealed record HelpStep(Node Picture, string Words);

/// <summary>The layout of every event's help popup: illustrated steps that zigzag down a veil.</summary>
public static class HelpSheet
{
    const float StepHeight = 250,
        PictureX = 184,
        CardX = 88,
        StaggerSeconds = 0.12f;

    /// <summary>For a page that opens and closes like a popup. There is room for three steps.</summary>
    /// <param name="tapButton">The whole screen.</param>
    public static Node Build(string title, Tone tone, out Button tapButton, params IReadOnlyList<HelpStep> steps) =>
        Overlay(
                GradientSprite.Violet,
                Ribbon(title, tone, height: 96, maxWidth: 480).At(Anchor.Top, 0, -220),
                Column(steps.Select((step, index) => Step(step, index, tone))).Gap(8).At(0, -44),
                Moving(Motion.Pulse, Label("Tap to continue", Text.Label.White)).At(Anchor.Bottom, 0, 140)
            )
            .Add(Layer().With(new Button(), out tapButton));

    static Node Step(HelpStep step, int index, Tone tone)
    {
        var side = index % 2 == 0 ? -1 : 1;
        var appear = new Clip("Appear", node => Motion.PopIn.Recipe(node).Delayed(index * StaggerSeconds));
        return Group(
                ContentWidth,
                StepHeight,
                Card(TextBox(step.Words, Text.Body, 290, 130).At(-side * 42, 0)).Sized(430, 160).At(-side * CardX, 0),
                Image
                    .Of(new PillSprite(tone), step.Picture)
                    .Sized(232)
                    .At(side * PictureX, 0)
                    .Add(Badge($"{index + 1}", tone, size: 52).At(Anchor.Top, side * 84, -30))
            )
            .Playing(appear);
    }
}
