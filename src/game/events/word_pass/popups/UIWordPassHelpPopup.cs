/*
 * Fills a help sheet with three captioned pictures and hands its tap button to the popup object,
 * which adds no behaviour of its own to the base class.
 */
using Ferngate.Events;
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

/// <summary>Explains the pass, and closes on a tap.</summary>
public sealed class UIWordPassHelpPopup : HelpPopup
{
    /// <summary>
    /// The string is read letter by letter, so its four letters make four tiles, two by two.
    /// </summary>
    [Template(UIConsts.WordPassHelpPopup)]
    static Node Build() =>
        HelpSheet
            .Build(
                "Word Pass",
                Tone.Berry,
                out var tap,
                new(
                    Grid(2, new(66), "WORD".Select(letter => Tile($"{letter}", Tone.Coral, 66))).Gap(6),
                    "Complete levels to move along the track."
                ),
                new(Icon(Icons.ChestOpen, 156), "Claim each tier's reward before the month ends."),
                new(Icon(Icons.PassTicket, 170), "Activate the pass for premium rewards and the Final Treasure!")
            )
            .With(new UIWordPassHelpPopup { tapButton = tap });
}
