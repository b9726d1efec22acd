/*
 * Drives the store page through purchases, rewarded videos, deferred payments and restores, and
 * compares what the player owns with what the page shows. The two differ for a while after each
 * purchase: Owned changes at once, while Shown follows as the rewards fly to their counters, with
 * maskRt active until they land. Most tests play one launch from AtHome, whose balances are Start;
 * those about saves or the store service launch a Session themselves. Rows are looked up by
 * product id just before each use, because a product bought for good takes its row off the list.
 */
using System.Text.Json.Nodes;
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;
using Grove.Platform;
using static Grove.Tests.Purchases;

namespace Grove.Tests;

public class StorePageTests
{
    /// <summary>
    /// The balances that AtHome begins with; expected totals below are built on them, and Airplanes
    /// is left at its default.
    /// </summary>
    static Goods Start => new(Coins: 200, Hints: 1, MultHints: 1);
    static PlayerSystem Player => PlayerSystem.Instance;

    [Fact]
    public void EveryListedProductCanBeCancelledAndThenBoughtAndWhatIsBoughtOnceLeavesTheList() =>
        AtHome.Play(game =>
        {
            var store = game.OpenStore();
            // From the bottom up, since the removal of ads for good takes the week's row with it.
            var products = Rows.Select(row => row.Data).Where(data => data.productId != "").Reverse().ToList();
            Assert.Equal(13, products.Count);
            foreach (var product in products)
            {
                // Taken anew for each product, so that both the cancelled and the paid attempt are
                // measured against what the earlier products left.
                var before = Owned;
                game.TapRow(RowOf(product.productId)!);
                game.AnswerSheet("Cancel");
                game.WaitUntil(() => game.Shows("Purchase Failed"));
                AssertBalances(before);

                game.TapRow(RowOf(product.productId)!);
                game.AnswerSheet("Buy");
                Assert.Equal(before.Coins + product.GetCoinRewardValue(), Owned.Coins);
                // The coins are already owned but have not landed yet, so the page must still show
                // the old amount.
                Assert.Equal(before.Coins, Shown.Coins);
                // The mask stays up during the flights; comparing before it drops would find the
                // two balances apart.
                game.WaitUntil(() => !store.maskRt.Active);
                Assert.Equal(Owned, Shown);
            }

            // Less the starting 200 coins, 1 hint and 1 multi-hint, the 13 products pay 19,050
            // coins, 51 hints, 20 multi-hints and 145 airplanes.
            AssertBalances(new(Coins: 19_250, Hints: 52, MultHints: 21, Airplanes: 145));
            Assert.True(Player.RemoveAds.Value);
            Assert.Equal(
                (false, false, 10),
                (store.packagePart.Node.Active, store.removeAdPart.Node.Active, Rows.Length)
            );
            Assert.Equal(13, Analytics.Values("iap_complete", "iap_order_id").Distinct().Count());
            // Each of the 13 products was ordered twice, once to cancel and once to buy, and both
            // attempts are reported.
            Assert.Equal(26, Analytics.Events("order_pay").Length);
        });

    [Fact]
    public void AHintWithTooFewCoinsOpensTheStoreOverTheBannerAndLeavingItOffersFreeCoins()
    {
        // With no hints left the button has to charge coins, and 79 do not cover the price.
        using var session = new Session().AtLevel(11).WithPlayer(player => (player.coin, player.hint) = (79, 0));
        session.Launch(game =>
        {
            game.OpenLevel();
            game.WaitUntil(() => Ads.IsBannerUp);
            game.Tap("hintButton");
            game.Wait(0.5);
            Assert.Contains(UIConsts.StoreWindow, game.Pages);
            Assert.False(Ads.IsBannerUp);
            // The level's own coin bar is hidden while the store lies over it.
            Assert.Equal(0, LetterGrove.CoinPage().coinBar.cg.Alpha);

            game.Back();
            // The first Back closes the store and brings up the offer; the second declines it,
            // after which the banner returns and the 79 coins are untouched.
            game.WaitForPopup();
            Assert.True(game.Shows("Watch a video for 30 free coins!"));
            game.Back();
            game.WaitUntil(() => game.CanSwipe && Ads.IsBannerUp);
            Assert.Equal(79, Owned.Coins);
        });
    }

    [Fact]
    public void VideosPayAgainAndAgainButOnlyAPurchaseEvenACancelledOneStopsTheClosingOffer() =>
        AtHome.Play(game =>
        {
            var store = game.OpenStore();
            var (coins, planes) = (
                store.coinPart.Node.Require<UIStoreItem>(),
                store.airplanePart.Node.Require<UIStoreItem>()
            );
            foreach (var row in new[] { coins, coins, planes })
                Watch(row);
            // From here a video fails as it is about to show, so the third tap on the coin row
            // must pay nothing: 200 + 2 × 30 = 260 coins, and 3 airplanes from the one video of
            // the other row.
            Ads.Faults = AdFaults.DisplayFailure;
            game.TapRow(coins);
            game.Wait(2);
            AssertBalances(Start with { Coins = 260, Airplanes = 3 });
            // Videos alone do not count as a purchase, so leaving the page brings up the closing
            // offer.
            game.Tap("backButton");
            game.WaitUntil(() => game.Pages.Contains(UIConsts.RewardPopup));
            game.TapWhenReady("closeButton");
            game.Wait(0.5);

            game.OpenStore();
            game.TapRow(Rows[0]);
            // Cancelling is enough: the next Back leads straight to the home page, with no offer
            // in between.
            game.AnswerSheet("Cancel");
            game.Back();
            game.Wait(2);
            Assert.True(LetterGrove.IsHomePageOnTop());

            void Watch(UIStoreItem row)
            {
                game.TapRow(row);
                game.WatchAd();
                game.Wait(3);
            }
        });

    [Fact]
    public void TheBackKeyWaitsForThePurchaseAndForTheLastOfABundlesFlights() =>
        AtHome.Play(game =>
        {
            var store = game.OpenStore();
            game.TapRow(RowOf(IAPManager.c_package2Id)!);
            // The sheet is not up yet, but the purchase is under way.
            game.Back();
            Assert.False(store.IsClosed);
            game.AnswerSheet("Buy");
            // Its two multi-hints land long before its coins.
            for (int frame = 0; frame < 200 && Shown != Owned; frame++)
                game.Back();
            game.Wait(1);
            Assert.False(store.IsClosed);
            Assert.Null(RowOf(IAPManager.c_package2Id));
        });

    [Fact]
    public void EveryDeferredPurchaseUnlocksThePageAndArrivesOnItLater() =>
        AtHome.Play(game =>
        {
            var store = game.OpenStore();
            foreach (var id in Rows.Select(row => row.Data.productId).Where(id => id != "").ToList())
            {
                game.TapRow(RowOf(id)!);
                game.AnswerSheet("Pay later");
                // A deferred purchase must release the page straight away, without waiting for the
                // payment.
                Assert.True(game.CanTap("backButton"));
            }
            AssertBalances(Start);
            // By now the deferred payments have gone through. They arrive on the open page and
            // come to the same totals as 13 direct purchases.
            game.Wait(31);
            game.WaitUntil(() => !store.maskRt.Active);
            AssertBalances(new(Coins: 19_250, Hints: 52, MultHints: 21, Airplanes: 145));
            Assert.Equal(10, Rows.Length);
            Assert.Equal(13, Analytics.Events("iap_complete").Length);
        });

    [Fact]
    public void AStoreThatCouldNotBeReachedAtLaunchFailsQuietlyAndIsTriedAgainWhenThePageOpens()
    {
        using var session = AtHome.NewSession();
        // Replaces the usual boot so that the service is already out of reach when the game
        // starts; switching it off inside Launch would come after the boot.
        session.Boot = () =>
        {
            Service.IsReachable = false;
            GameBoot.Start();
        };
        session.Launch(game =>
        {
            game.OpenStore();
            game.TapRow(Rows[0]);
            game.Wait(0.5);
            Assert.False(game.Shows("Purchase Failed"));
            game.Tap("backButton");

            game.Wait(0.5);
            // The service comes back while the page is closed, so it is the next opening that has
            // to connect again. The purchase then pays 100 coins on top of 200.
            Service.IsReachable = true;
            game.OpenStore();
            game.TapRow(RowOf(IAPManager.c_coin100Id)!);
            game.AnswerSheet("Buy");
            Assert.Equal(300, Owned.Coins);
        });
    }

    [Fact]
    public void AfterTheSavesAreWipedARestoreBringsBackWhatIsOwnedAndPaysNoContents()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            foreach (var id in new[] { IAPManager.c_package3Id, IAPManager.c_removeAdsId, IAPManager.c_vipPerWeek })
                game.Order(id);
        });
        // The backup goes along with the saves, so nothing on the device can tell the next launch
        // what was bought.
        foreach (var folder in new[] { new DataSettings().dataRootPath, new DataSettings().backupDataPath })
            Directory.Delete(Path.Combine(session.DataFolder, folder), recursive: true);

        session
            .AtLevel(2)
            .Launch(game =>
            {
                game.TapWhenReady("claimButton");
                // The service still knows this bundle as owned, so its sheet is answered with OK
                // instead of Buy, and the balances below show that none of its contents are paid.
                game.Order(IAPManager.c_package3Id, "OK");
                game.OpenPopup("settingButton");
                game.Tap("restoreButton");
                game.WaitUntil(() => game.Shows("Restore Successful"));
                game.Back();

                game.OpenStore();
                game.Wait(2);
                // The 5 airplanes are the daily VIP reward claimed at launch; the bundle, the
                // removal of ads and the restore add nothing.
                AssertBalances(Start with { Airplanes = 5 });
                Assert.True(Player.RemoveAds.Value && Player.Vip.Value && Player.IsVipWeekFreeTrial);
                Assert.Equal((null, null), (RowOf(IAPManager.c_package3Id), RowOf(IAPManager.c_removeAdsId)));
                Assert.NotNull(RowOf(IAPManager.c_package4Id));
            });
    }

    [Fact]
    public void ARestoreGivesBackWhatTheRowOfAProductBoughtForGoodSaysItDoes()
    {
        // A bundle that also removes ads, as its purchase does: the restore asks the same row.
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetStore.Folder, "Orvel/Cfgs/StoreCfg.json")))!;
        var bundle = table["_entryList"]!
            .AsArray()
            .Single(row => (string?)row!["_googlePlayId"] == IAPManager.c_package1Id)!;
        // The two arrays are read side by side, so a reward needs an entry in each.
        bundle["_rewards"]!.AsArray().Add(4);
        bundle["_rewardsDetail"]!.AsArray().Add(1);
        using var session = AtHome.NewSession().WithAsset("Orvel/Cfgs/StoreCfg", table.ToJsonString());
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Order(IAPManager.c_package1Id);
            Assert.True(Player.RemoveAds.Value);
        });

        // Clears the saved record of the purchase but not the service's, so the restore is what
        // must bring both flags back.
        session.WithPlayer(player => (player.removeAds, player.nonConsumables) = (false, []));
        session.Launch(game =>
        {
            game.WaitForLaunch();
            var coins = Owned.Coins;
            game.OpenPopup("settingButton");
            game.Tap("restoreButton");
            game.WaitUntil(() => game.Shows("Restore Successful"));
            Assert.True(Player.RemoveAds.Value && Player.CheckNonConsumableGoldDidBuy(IAPManager.c_package1Id));
            // The coins were counted after launch and before the restore, so any payment made by
            // the restore itself would show here.
            Assert.Equal(coins, Owned.Coins);
        });
    }
}
