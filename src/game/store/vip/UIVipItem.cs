/*
 * Builds one plan's card as two stacked looks, cream for unselected and sun with a tick for
 * selected, both showing the same term and price. Build wraps the card in a button and hands the
 * parts to the item. It does not choose a look, so the owner has to call SetSelect, as UIVipPopup
 * does for its three cards.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

/// <summary>One of the three subscriptions on offer, which can be chosen.</summary>
public sealed class UIVipItem : UIElementBase
{
    public required Button button;
    public required Node normalRt,
        selectRt;
    public required Label normalPriceText,
        selectPriceText;
    public required Label? tagText;
    public required EVipType vipType;

    public static Node Build(EVipType type, string term, out UIVipItem item, string? tag = null)
    {
        // The lookup throws for a type without a product, such as None, so just the three plans
        // can be built.
        var price = Prices.Of(VipClub.Products[type]);
        Node Look(Tone tone, out Label priceText) =>
            Card(
                    tone,
                    Label(term, Text.Small.On(tone)).At(0, 22),
                    Label(price, Text.Label.On(tone), out priceText, maxWidth: 136).At(0, -20)
                )
                .Stretched();

        var card = Group(
            156,
            124,
            Look(Tone.Cream, out var normalPrice).Out(out var normal),
            Look(Tone.Sun, out var selectPrice).Out(out var selected)
        );
        selected.Add(Tick(34).At(Anchor.Bottom, 0, -4));
        Label? tagText = null;
        // Without a tag the field stays null; a reader of tagText has to allow for that.
        if (tag is not null)
            card.Add(Tag(tag).Out<Label>(out tagText).At(Anchor.Top, 0, 4));
        return card.Pressable(out var button)
            .With(
                new()
                {
                    button = button,
                    normalRt = normal,
                    selectRt = selected,
                    normalPriceText = normalPrice,
                    selectPriceText = selectPrice,
                    tagText = tagText,
                    vipType = type,
                },
                out item
            );
    }

    public void SetClickAction(Action action, Component owner) => button.AddButtonClick(action, owner);

    /// <summary>
    /// The two looks are set as opposites, so one shows at a time: true turns selectRt on and
    /// normalRt off.
    /// </summary>
    public void SetSelect(bool selected) => (selectRt.Active, normalRt.Active) = (selected, !selected);
}
