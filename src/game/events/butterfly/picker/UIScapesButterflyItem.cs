/*
 * Shows one butterfly in a grid cell and reports taps on Add to the picker. The picker binds a
 * cell with SetupData and then SetupAddCallback, and may do so again on the same cell, each call
 * replacing what was there. A tap passes the cell itself, from which the picker reads data.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>An owned butterfly in the picker's grid, to be added or already chosen.</summary>
public sealed class UIScapesButterflyItem : UIElementBase
{
    public required Button addButton;
    public required Node addedRt;
    public required LevelBoxes boxes;
    public required Image butterflyImage;
    /// <summary>
    /// Null until SetupData has run, so read it only from a bound cell.
    /// </summary>
    public ButterflyData data = null!;

    Action<UIScapesButterflyItem>? _addCallback;

    /// <summary>
    /// The button and the tick overlap at the bottom of the card, since SetupData shows just one of
    /// them.
    /// </summary>
    public static Node Build() =>
        Card(
                Group(
                        132,
                        148,
                        LevelBoxes.Build(starSize: 24, out var boxes),
                        Icon(null, 122, out var picture).At(0, 12)
                    )
                    .FromTop(8),
                Button("Add", Tone.Lake, out var add, new(120, 48)).At(Anchor.Bottom, 0, 38),
                Tick(46).At(Anchor.Bottom, 0, 36).Out(out Node added)
            )
            .Sized(148, 226)
            .With(
                new UIScapesButterflyItem
                {
                    addButton = add,
                    addedRt = added,
                    boxes = boxes,
                    butterflyImage = picture,
                }
            );

    public void SetupAddCallback(Action<UIScapesButterflyItem> action) => _addCallback = action;

    public void SetupData(ButterflyData butterfly)
    {
        (data, butterflyImage.Sprite) = (butterfly, butterfly.butterfly);
        (addButton.Node.Active, addedRt.Active) = (!butterfly.inUse, butterfly.inUse);
        // Level 2 shows the boxes with one and two stars and hides the third.
        boxes.Show(butterfly.level);
    }

    protected override void OnAwake() => addButton.AddButtonClick(OnAddButtonClick, this);

    void OnAddButtonClick() => _addCallback?.Invoke(this);
}
