/*
 * Walks through the store and its offers, buying in each scene by tapping a buy button and
 * answering the purchase sheet with "Buy". Pictures are taken on both sides of a purchase, so the
 * steps of a scene build on each other and can't be reordered freely.
 */
using Corvane;
using Ferngate.Store;

namespace Grove.Playtest;

/// <summary>The store, the sale, VIP and the sample store's sheet.</summary>
static class StoreShots
{
    [GalleryScene]
    static void Store(Session session, Album album) =>
        session
            .AtLevel(2)
            .Launch(game =>
            {
                var store = game.OpenStore();
                album.Add(game, "UIStoreWindow");
                game.ScrollTo(store.removeAdPart.Node);
                album.Add(game, "UIStoreWindow-middle");
                game.ScrollTo(store.vipPart.Node);
                album.Add(game, "UIStoreWindow-end");

                // The last item of the package part is bought. The list was left at the VIP part,
                // so it has to scroll to the button before tapping it.
                var bundle = store.packagePart.Node.GetAll<UIStoreItem>().Last().buyButton!.Node;
                game.ScrollTo(bundle);
                game.Tap(bundle);
                game.Wait(0.5);
                album.Add(game, "PurchaseSheet");
                game.AnswerSheet("Buy");
                // Short enough to catch the flight that follows the purchase, so a change to that
                // animation's timing calls for a new value here.
                game.Wait(0.9);
                album.Add(game, "UIStoreWindow-flight");
            });

    [GalleryScene]
    static void Sale(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithPlayer(player =>
            {
                player.removeAdsSaleEnable = true;
                // The end is counted from the game's Clock, not the machine's, so the sale has
                // 41.5 hours left whatever the real date.
                player.removeAdsSaleEndTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now.AddHours(41.5));
            })
            .Launch(game =>
            {
                game.WaitForLaunch();
                album.Add(game, "UIHomePage-sale");
                game.OpenPopup("removeAdsSaleEntrance");
                album.Add(game, "UIRemoveAdsSalePopup");
                // The popup has to go before the store is opened from the home page.
                game.Back();
                var store = game.OpenStore();
                album.Add(game, "UIStoreWindow-sale");

                game.Tap(store.Node.Require<UIStorePackageAdSaleItem>().buyButton!.Node);
                game.AnswerSheet("Buy");
                game.Wait(2);
                // Scrolls to the part that sold ad removal, to show it after the purchase.
                game.ScrollTo(store.removeAdPart.Node);
                album.Add(game, "UIStoreWindow-ad-free");
            });

    [GalleryScene]
    static void Vip(Session session, Album album) =>
        session
            .AtLevel(2)
            .Launch(game =>
            {
                game.ScrollTo(game.OpenStore().vipPart.Node);
                game.OpenPopup("vipButton");
                album.Add(game, "UIVipPopup");
                game.Tap("subscriptionFreeTrialButton");
                game.AnswerSheet("Buy");
                game.Wait(1);
                album.Add(game, "UIVipRewardPopup");
                // The reward is claimed first, as the popup is then opened again through
                // activatedButton to show the active state.
                game.Tap("claimButton");
                game.Wait(2);
                game.OpenPopup("activatedButton");
                album.Add(game, "UIVipPopup-active");
            });
}
