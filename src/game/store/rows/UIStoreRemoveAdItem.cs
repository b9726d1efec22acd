/*
 * Builds the strip that sells the removal of ads, and serves as the base of the time-limited one.
 * The row is made first and Dressed then builds the strip around it, so a subclass can reuse the
 * layout with a row of its own.
 */
using static Ferngate.Look.Kit;
using static Ferngate.Store.RowParts;

namespace Ferngate.Store;

/// <summary>The removal of ads for good.</summary>
public class UIStoreRemoveAdItem : UIStoreItem
{
    /// <summary>
    /// Filled by Dressed, so Setup needs a row that has been through it.
    /// </summary>
    Label titleText = null!,
        subTitleText = null!;
    Node collectStart = null!;

    public static Node Build() => new UIStoreRemoveAdItem().Dressed();

    public override void Setup(StoreItemData data, Sprite? icon)
    {
        base.Setup(data, icon);
        titleText.Text = data.productName;
        subTitleText.Text = data.descString;
    }

    public override Node GetCoinCollectStartRt() => collectStart;

    /// <summary>Builds the strip around this row.</summary>
    protected Node Dressed()
    {
        var button = BuyButton(out var buy);
        (buyButton, buyValueText) = (buy, buy.Label);
        return Card(
                Icon(null, 84, out iconImage).FromLeft(20).Add(FlightStart(out collectStart)),
                Titled(out titleText, out tagRt, out tagText).FromLeft(TextInset, 18),
                Label("", Text.Caption, out subTitleText).FromLeft(TextInset, -21),
                button
            )
            .Sized(ContentWidth, StripHeight)
            .With(this);
    }
}
