/*
 * Builds the garden popup with both of its bodies, the paged shelves and the empty garden, stacked
 * in one column. Setup later shows one and hides the other according to whether there are any
 * pages, so both have to be handed to the component.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UIDailyChallengeGardenPopup
{
    /// <summary>
    /// The lone sprout is drawn larger than a pot in the list: 120 by 174 becomes 168 by 243.6,
    /// which still fits the height of 400 above the shelf.
    /// </summary>
    const float EmptyHeight = 400,
        SproutScale = 1.4f;

    /// <summary>
    /// The greenhouse is the pager's parent, not part of a page, so the shelves stay still while
    /// the pots slide across them. Picture and pager share UIFlowerList.Size and its shelf count;
    /// if either differed, the pots would no longer stand on the shelves.
    /// </summary>
    [Template(UIConsts.DailyChallengeGardenPopup)]
    static Node Build() =>
        Popup(
                "Garden",
                out var close,
                Image
                    .Of(
                        new GreenhouseSprite(UIFlowerList.Shelves),
                        Pager(out var pager, UIFlowerList.Build).Sized(UIFlowerList.Size)
                    )
                    .Sized(UIFlowerList.Size)
                    .Out(out Node list),
                // An empty garden is a single shelf, whose one pot has only sprouted.
                Image
                    .Of(
                        new GreenhouseSprite(1),
                        Paragraph("No flowers yet.\nSolve daily puzzles to grow one!", width: 420).At(0, 110),
                        Image
                            .Of(Art.Flower(DcDates.Today.Month, FlowerStage.Sprout))
                            .Sized(UIFlowerListPotItem.PotSize * SproutScale)
                            .FromBottom(GreenhouseSprite.Edge - 3)
                    )
                    .Sized(UIFlowerList.Size.X, EmptyHeight)
                    .Out(out Node empty),
                // The counter stays, to read 0/0 in an empty garden; the arrows hide while there is no page to turn to.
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
