/*
 * Builds the store window's node tree and hands its parts to a new UIStoreWindow. The sections
 * stand in a scroll, with the awning and the row of counters placed at the top of the window and
 * two masks added after it. Out variables collect the nodes on the way, and the final initializer
 * binds them to the page's required members.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

public sealed partial class UIStoreWindow
{
    /// <summary>
    /// Distances from the window's top edge. ShelvesTop sets both the scroll's upper edge and the
    /// rule, so the line stays where the shelves begin. Stretched and FromTop take such distances
    /// as they are, while At takes them negated.
    /// </summary>
    const float AwningHeight = 50,
        CountersY = 94,
        ShelvesTop = 136;

    /// <summary>
    /// Uses the same key that Visit opens. Arguments are evaluated in order, so the sale column
    /// must stand before the remove-ads group, which receives it. The counters start with empty
    /// texts, which the subscriptions in OnPageAwake fill, and their icon nodes become the targets
    /// of the flights.
    /// </summary>
    [Template(UIConsts.StoreWindow)]
    static Node Build() =>
        Window(
                "Store",
                Tone.Teal,
                out var back,
                Scroll(
                        out _,
                        // The coin bar advertises the sale, so that comes before all else.
                        Column().Out(out var sale),
                        UIStorePackageItemGroup.Build(out var bundles),
                        UIStoreRemoveAdItemGroup.Build(sale, out var adRemoval),
                        UIStoreCoinItemGroup.Build(out var coinPacks),
                        UIStoreAirplaneItemGroup.Build(out var planePacks),
                        UIStoreVIPGroup.Build(out var vip)
                    )
                    .Stretched(new(Top: ShelvesTop)),
                Rule(Screen.Width).At(Anchor.Top, 0, -ShelvesTop),
                Image.Of(new AwningSprite()).Sized(Screen.Width, AwningHeight).FromTop(0),
                Row(
                        Kit.Counter(Icons.Coin, "", 180).Out(out IconLabel coins),
                        Kit.Counter(Icons.HintBulb, "", 130).Out(out IconLabel hints),
                        Kit.Counter(Icons.MultiHintRocket, "", 130).Out(out IconLabel multHints),
                        Kit.Counter(Icons.PaperPlane, "", 130).Out(out IconLabel planes)
                    )
                    .Gap(28)
                    .At(Anchor.Top, 6, -CountersY)
            )
            .Add(InputMask(out var mask), LoadingMask(out var loading))
            .With(
                new UIStoreWindow
                {
                    backButton = back,
                    coinText = coins.Label,
                    hintText = hints.Label,
                    multText = multHints.Label,
                    airplaneText = planes.Label,
                    coinRt = coins.Icon.Node,
                    hintRt = hints.Icon.Node,
                    multRt = multHints.Icon.Node,
                    airplaneRt = planes.Icon.Node,
                    maskRt = mask,
                    loadingMaskRt = loading,
                    packagePart = bundles,
                    removeAdPart = adRemoval,
                    coinPart = coinPacks,
                    airplanePart = planePacks,
                    vipPart = vip,
                }
            );
}
