/*
 * Follows purchases from the order to the granted goods through late payment, crashes, failing
 * writes and an unreadable ledger. The ledger file carries an open order from one launch to the
 * next: an order that cannot be written there is refused, and its entry goes only once the goods
 * are saved. Orders.Register swaps in a test's own Pay and Settle where it needs to see them run.
 * Tests that crash the game launch the same session again, so the second run has only what reached
 * the disk.
 */
using Ferngate.PiggyBank;
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.WordPass;
using Grove.Platform;
using static Grove.Tests.Purchases;

namespace Grove.Tests;

public class OrderTests
{
    /// <summary>
    /// What a new player owns; most expected balances are written as a change to it.
    /// </summary>
    static Goods Start => new(Coins: 200, Hints: 1, MultHints: 1);

    [Fact]
    public void ADeferredOrderIsGrantedOnceWhenItIsPaidInThisRunOrTheNext()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Order(IAPManager.c_coin100Id, "Pay later");
            game.Order(IAPManager.c_coin100Id, "OK");
            // The payment has not arrived after 28 seconds and has after 31. Only 100 coins come,
            // 200 + 100 = 300, although the product was ordered twice.
            game.Wait(28);
            AssertBalances(Start);
            game.Wait(3);
            AssertBalances(Start with { Coins = 300 });
            game.Order(IAPManager.c_coin400Id, "Pay later");
            game.Crash();
        });
        // The first pass grants the order left open by the crash, 300 + 400 = 700; the second
        // shows that it is not granted again.
        for (int launch = 0; launch < 2; launch++)
            session.Launch(game =>
            {
                game.WaitForLaunch();
                AssertBalances(Start with { Coins = 700 });
                Assert.Empty(new PurchaseLedger().Orders);
            });
    }

    [Fact]
    public void AnOrderThatWasGrantedButNotCompletedBeforeACrashIsSettledAndNotPaidAgain()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Orders.Register(IAPManager.c_coin100Id, new() { Pay = () => new Goods(Coins: 7).Pay("test") });
            var stillOpen = "";
            // Copies the ledger while the order is still listed. Writing that text back after the
            // purchase leaves the disk as a crash would between saving the goods and closing the
            // order.
            IAPManager.Instance.OnPurchaseSuccessEvent += _ => stillOpen = File.ReadAllText(PurchaseLedger.FilePath);
            // A save just before the purchase must not put its write off.
            PlayerSystem.Instance.AddCoin(1, "test");
            game.Order(IAPManager.c_coin100Id);
            File.WriteAllText(PurchaseLedger.FilePath, stillOpen);
            game.Crash();
        });
        session.Launch(game =>
        {
            int settled = 0;
            // Registered before the launch has finished, so that the open order finds this handler
            // when it is taken up.
            Orders.Register(
                IAPManager.c_coin100Id,
                new() { Pay = () => new Goods(Coins: 7).Pay("test"), Settle = () => settled++ }
            );
            game.WaitForLaunch();
            // 200 coins, 1 added by hand and 7 from the order; paying it again would give 215.
            AssertBalances(Start with { Coins = 208 });
            Assert.Equal(1, settled);
            Assert.Empty(new PurchaseLedger().Orders);
        });
    }

    [Fact]
    public void TheStoreHearsThatAnOrderIsDoneOnlyOnceItsGoodsAreOnTheDisk() =>
        AtHome.Play(game =>
        {
            game.WaitForLaunch();
            var ledger = PurchaseLedger.FilePath;
            // Starts as null so that a queued job that did not run fails the assertion just as a
            // closed ledger does.
            bool? wasOpenBeforeTheGoodsWereWritten = null;
            Orders.Register(
                IAPManager.c_coin100Id,
                new()
                {
                    Pay = () =>
                    {
                        // A slow disk, which the write of the goods waits behind.
                        WriteQueue.Hand(
                            "a slow disk",
                            () =>
                            {
                                Thread.Sleep(300);
                                var isOpen = File.ReadAllText(ledger).Contains(IAPManager.c_coin100Id);
                                return () => wasOpenBeforeTheGoodsWereWritten = isOpen;
                            }
                        );
                        return new Goods(Coins: 7).Pay("test");
                    },
                }
            );
            game.Order(IAPManager.c_coin100Id);
            game.Wait(1);
            Assert.True(wasOpenBeforeTheGoodsWereWritten);
            Assert.DoesNotContain(IAPManager.c_coin100Id, File.ReadAllText(ledger));
            AssertBalances(Start with { Coins = 207 });
        });

    [Fact]
    public void AnOrderWhoseGoodsCouldNotBeSavedStaysOpenAndIsGrantedAtTheNextLaunch()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // A folder under the temporary file's name makes the save fail, while the game goes on
            // running with the goods in memory only.
            var obstacle = Directory.CreateDirectory(new PlayerData().FilePath + ".tmp");
            game.Order(IAPManager.c_package1Id);
            Assert.Contains("could not be saved", game.TakeErrors()[0]);
            obstacle.Delete();
            game.Crash();
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // The starting goods plus a single package, so the grant lost in the crash was made
            // again and not doubled.
            AssertBalances(new(Coins: 800, Hints: 4, MultHints: 2));
            Assert.True(PlayerSystem.Instance.CheckNonConsumableGoldDidBuy(IAPManager.c_package1Id));
        });
    }

    [Fact]
    public void OrdersPlacedWhileSavesFailAreGrantedAndAreFinishedOnceTheyWorkAgain() =>
        AtHome.Play(game =>
        {
            var bank = PiggyBankSystem.Instance;
            bank.coin.Value = 300;
            var obstacle = Directory.CreateDirectory(new PlayerData().FilePath + ".tmp");
            game.Order(IAPManager.c_piggybankId);
            game.Order(IAPManager.c_wordpassId);
            // The bank keeps its coins for as long as a crash could take them from the player.
            Assert.Equal((300, true), (bank.coin.Value, WordPassSystem.Instance.Activate.Value));
            Assert.Equal(2, new PurchaseLedger().Orders.Count);

            obstacle.Delete();
            // Gives the player's data a fresh change to save, now that the obstacle is gone; both
            // waiting orders can be closed after that write succeeds.
            PlayerSystem.Instance.AddExp(1);
            game.Wait(3);
            Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error));
            // The 300 coins of the bank on top of the first 200, paid once although the order
            // stayed open through the failed saves.
            AssertBalances(Start with { Coins = 500 });
            Assert.Equal((0, 0), (bank.coin.Value, bank.ViewCoin.Value));
            Assert.Empty(new PurchaseLedger().Orders);
            Assert.Equal(2, Analytics.Events("iap_complete").Count());
        });

    [Fact]
    public void TheStoreTakesNoOrderThatItCannotRecord() =>
        AtHome.Play(game =>
        {
            // Blocks the ledger instead of the player's save, so the order cannot be recorded; it
            // must then bring no membership, and the same order must go through once the ledger
            // can be written.
            var obstacle = Directory.CreateDirectory(PurchaseLedger.FilePath + ".tmp");
            game.Order(IAPManager.c_vipPerWeek);
            Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));
            Assert.False(PlayerSystem.Instance.Vip.Value);

            obstacle.Delete();
            game.Order(IAPManager.c_vipPerWeek);
            Assert.True(PlayerSystem.Instance.Vip.Value);
        });

    [Fact]
    public void ALedgerThatCannotBeReadIsKeptOnceAndWrittenBack()
    {
        using var session = AtHome.NewSession();
        var ledger = Path.Combine(session.DataFolder, "Purchasing", "ledger.json");
        Directory.CreateDirectory(Path.GetDirectoryName(ledger)!);
        // JSON broken off in the middle of a text, which no parser can complete.
        File.WriteAllText(ledger, """[{"Id":"a","ProductId":""");
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Contains("'Purchasing/ledger.json'", Assert.Single(game.TakeErrors()));
        });
        // A launch fails on an error that it does not take.
        session.Launch(game => game.WaitForLaunch());
        // One folder after two launches shows that the second did not set the ledger aside again,
        // as the first had replaced it with an empty list.
        Assert.Single(Directory.GetDirectories(Path.Combine(session.DataFolder, "Unreadable")));
        Assert.Equal("[]", File.ReadAllText(ledger));
    }
}
