/*
 * Builds the race's help page from three pairs of picture and caption on a shared sheet, whose
 * button it hands to the popup as tapButton.
 */
using Ferngate.Events;
using static Ferngate.Look.Kit;

namespace Ferngate.SailingRace;

/// <summary>Explains the race in three pictures.</summary>
public sealed class UISailingRaceHelpPopup : HelpPopup
{
    /// <summary>
    /// The number of levels comes from the race's own constant, but "first three" is plain text
    /// that goes with PaidPlaces being 3.
    /// </summary>
    [Template(UIConsts.SailingRaceHelpPopup)]
    static Node Build() =>
        HelpSheet
            .Build(
                "Sailing Race",
                Tone.Lake,
                out var tap,
                new(Icon(Icons.SailBoat, 156), "Every level you beat sails your boat on."),
                new(Icon(Icons.FinishFlag, 150), $"Finish {SailingRaceSystem.Levels} levels faster than your rivals."),
                new(Icon(Icons.Trophy, 150), "The first three boats home win coins!")
            )
            .With(new UISailingRaceHelpPopup { tapButton = tap });
}
