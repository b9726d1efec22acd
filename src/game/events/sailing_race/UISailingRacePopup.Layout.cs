/*
 * Lays out the invitation to a race: a harbour poster with three boats and a countdown, the rule
 * of the race, the podium with its prizes, and the start button. Build hands the two buttons and
 * the countdown's label to a new UISailingRacePopup, whose OnPageAwake hooks them up. The
 * countdown is built empty and gets its text there.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.SailingRace;

public sealed partial class UISailingRacePopup
{
    /// <summary>
    /// The out variables are set while Popup's arguments are evaluated, so With, which comes after,
    /// can pass them on.
    /// </summary>
    [Template(UIConsts.SailingRacePopup)]
    static Node Build() =>
        Popup(
                "Sailing Race",
                Tone.Lake,
                out var close,
                Image
                    .Of(
                        Harbour.Poster,
                        Image.Of(new BuntingSprite()).Sized(PopupContentWidth - 8, 64).FromTop(6),
                        Boat(Tone.Berry, 74, -128, 146),
                        Boat(Tone.Leaf, 112, 168, 22),
                        Boat(Tone.Coral, 180, 0, 46),
                        Chip("", Icons.Clock, Tone.Lake, 38).At(Anchor.Bottom, 0, 0).Out(out IconLabel time)
                    )
                    .Sized(Harbour.PosterSize),
                Spacer().Sized(0, 0),
                Paragraph(
                    $"Beat {Text.Stressed($"{SailingRaceSystem.Levels} levels", Tone.Lake)} before your rivals do. "
                        + "The first three home win a chest!",
                    Text.Body
                ),
                Well(Podium.Build()).Sized(PopupContentWidth, 196),
                Moving(Motion.Pulse, Button("Set Sail", Tone.Leaf, out var start))
            )
            .Gap(18)
            .With(
                new UISailingRacePopup
                {
                    closeButton = close,
                    startButton = start,
                    timeText = time.Label,
                }
            );

    /// <summary>
    /// A boat's node is a point on its waterline, so the last number is how far that line lies
    /// above the poster's bottom edge: 146 of 330 for the smallest boat. These boats rock without a
    /// call to Idle, through the clip that their hull is built with.
    /// </summary>
    static Node Boat(Tone tone, float length, float x, float waterline) =>
        UISailingRaceBoat.Build(tone, length).At(Anchor.Bottom, x, waterline);
}
