/*
 * Lays out three picture steps on earning and spending tokens, and leaves the behaviour to
 * ButterflyHelpPopup, which closes the page through the tap button that HelpSheet.Build hands out.
 */
using Ferngate.Events;
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>Explains where garden tokens come from and what they buy.</summary>
public sealed class UIButterflyScapesHelpPopup : ButterflyHelpPopup
{
    /// <summary>
    /// The reward in the first step is read from ButterflyPrices.RepeatReward, the amount a repeat
    /// hatch pays, so the text follows when that changes. The tap button has to be passed on as
    /// tapButton, because the base class registers its click there.
    /// </summary>
    [Template(UIConsts.ButterflyScapesHelpPopup)]
    static Node Build() =>
        HelpSheet
            .Build(
                "Garden Tokens",
                Tone.Berry,
                out var tap,
                new HelpStep(
                    Layer(
                        Icon(Art.Butterfly(2), 150).At(-10, 16).Turned(12),
                        Icon(Icons.ButterflyToken, 84).At(42, -44)
                    ),
                    $"Hatch one that you\nalready own, and\nget {Stressed($"{ButterflyPrices.RepeatReward} tokens")}."
                ),
                new HelpStep(
                    Layer(Icon(Art.Butterfly(3), 160).At(0, 8), Icon(Icons.Lock, 70).At(46, -46)),
                    $"Spend them in the {Stressed("Collection")} on those you are missing."
                ),
                new HelpStep(
                    Layer(
                        Icon(Art.Butterfly(1), 156).At(0, 20),
                        Row(Icon(Icons.StarSmall, 40), Icon(Icons.StarSmall, 52), Icon(Icons.StarSmall, 40))
                            .Gap(0)
                            .At(0, -58)
                    ),
                    $"Or {Stressed("upgrade")} your favourites to three stars!"
                )
            )
            .With(new UIButterflyScapesHelpPopup { tapButton = tap });
}
