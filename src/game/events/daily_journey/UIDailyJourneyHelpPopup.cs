/*
 * Fills the shared help sheet with the daily journey's title, colour and three captioned pictures,
 * and passes the sheet's tap button to the popup, whose behaviour comes from HelpPopup.
 */
using Ferngate.Events;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

/// <summary>Explains the daily journey in three pictures.</summary>
public sealed class UIDailyJourneyHelpPopup : HelpPopup
{
    /// <summary>
    /// The four letters of the word become four tiles, which the grid sets two by two.
    /// </summary>
    [Template(UIConsts.DailyJourneyHelpPopup)]
    static Node Build() =>
        HelpSheet
            .Build(
                "Daily Journey",
                Tone.Teal,
                out var tap,
                new(
                    Grid(2, new(64), "WORD".Select(letter => Tile($"{letter}", Tone.Coral))).Gap(6).Turned(6),
                    "Find words in any level. Bonus words count too!"
                ),
                new(Icon(Icons.JourneyMap, 152), "Every word takes you further up the trail."),
                new(Icon(Icons.Gift, 150), "Claim each step's reward before midnight!")
            )
            .With(new UIDailyJourneyHelpPopup { tapButton = tap });
}
