/*
 * Shows a chosen butterfly or an empty silhouette, and reports taps on its delete button. The
 * picker hands over the callback through Init and calls SetupData after every change, with null
 * for an empty place. A tap changes nothing here: the picker removes the butterfly from its list
 * and redraws all the places.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>One of the picker's four places, empty or with a chosen butterfly.</summary>
public sealed class UIScapesButterflyTopItem : UIElementBase
{
    /// <summary>
    /// SetupData keeps one of the two active, by whether it was given a butterfly.
    /// </summary>
    public required Node defaultRt,
        inUseRt;
    public required Image butterflyImage;
    public required Button deleteButton;
    public ButterflyData? data;

    Action<UIScapesButterflyTopItem>? _deleteAction;

    /// <summary>
    /// The delete button is a child of the filled card, so it goes out of sight with it and an
    /// empty place offers nothing to delete.
    /// </summary>
    public static Node Build() =>
        Well(
                Icon(Icons.Butterfly.Silhouette(), 64).Out(out Node empty),
                PaleCard(
                        Tone.Berry,
                        Icon(null, 100, out var picture),
                        RoundButton(Icons.Close, Tone.Coral, out var delete, 40).At(Anchor.TopRight, -10, -8)
                    )
                    .Stretched()
                    .Playing(Motion.PopIn)
                    .Out(out Node filled)
            )
            .Sized(114)
            .With(
                new UIScapesButterflyTopItem
                {
                    defaultRt = empty,
                    inUseRt = filled,
                    butterflyImage = picture,
                    deleteButton = delete,
                }
            );

    public void Init(Action<UIScapesButterflyTopItem> deleteCallback) => _deleteAction = deleteCallback;

    public void SetupData(ButterflyData? butterfly)
    {
        (data, butterflyImage.Sprite) = (butterfly, butterfly?.butterfly);
        (defaultRt.Active, inUseRt.Active) = (butterfly is null, butterfly is not null);
    }

    protected override void OnAwake() => deleteButton.AddButtonClick(OnDeleteButtonClick, this);

    void OnDeleteButtonClick() => _deleteAction?.Invoke(this);
}
