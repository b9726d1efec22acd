/*
 * Lays out three picture steps, from cocoons through hatching to a new scene, and logs its own
 * showing, while closing by tap or back key comes from ButterflyHelpPopup.
 */
using Ferngate.Events;
using Ferngate.Services;
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>Explains the event, from the cocoon on the board to the complete scene.</summary>
public sealed class UIButterflyScapesPlayGuidePopup : ButterflyHelpPopup
{
    /// <summary>
    /// The base call clears _animating; without it OnPageEscape would go on ignoring both taps and
    /// the back key, and the popup would stay open.
    /// </summary>
    protected override void OnPageStart()
    {
        EventLogManager.Instance.LogPopupShow("butterfly_unlock_scr", "game_scr");
        base.OnPageStart();
    }

    /// <summary>
    /// The middle step shows a flapping butterfly and discards its handle, as nothing here controls
    /// it later. The days in the first step are fixed text, so they have to be edited by hand if
    /// the event's days change.
    /// </summary>
    [Template(UIConsts.ButterflyScapesPlayGuidePopup)]
    static Node Build() =>
        HelpSheet
            .Build(
                "Butterfly Garden",
                Tone.Berry,
                out var tap,
                new HelpStep(
                    Layer(
                        Tile("A", Tone.Coral, 76).At(-44, 30).Turned(10),
                        Cell(CellLook.Empty, Tone.Coral, 112).Add(Icon(Icons.Cocoon, 96)).At(18, -10).Turned(-6)
                    ),
                    $"Find the words with {Stressed("cocoons")}, from Thursday to Sunday."
                ),
                new HelpStep(
                    Butterfly(Art.Butterfly(3), 176, out _).Turned(-12),
                    $"Gather enough, and a {Stressed("butterfly")} hatches."
                ),
                new HelpStep(
                    Icon(Art.Garden(2).Thumbnail(radius: 98), 196)
                        .Add(
                            Icon(Art.Butterfly(8), 70).At(-38, 34).Turned(20),
                            Icon(Art.Butterfly(11), 84).At(34, -26).Turned(-18)
                        ),
                    $"Catch them all to unlock a {Stressed("new scene")}!"
                )
            )
            .With(new UIButterflyScapesPlayGuidePopup { tapButton = tap });
}
