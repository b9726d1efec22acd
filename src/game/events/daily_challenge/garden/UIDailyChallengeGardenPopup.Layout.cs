using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UIDailyChallengeGardenPopup
{
    [Template(UIConsts.DailyChallengeGardenPopup)]
    static Node Build() =>
        Popup(
                "Garden",
                out var close,
                Image
                    .Of(
                        new GreenhouseSprite(UIFlowerList.Shelves),
                        Pager(out var pager, UIFlowerList.Build).Sized(UIFlowerList.Size).Out(out Node list),
                        Paragraph("No flowers yet.\nSolve daily puzzles to grow one!", width: 420)
                            .Add(Icon(Icons.WateringCan, 130).At(0, 190))
                            .At(0, 14)
                            .Out(out Label empty)
                    )
                    .Sized(UIFlowerList.Size),
                PagerArrows(280, out var left, out var right, Label("", Text.Label, out var page))
            )
            .With(
                new UIDailyChallengeGardenPopup
                {
                    IsPopup = true,
                    CreateAni = Motion.PopupOpen,
                    CloseAni = Motion.PopupClose,
                    closeButton = close,
                    leftButton = left,
                    rightButton = right,
                    pageIndexText = page,
                    nullText = empty,
                    listView = pager,
                    listRt = list,
                }
            );
}
