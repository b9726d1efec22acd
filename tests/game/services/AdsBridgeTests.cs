/*
 * Checks how the ad bridge loads, shows and reports ads. With Sdk.Script a test plays the ad
 * service itself: it reads the units asked for in service.Loads and answers with service.Report,
 * so the order and timing of signals are under its control. Other tests use the sample ads, or
 * drive DefaultAdsBridge by hand through its Update. Reports are handled as the game runs, which
 * is why a frame or a wait often stands between a report and the next step.
 */
using Ferngate.Services;
using Zelko;
using static Grove.Platform.AdSignal;

namespace Grove.Tests.Services;

public class AdsBridgeTests
{
    const string ThreeVideos = """ "id_config": { "rv": { "ids": ["a", "b", "c"] } } """;

    [Fact]
    public void FailedLoadsWalkTheUnitsWithGrowingPausesAndASuccessStartsOver() =>
        Sdk.Script(
            ThreeVideos,
            (game, service) =>
            {
                // The pause doubles from 2 seconds and is capped at 10.
                Assert.Equal([2, 4, 8, 10, 10], Enumerable.Range(0, 5).Select(_ => PauseAfterFailure()).ToArray());
                // The first a was loaded at the start; the five failures each moved on by one unit
                // and wrapped round after c.
                Assert.Equal(["a", "b", "c", "a", "b", "c"], service.Loads);

                service.Report("c", Loaded);
                game.Frames(1);
                ZelkoSdk.LoadAd("", BridgeAdType.RewardedVideo);
                // The second request must be swallowed while the first is still loading, so one
                // load is added, not two.
                ZelkoSdk.LoadAd("", BridgeAdType.RewardedVideo);
                Assert.Equal(["a"], service.Loads[6..]);
                // After the success the pause is back at 2 seconds instead of staying at 10.
                Assert.Equal(2, PauseAfterFailure());

                double PauseAfterFailure()
                {
                    // Count and time are taken before the failure is reported, so the result is
                    // the time to the next load. Rounding hides the part of a frame it may run
                    // over.
                    var (count, failedAt) = (service.Loads.Count, Time.Elapsed);
                    service.Report(service.Loads[^1], LoadFailed);
                    game.WaitUntil(() => service.Loads.Count > count);
                    return Math.Round(Time.Elapsed - failedAt);
                }
            }
        );

    [Fact]
    public void AnotherUnitsFailedLoadDoesNotCostThePlayerTheVideoTheyAreWatching() =>
        Sdk.Script(
            ThreeVideos,
            (game, service) =>
            {
                service.Report("a", LoadFailed);
                // Longer than the first pause of 2 seconds, so b has been asked for by now.
                game.Wait(3);
                service.Report("b", Loaded);
                game.Frames(1);
                // With b ready, this starts a load of a, whose failure can then arrive during b's
                // display.
                ZelkoSdk.LoadAd("", BridgeAdType.RewardedVideo);

                var video = SDKManager.Instance.ShowRewardVideo("coin_rv_btn");
                service.Report("b", Displayed);
                service.Report("a", LoadFailed);
                game.Wait(1);
                // Both failures of a are logged, yet the video that is up must stay pending.
                Assert.Equal(2, Analytics.Events("zelko_ad_sdk_load_failed").Length);
                Assert.False(video.IsCompleted);
                service.Report("b", RewardReceived, Hidden);
                Assert.True(game.Await(video));
            }
        );

    [Fact]
    public void ACloseWaitsForALateRewardAndAListenerThatThrowsStopsNobody() =>
        Sdk.Script(
            ThreeVideos,
            (game, _) =>
            {
                List<BridgeAdState> heard = [];
                var faulty = ZelkoSdk.RegisterAdCallback(_ => throw new InvalidOperationException());
                ZelkoSdk.RegisterAdCallback("elsewhere", BridgeAdType.RewardedVideo, msg => heard.Add(msg.adState));
                Queue(BridgeAdState.Shown);
                faulty.Dispose();
                Queue(BridgeAdState.Closed);
                // The close is held back for a while: a reward arriving 0.3 seconds later is still
                // delivered before it.
                game.Wait(0.3);
                Queue(BridgeAdState.Rewarded);
                game.Wait(2);

                Assert.Equal([BridgeAdState.Shown, BridgeAdState.Rewarded, BridgeAdState.Closed], heard);
                // The faulty listener threw for Shown and was disposed before Closed was queued,
                // hence one error. The listener registered after it still heard Shown.
                Assert.Single(game.TakeErrors());

                static void Queue(BridgeAdState state) =>
                    ZelkoSdk.sdkBridge!.AdsBrige!.EnqueueAdCallback(new(BridgeAdType.RewardedVideo, state));
            }
        );

    [Fact]
    public void AnInterstitialWhoseCloseGotLostEndsTwoSecondsAfterTheReturn() =>
        Sdk.Script(
            Sdk.OneUnitEach,
            (game, service) =>
            {
                service.Report("inter", Loaded);
                game.Frames(1);
                var ad = SDKManager.Instance.ShowInterstitial("complete_level");
                service.Report("inter", Loaded, Displayed);
                game.Minimise();
                game.Restore();
                // The return starts a two-second limit. At 1.9 seconds the ad is still waiting for
                // its close, and the next 0.2 seconds must end it.
                game.Wait(1.9);
                Assert.False(ad.IsCompleted);
                // Clearing here leaves only loads from the end of the ad onwards.
                service.Loads.Clear();
                Assert.True(game.Await(ad, seconds: 0.2));
                Assert.Equal(
                    ["zelko_ad_sdk_exception zelko_exception=AD close event time out zelko_type=Interstitial"],
                    Analytics.Lines("zelko_ad_sdk_exception")
                );

                // The next load does not come with the end of the ad but within the two seconds
                // after it.
                Assert.Empty(service.Loads);
                game.Wait(2);
                Assert.Equal(["inter"], service.Loads);
            }
        );

    [Fact]
    public void WorkingMode2MovesOnByTheClockAndShowsTheDearestLoadedUnit() =>
        Sdk.Script(
            """
            "mediation_type": "max", "working_mode": "user2", "mode2_waiting": 5,
            "target_ad_config": {
              "inter": [{ "adId": "cheap", "ecpm": 0 }, { "adId": "dear", "ecpm": 9 }],
              "rv": [{ "adId": "rv", "ecpm": 1 }]
            }
            """,
            (game, service) =>
            {
                service.Report("rv", Loaded);
                game.Wait(4);
                // The unit with the higher ecpm is asked for first, and the other waits for
                // mode2_waiting, 5 seconds: absent at 4, present at 7. No failure report is needed
                // to move on.
                Assert.Equal(["dear", "rv"], service.Loads);
                game.Wait(3);
                Assert.Equal(["dear", "rv", "cheap"], service.Loads);

                // The cheaper unit loads first, so showing dear proves that the choice goes by
                // ecpm and not by arrival.
                service.Report("cheap", Loaded);
                service.Report("dear", Loaded);
                game.Wait(10);
                ZelkoSdk.TryShowAdAsync("", BridgeAdType.Interstitial, "test").Forget();
                Assert.Equal(["dear"], service.Shows);
                // Ten more seconds with both units loaded start no further load.
                Assert.Equal(3, service.Loads.Count);
            }
        );

    [Fact]
    public void ACampaignLimitClosesItsChancesUntilBothItsDayAndItsLevel() =>
        Sdk.Play(
            Sdk.AdConfig(
                Sdk.OneUnitEach
                    + """
                    , "campaign_ad_limit": { "enabled": true, "campaign_inter_limits": [
                      { "start_install_day": 1, "start_level": 1, "campaign_list": ["spring"], "block_list": ["won"] }] }
                    """
            ),
            game =>
            {
                Assert.True(IsReady("won"));
                ZelkoLogUtil.InstallCampaign.Value = "spring";
                Assert.True(IsReady("other"));
                // Skip counts in hours. 25 hours pass the day limit, but no level has been
                // started, so the chance stays closed.
                game.Skip(25);
                Assert.False(IsReady("won"));
                ZelkoSdk.StartLevel();
                Assert.True(IsReady("won"));
                // Back at 23 hours the level condition holds and the day condition does not, so it
                // closes again.
                game.Skip(-2);
                Assert.False(IsReady("won"));

                static bool IsReady(string chance) => ZelkoSdk.IsAdsReady("", BridgeAdType.Interstitial, chance);
            }
        );

    [Theory]
    [InlineData(
        BridgeAdType.RewardedVideo,
        "grove_rv",
        "Rewarded",
        "Load Ready Opened Shown PlayEnded Rewarded Closed"
    )]
    [InlineData(BridgeAdType.Interstitial, "grove_inter", "Closed", "Load Ready Opened Shown PlayEnded Closed")]
    [InlineData(BridgeAdType.Banner, "grove_banner", "Shown", "Load Ready Opened Shown Closed")]
    public void TheFallbackBridgeScriptsEachFormatsMessagesAndRewardsAtOnce(
        BridgeAdType adType,
        string unit,
        string ending,
        string messages
    ) =>
        Sdk.Play(game =>
        {
            var bridge = new DefaultAdsBridge();
            List<string> heard = [];
            // Registering with the type Unknown hears messages of each format tested here.
            bridge.RegisterAdCallback(unit, BridgeAdType.Unknown, msg => heard.Add($"{msg.adState}"));
            bridge.LoadAd("", adType, "");
            var show = bridge.TryShowAdAsync("", adType, "test");
            // One Update delivers everything queued by the load and the show.
            bridge.Update();
            Assert.Equal(ending, $"{game.Await(show)}");
            // A banner gets its Closed message from this call. An interstitial has already ended
            // with Closed, and must not report it a second time.
            bridge.CloseAd("", adType);
            bridge.Update();
            Assert.Equal(messages, string.Join(' ', heard));
            Assert.False(bridge.IsAdsReady("", BridgeAdType.Native, "test", false));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdButtonShowsOneAdForAClickAndRewardsOnce(bool autoLoad)
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            // Set before the SDK starts, so that the start already follows it. Without automatic
            // loading the click itself has to bring the ad.
            ZelkoSdk.Settings.AutoLoadAds = autoLoad;
            game.StartSdk();
            var rewards = 0;
            var button = new AdsButton { AdType = BridgeAdType.RewardedVideo, OnRewarded = () => rewards++ };
            game.Tap(Stage.Add(new Node().Sized(100).With(new Button()).With(button)));
            game.WatchAd();
            // Leaves time for a second ad or a second reward to turn up before counting.
            game.Wait(3);
            Assert.Equal(1, rewards);
            Assert.False(Ads.IsFullScreenUp);
        });
    }
}
