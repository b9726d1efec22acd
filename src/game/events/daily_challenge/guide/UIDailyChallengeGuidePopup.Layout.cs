/*
 * Lays out the guide: a greenhouse shelf with this month's flower at three stages, three lines
 * that explain the challenge, and the Play button. The buttons are only handed to the component
 * here; OnPageAwake gives them their clicks.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UIDailyChallengeGuidePopup
{
    [Template(UIConsts.DailyChallengeGuidePopup)]
    static Node Build() =>
        Popup(
                "Daily Challenge",
                out var close,
                Image
                    .Of(
                        new GreenhouseSprite(Shelves: 1),
                        Plant(FlowerStage.Sprout, -165, 0.3f),
                        Plant(FlowerStage.Bud, -32, 0.38f),
                        Plant(FlowerStage.Bloom, 138, 0.5f),
                        Twinkles(200, 200).At(138, 50)
                    )
                    .Sized(PopupContentWidth, 330),
                Step(Icons.Calendar, $"Solve {Text.Stressed("three new puzzles", Tone.Coral)} every day."),
                Step(Icons.WateringCan, $"Earn {Text.Stressed("water", Tone.Lake)} and coins for each one."),
                Step(Art.Bloom(DcDates.Today.Month), $"Grow a {Text.Stressed("new flower", Tone.Leaf)} every month."),
                Button("Play", Tone.Leaf, out var play)
            )
            .With(
                new UIDailyChallengeGuidePopup
                {
                    IsPopup = true,
                    CreateAni = Motion.PopupOpen,
                    CloseAni = Motion.PopupClose,
                    closeButton = close,
                    playButton = play,
                }
            );

    /// <summary>
    /// Puts the plant's foot 44 above the bottom, on the shelf's surface, at any scale. The part of
    /// the picture below the foot is scaled and taken off: with 20 below the foot and a scale of
    /// 0.5, the picture starts at 44 - 10 = 34.
    /// </summary>
    static Node Plant(FlowerStage stage, float x, float scale) =>
        Image
            .Of(Art.Flower(DcDates.Today.Month, stage))
            .Sized(FlowerKind.Width * scale, FlowerKind.Height * scale)
            .FromBottom(GreenhouseSprite.Edge + 4 - (FlowerKind.Height - FlowerKind.Foot.Y) * scale, x);

    /// <summary>
    /// The icon is 60 high in a row of 52, so it reaches past the row by 4 above and below.
    /// </summary>
    static Node Step(Sprite icon, string text) =>
        Group(PopupContentWidth, 52, Icon(icon, 60).FromLeft(0), Label(text, Text.Body, 420).FromLeft(78));
}
