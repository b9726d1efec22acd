/*
 * Builds the small store cards for coins and planes, which differ in their glow, their kind of
 * reward and the flight start they report. A subclass's Build makes the row and calls Dressed,
 * which lays out the card, keeps its parts in the row's fields and attaches the row to it. Setup
 * may run only after that, as it writes to those parts.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

/// <summary>The base of the small cards that hold one kind of goods, for money or for a video.</summary>
public abstract class UIStorePackItem(StoreReward reward) : UIStoreItem
{
    protected Label valueText = null!,
        moreValueText = null!;
    protected Node moreRt = null!,
        collectStart = null!;

    public override void Setup(StoreItemData data, Sprite? icon)
    {
        base.Setup(data, icon);
        moreValueText.Text = data.descString;
        moreRt.Active = data.descString.Length > 0;
        valueText.Text = $"x{data.ValueOf(reward)}";
    }

    /// <summary>Builds the card around this row.</summary>
    protected Node Dressed(Tone glow, bool isVideo)
    {
        Vector2 buttonSize = new(174, ButtonSize.Small.Y);
        // A video's card leaves buyValueText null, so the base's Setup skips it and Free is not
        // overwritten with a price.
        var button = isVideo
            ? Button("Free", Tone.Lake, out var buy, buttonSize, Icons.Video)
            : Button("", Tone.Leaf, out buy, buttonSize);
        (buyButton, buyValueText) = (buy, isVideo ? null : buy.Label);
        // Both tags sit at the same spot. They do not collide, because for coin and airplane rows
        // Captions fills the tag or the description, but not both.
        return Card(
                Glow(170, glow).At(Anchor.Top, 0, -76),
                Icon(null, 0, out iconImage).Sized(168, 114).At(Anchor.Top, 0, -76),
                RowParts.FlightStart(out collectStart).At(Anchor.Top, 0, -70),
                Label("", Text.Label, out valueText).At(Anchor.Top, 0, -150),
                button.FromBottom(18),
                Tag("").Out(out tagRt).Out<Label>(out tagText).At(Anchor.Top, 0, 1),
                Tag("", Tone.Berry).Out(out moreRt).Out(out moreValueText).At(Anchor.Top, 0, 1)
            )
            .Sized(RowParts.PackSize)
            .With(this);
    }
}

/// <summary>A pack of coins.</summary>
public sealed class UIStoreCoinItem() : UIStorePackItem(StoreReward.Coin)
{
    public static Node Build(bool isVideo) => new UIStoreCoinItem().Dressed(Tone.Sun, isVideo);

    public override Node GetCoinCollectStartRt() => collectStart;
}

/// <summary>A pack of paper planes.</summary>
public sealed class UIStoreAirplaneItem() : UIStorePackItem(StoreReward.Airplane)
{
    public static Node Build(bool isVideo) => new UIStoreAirplaneItem().Dressed(Tone.Lake, isVideo);

    public override Node GetAirplaneCollectStartRt() => collectStart;
}
