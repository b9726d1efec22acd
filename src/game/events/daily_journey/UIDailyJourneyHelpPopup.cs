using Ferngate.Events;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

/// <summary>Explains the daily journey in three pictures. It leaves the coin bar to the popup beneath it.</summary>
public sealed class UIDailyJourneyHelpPopup : PageBase
{
    public required Button tapButton;

    protected override void OnPageAwake() => tapButton.AddButtonClick(CloseAsyncForget, this);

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
            .With(
                new UIDailyJourneyHelpPopup
                {
                    IsPopup = true,
                    CreateAni = Motion.PopupOpen,
                    CloseAni = Motion.PopupClose,
                    tapButton = tap,
                }
            );
}
