/*
 * Checks a prize wheel with one free spin, three for videos and two for VIPs each day: its
 * opening, prizes, upgrades, and what midnight, a crash or a failed video does to a spin.
 * WithWeights swaps the prize table for one with known coin prizes, and a single weight above zero
 * makes the winning slot certain. The tests that leave the shipped table in place read the prize
 * from the wheel itself, through Topmost. Balances are taken before a spin and compared after it.
 */
using System.Text.Json;
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.SpinWheel;
using Ferngate.Toolkit;
using Grove.Platform;

namespace Grove.Tests.Events;

public class SpinWheelTests
{
    static SpinWheelSystem Wheel => SpinWheelSystem.Instance;
    static UISpinWheelPopup Popup => Stage.Find<UISpinWheelPopup>()!;
    static (int, int, int) Spins => (Wheel.FreeSpinCount, Wheel.AdSpinCount, Wheel.VipSpinCount);
    /// <summary>
    /// The item highest on the screen is the one under the pointer, whichever way the wheel has
    /// turned.
    /// </summary>
    static UISpinWheelItem Topmost => Popup.Node.GetAll<UISpinWheelItem>().MaxBy(item => item.iconRt.Position.Y)!;

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void LevelSeventeenOpensItByItselfOnceADay(int level, bool opens)
    {
        using var session = new Session().AtLevel(level).WithPlayer(player => player.removeAds = true);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.Solve();
            game.WaitUntil(() => game.CanTap("spinButton") || game.CanTap("playButton"));
            Assert.Equal(opens, game.CanTap("spinButton"));
        });
        // On the same day the popup must not open by itself again, so the play button is in reach,
        // but once opened the wheel keeps its entrance on the home page.
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Wait(1);
            Assert.Equal((true, opens), (game.CanTap("playButton"), game.CanTap("spinEntrance")));
        });
    }

    [Fact]
    public void SixSpinsPayWhatIsUnderThePointerAndMidnightBringsThemBack()
    {
        using var session = Unlocked().AsVip();
        session.Launch(game =>
        {
            // One free spin, three for videos and two for VIPs, which uses up the whole day.
            string[] buttons =
            [
                "spinButton",
                "adSpinButton",
                "vipSpinButton",
                "adSpinButton",
                "adSpinButton",
                "vipSpinButton",
            ];
            foreach (var button in buttons)
            {
                game.TapWhenReady(button);
                if (button == "adSpinButton")
                    game.WatchAd();
                var (before, start) = (Purchases.Owned, Time.Elapsed);
                // Back is pressed while the wheel turns and must not cut the spin short: the prize
                // still comes 4 to 5.5 seconds after the start.
                game.Back();
                game.WaitUntil(() => Purchases.Owned != before);
                Assert.InRange(Time.Elapsed - start, 4, 5.5);

                var slot = Wheel.SpinCfg.GetEntryByIndex(Topmost.Node.SiblingIndex);
                // The amount is read from the label because a slot won before pays its upgrade,
                // and it is read at the moment of payment because the label moves on to the
                // upgrade afterwards. The kind can come from the plain reward, since a slot's
                // upgrade is of the same kind.
                var (kind, count) = (
                    CommonRewardItem.ParseList(slot.Reward)[0].type,
                    int.Parse(Topmost.text.Text[1..])
                );
                game.WaitUntil(() => !Popup.maskRt.Active);
                Purchases.AssertBalances(
                    kind switch
                    {
                        ERewardItemType.Coin => before with { Coins = before.Coins + count },
                        ERewardItemType.Hint => before with { Hints = before.Hints + count },
                        ERewardItemType.MultHint => before with { MultHints = before.MultHints + count },
                        _ => before with { Airplanes = before.Airplanes + count },
                    }
                );
            }
            // With no spin left the popup closes by itself, and the entrance goes until the next
            // day.
            game.Wait(1.3);
            Assert.True(LetterGrove.IsHomePageOnTop() && !game.CanTap("spinEntrance"));

            game.Skip(24);
            game.TapWhenReady("spinEntrance");
            Assert.Equal((1, 3, 2), Spins);
        });
    }

    [Fact]
    public void ASlotWonTwicePaysItsUpgradeUntilMidnightRedrawsThePopup()
    {
        // Only the third slot can win. It pays 10 + 2 = 12 coins, and 100 + 2 = 102 the second
        // time.
        using var session = WithWeights(0, 0, 5, 0, 0, 0, 0, 0);
        session.Launch(game =>
        {
            game.TapWhenReady("spinButton");
            var coins = Purchases.Owned.Coins;
            game.TapWhenReady("adSpinButton");
            // The first prize is paid and the label already shows what the slot would pay next.
            Assert.Equal((coins + 12, "x102"), (Purchases.Owned.Coins, Topmost.text.Text));
            game.WatchAd();
            game.WaitUntil(() => game.CanTap("adSpinButton"));
            Assert.Equal((coins + 12 + 102, "2"), (Purchases.Owned.Coins, Popup.adCountText.Text));

            game.Skip(24);
            game.Wait(1.1);
            Assert.Equal((true, "x12"), (game.CanTap("spinButton"), Topmost.text.Text));
        });
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 102)]
    public void ASpinAcrossMidnightBelongsToTheDayItStarted(bool upgradedBefore, int prize)
    {
        using var session = WithWeights(0, 0, 5, 0, 0, 0, 0, 0);
        session.Launch(game =>
        {
            if (upgradedBefore)
            {
                game.TapWhenReady("spinButton");
                game.WaitUntil(() => game.CanTap("adSpinButton"));
            }
            var coins = Purchases.Owned.Coins;
            game.TapWhenReady(upgradedBefore ? "adSpinButton" : "spinButton");
            if (upgradedBefore)
                game.WatchAd();
            game.Wait(1);
            // Thirteen hours on, the date has changed while the wheel is still turning.
            game.Skip(13);
            game.WaitUntil(() => !Popup.maskRt.Active);
            // The prize follows the old day's state, 12 or 102, but the new day starts untouched:
            // all its spins are there, and slot 3, the id of the third row, is not marked as won.
            Assert.Equal(
                ((1, 3, 2), coins + prize, false, "x12"),
                (Spins, Purchases.Owned.Coins, Wheel.GetRewardStatus(3), Topmost.text.Text)
            );
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashCostsTheSpinOnlyIfItAlsoPaid(bool hasStopped)
    {
        // The saved balance is 0, so the coins after the relaunch are exactly what the spin paid.
        using var session = WithWeights(1, 0, 0, 0, 0, 0, 0, 0)
            .WithPlayer(player => (player.initialized, player.coin) = (true, 0));
        session.Launch(game =>
        {
            game.TapWhenReady("spinButton");
            // Three seconds is less than a spin takes, so a crash here comes before the payment.
            // The spin and its prize must be saved together: the relaunch finds either 1 spin and
            // 0 coins, or 0 spins and 10 coins.
            game.Wait(3);
            if (hasStopped)
                game.WaitUntil(() => Wheel.FreeSpinCount == 0);
            game.Crash();
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Equal(hasStopped ? (0, 10) : (1, 0), (Wheel.FreeSpinCount, Purchases.Owned.Coins));
        });
    }

    [Fact]
    public void NeitherAFailedVideoNorTheVipOfferSpins()
    {
        using var session = Unlocked()
            .WithSave<SpinWheelData>(wheel => (wheel.curDay, wheel.freeSpinCount) = (Clock.Now.ToDayKey(), 0));
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Ads.Faults = AdFaults.DisplayFailure;
            game.TapWhenReady("adSpinButton");
            game.TapWhenReady("vipSpinButton");
            game.WaitUntil(() => game.Pages.Contains(UIConsts.VipPopup));
            game.Wait(1);
            game.Back();
            game.WaitUntil(() => game.CanTap("adSpinButton"));
            // Longer than a spin takes to pay, so one started by mistake would have shown in the
            // counts by now.
            game.Wait(6);
            Assert.Equal((0, 3, 2), Spins);
        });
    }

    [Fact]
    public void NothingAnswersWhileAVideoIsAwaited()
    {
        using var session = Unlocked()
            .AsVip()
            .WithSave<SpinWheelData>(wheel => (wheel.curDay, wheel.freeSpinCount) = (Clock.Now.ToDayKey(), 0));
        session.Launch(game =>
        {
            game.WaitUntil(() => game.CanTap("adSpinButton"));
            game.Wait(1);
            // The first press asks for the video. The press on the VIP button and the back key
            // then follow without a pause, while the video is awaited, and both have to be
            // ignored.
            foreach (var button in (Button[])[Popup.adSpinButton, Popup.vipSpinButton])
            {
                Input.Press(button.Node.CanvasPosition);
                Input.Release();
            }
            Input.PressKey(Key.Back);
            game.WatchAd();
            // Enough time for two spins in a row, so a VIP press kept for later would show. Only
            // one video spin may be gone, and the popup must still be open.
            game.Wait(12);
            Assert.Equal(((0, 2, 2), true), (Spins, game.CanTap("vipSpinButton")));
        });
    }

    /// <summary>
    /// A slot's share is its weight over the sum: 10 of 40 gives 0.25. When all the weights are
    /// zero the last slot is drawn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 0, 30 }, new[] { 0.25, 0, 0, 0.75 })]
    [InlineData(new[] { 1, 1, 2 }, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(new[] { 0, 0 }, new[] { 0.0, 1 })]
    public void SlotsAreDrawnByWeight(int[] weights, double[] shares)
    {
        const int draws = 4000;
        using var session = WithWeights(weights);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            var drawn = Enumerable.Range(0, draws).Select(_ => Wheel.GetRewardIndex()).ToList();
            // With 4000 draws chance moves a share by less than 0.01 as a rule, so 0.03 leaves
            // room enough. A slot with no share must not be drawn even once.
            foreach (var (slot, share) in shares.Index())
                Assert.Equal(share, drawn.Count(index => index == slot) / (double)draws, share > 0 ? 0.03 : 0);
        });
    }

    [Fact]
    public void AnEmptyTableLeavesThePopupUsable()
    {
        // Without rows there is nothing to win, so the tap must use no spin and must not leave the
        // popup locked.
        using var session = WithWeights();
        session.Launch(game =>
        {
            game.TapWhenReady("spinButton");
            game.TapWhenReady("closeButton");
            game.WaitUntil(LetterGrove.IsHomePageOnTop);
            Assert.Equal((1, 3, 2), Spins);
        });
    }

    [Fact]
    public void EveryShippedSlotHasAPictureAndUpgradesToMoreOfTheSame() =>
        AtHome.Play(_ =>
        {
            Assert.Equal(UISpinWheelPopup.SlotCount, Wheel.SpinCfg.entryList.Count);
            foreach (var slot in Wheel.SpinCfg.entryList)
            {
                // In a new game no slot has been won yet, so PrizeOf gives the plain prize, which
                // the upgrade has to exceed in the same kind.
                var (first, upgrade) = (Wheel.PrizeOf(slot), CommonRewardItem.ParseList(slot.UpgradeReward)[0]);
                Assert.True(first.type == upgrade.type && first.count < upgrade.count && slot.Weights > 0);
                Assert.True(first.count >= (first.type == ERewardItemType.Coin ? 5 : 1));
                Assert.NotNull(AssetStore.Load<Sprite>($"Icons/{slot.Image}"));
            }
        });

    static Session Unlocked() => AtHome.NewSession().WithSave<SpinWheelData>(wheel => wheel.open = true);

    /// <summary>Slot i pays 10 + i coins, and 100 + i once upgraded.</summary>
    static Session WithWeights(params int[] weights)
    {
        // Ids count from 1 while weights count from 0, so the weight at index 2 belongs to id 3.
        // The doubled dollar signs let single braces stand as JSON, and only doubled ones insert a
        // value.
        var rows = weights.Select(
            (weight, i) =>
                new
                {
                    _id = i + 1,
                    _reward = $$"""[{"type":0,"count":{{10 + i}}}]""",
                    _upgradeReward = $$"""[{"type":0,"count":{{100 + i}}}]""",
                    _weights = weight,
                }
        );
        return Unlocked().WithAsset("Orvel/Cfgs/SpinWheelCfg", JsonSerializer.Serialize(new { _entryList = rows }));
    }
}
