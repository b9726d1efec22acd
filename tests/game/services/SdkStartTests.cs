/*
 * Tests how the SDK starts and when its ads become ready, under odd remote configs, moved clocks
 * and absent services. Most tests write an override config through Sdk, start the SDK and look at
 * IsVideoReady, the parsed config or the logged events. Those that need an earlier moment use
 * Session.Play and decide themselves whether the hub is created. Launches of one session share its
 * data folder and clock, so a second launch meets what the first one stored.
 */
using Ferngate.Services;
using Grove.Platform;
using Zelko;

namespace Grove.Tests.Services;

public class SdkStartTests
{
    static bool IsVideoReady => ZelkoSdk.IsAdsReady("", BridgeAdType.RewardedVideo, "");

    [Fact]
    public void TheShippedConfigHasEveryAdReadyInHalfASecondWithTheLocalUnits()
    {
        using var session = Sdk.NewSession();
        var ids = Launch();
        // The second launch must give the same push token and distinct id, so both have to outlive
        // the first.
        Assert.Equal(ids, Launch());

        string Launch() =>
            session.Launch(game =>
            {
                // The units are taken before the start, so that the checks after it compare
                // against what shipped and not against what the start may have put in place.
                var local = ZelkoSdk.Settings.LocalAdsConfig;
                game.StartSdk();
                Assert.All(local, unit => Assert.True(ZelkoSdk.IsAdsReady("", unit.adType, "")));
                Assert.All(local, unit => Assert.Equal(unit, AdsBaseBridge.GetAdItem(unit.adId)));
                Assert.Equal("max", Analytics.Values("zelko_ads_mediation", "zelko_mediation")[^1]);
                Assert.Empty(Analytics.Events("zelko_ad_sdk_exception"));
                Assert.Equal("organic", game.Await(ZelkoSdk.GetChannel()));
                Assert.NotEmpty(ZelkoSdk.GetPushToken());
                return ZelkoSdk.GetPushToken() + ZelkoSdk.GetDistinctId();
            });
    }

    /// <summary>
    /// A file that is no JSON object counts as no override, and the shipped config applies. A
    /// broken ad config, or one that names a member twice, is refused as a whole and logs one
    /// exception. A member of the wrong kind costs just that member. Videos have to play in every
    /// row.
    /// </summary>
    [Theory]
    [InlineData("{ not json", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{ "zelko_log_config": "oops" }""", true)]
    [InlineData("""{ "zelko_ad_config": "{ oops" }""", false)]
    [InlineData("""{ "zelko_ad_config": { "max_floor": "many", "id_config": { "rv": { "ids": ["rv"] } } } }""", true)]
    [InlineData("""{ "zelko_ad_config": { "af_delay": 1, "af_delay": 2 } }""", false)]
    [InlineData(
        """{ "zelko_ad_config": { "ab_test_name": null, "threshold_configs": [null], "revenue_cfg": null, "id_config": { "rv": { "ids": [null, "a", "a"] } } } }""",
        true
    )]
    public void NoRemoteConfigIsSoMalformedThatVideosStop(string remoteConfig, bool isApplied) =>
        Sdk.Play(
            remoteConfig,
            game =>
            {
                Assert.Equal(isApplied, ZelkoSdk.sdkBridge!.IsAdRemoteConfigValid);
                Assert.Equal(isApplied ? 0 : 1, Analytics.Events("zelko_ad_sdk_exception").Length);
                var video = SDKManager.Instance.ShowRewardVideo("coin_rv_btn");
                game.WatchAd();
                Assert.True(game.Await(video));
            }
        );

    [Fact]
    public void BeforeTheHubExistsTheFacadeGivesItsDefaultsAndKeepsOnlyTheLoadingSwitches() =>
        Session.Play(
            () => { },
            game =>
            {
                // The empty setup creates no hub, so the facade has nothing behind it. The calls
                // that follow pass simply by not throwing.
                Assert.Null(ZelkoSdk.sdkBridge);
                ZelkoSdk.InitAds();
                ZelkoSdk.LogEvent("early", [("a", 1)]);
                ZelkoSdk.LogEvent("early", new { a = 1 });
                ZelkoSdk.LogAdChance(BridgeAdType.Interstitial, "level");
                ZelkoSdk.LogErrorDetail("early");
                ZelkoSdk.setUserProperty([("a", 1)]);
                ZelkoSdk.LogPurchase(1, "USD");
                ZelkoSdk.SetDefaultRemoteCfg(new Dictionary<string, object> { ["a"] = "1" });
                ZelkoSdk.SetDeepLinkCallback(_ => { });
                ZelkoSdk.RateStars();
                ZelkoSdk.LoadAd("", BridgeAdType.Interstitial);
                ZelkoSdk.CloseAd("", BridgeAdType.Banner);
                ZelkoSdk.UnregisterAdCallback(ZelkoSdk.RegisterAdCallback(_ => { }));
                // Each read completes with the empty value of its type, and a show reports
                // NotReady instead of waiting for a hub.
                Assert.Equal(
                    ("", 0f, false, "", BridgeAdState.NotReady, false),
                    (
                        game.Await(ZelkoSdk.GetRemoteConfigAsync("a")),
                        game.Await(ZelkoSdk.GetNumberRemoteConfigAsync("a")),
                        game.Await(ZelkoSdk.GetBoolRemoteConfigAsync("a")),
                        game.Await(ZelkoSdk.GetChannel()),
                        game.Await(ZelkoSdk.TryShowAdAsync("", BridgeAdType.RewardedVideo, "coin_rv_btn")),
                        ZelkoSdk.IsAdsReady("", BridgeAdType.RewardedVideo, "coin_rv_btn")
                    )
                );

                // The general switch and the one per format are kept apart: closing the general
                // one leaves interstitials reading true.
                ZelkoSdk.SetAutoLoadRV(false);
                ZelkoSdk.CloseAdsLoadToggle();
                Assert.Equal(
                    (false, false, true),
                    (ZelkoSdk.IsAdsAutoLoadToggle(), ZelkoSdk.IsAutoLoadRV(), ZelkoSdk.IsAutoLoadInter())
                );
                ZelkoSdk.OpenAdsLoadToggle();
                ZelkoSdk.SetAutoLoadRV(true);
                Assert.True(ZelkoSdk.IsAdsAutoLoadToggle() && ZelkoSdk.IsAutoLoadRV());
            }
        );

    [Fact]
    public void AValueOfTheWrongKindCountsAsAbsentAndSpoilsNothingElseOfItsRecord() =>
        Sdk.Play(
            """
            {
              "zelko_ad_config": {
                "mediation_type": "max", "max_floor": 3.5, "ecpm_factor": "high", "old_user_days": 2,
                "id_config": { "rv": { "ids": ["rv", 5, ["rv2"]] } }, "game_win_cfg": [{ "count": "3" }, 7]
              },
              "zelko_log_config": { "enabled": true, "filters": ["zelko_ad_sdk_load", 5], "disable_all": "yes" }
            }
            """,
            _ =>
            {
                var config = ZelkoSdk.sdkBridge!.RemoteConfig!;
                // "high" is no number, so the factor is 1, while old_user_days beside it is still
                // read.
                Assert.Equal((3, 1f, 2), (config.max_floor, config.ecpm_factor, config.old_user_days));
                // Of the three ids, the number and the nested list are dropped and the text is
                // kept.
                Assert.Equal(["rv"], ZelkoSdk.Settings.RvAdsIdHash.Keys);
                // An entry that is an object stays, with 0 for its quoted count. The bare 7 is no
                // object and is left out.
                Assert.Equal([new GameWinConfig(0)], config.game_win_cfg);
                Assert.Equal(["max"], Analytics.Values("zelko_ads_mediation", "zelko_mediation"));
                // The good entry of the filters works although a number stands next to it and
                // disable_all has the wrong kind.
                Assert.True(ZelkoSdk.sdkBridge.FilterLog("zelko_ad_sdk_load"));
                Assert.True(ZelkoLogUtil.ZelkoEnableAppEvents.IsSet);
            }
        );

    [Fact]
    public void AnEmptyConfigIsAwaitedOnlyInTheFirstMinuteAndNeverForAClockSetBack()
    {
        using var session = Sdk.NewSession("""{ "zelko_ad_config": "" }""");
        session.Launch(game =>
        {
            game.StartSdk();
            // With the half second that StartSdk waits, this is 59.5 seconds in, just short of the
            // minute. The ads must then follow within 7 seconds.
            game.Wait(59);
            Assert.False(IsVideoReady);
            game.WaitUntil(() => IsVideoReady, seconds: 7);
        });
        // The install now lies 30 days ahead. The negative age is below a minute, but must not be
        // taken for the first minute of play.
        session.Clock -= TimeSpan.FromDays(30);
        session.Launch(game =>
        {
            // Only the default attribution delay is left to wait for.
            game.StartSdk();
            Assert.True(ZelkoSdk.sdkBridge!.IsEventInitialized);
            game.WaitUntil(() => IsVideoReady, seconds: 60);
        });
    }

    [Fact]
    public void AClockSetBeforeTheInstallDoesNotHoldTheShippedAdsBack()
    {
        using var session = Sdk.NewSession();
        // This launch is there to leave an install time behind, which the clock is then set back
        // past.
        session.Launch(game => game.StartSdk());
        session.Clock -= TimeSpan.FromDays(30);
        session.Launch(game =>
        {
            game.StartSdk();
            Assert.True(IsVideoReady);
        });
    }

    [Fact]
    public void SwitchingLoadingOnWhileTheServiceWaitsToStartStrandsNoUnit()
    {
        using var session = Sdk.NewSession(Sdk.AdConfig(Sdk.OneUnitEach + """, "init_delay": 30"""));
        session.Launch(game =>
        {
            // Attribution is marked as done in advance, which leaves init_delay as the wait under
            // test.
            ZelkoLogUtil.ZelkoMMPInited.IsSet = true;
            ZelkoSdk.SetAutoLoadInter(false);
            game.StartSdk();
            // Interstitials were off when the SDK started and are switched on while the service is
            // still waiting. The request made now must not be lost or block the later load.
            ZelkoSdk.SetAutoLoadInter(true);
            ZelkoSdk.SetAutoLoadRV(true);
            // This makes 28.5 seconds, short of the delay of 30. Three more pass it, and then each
            // of the two units must have loaded exactly once.
            game.Wait(28);
            Assert.False(IsVideoReady);
            game.Wait(3);
            Assert.Equal(["inter", "rv"], Analytics.Values("zelko_ad_sdk_load_success", "zelko_placement"));
        });
    }

    [Fact]
    public void WithoutTheAppServicesTheAdsStartAfterFiveSecondsAndReadsGiveTheDefaults() =>
        Session.Play(
            () =>
            {
                // The services are replaced before the hub is created, so that it never meets a
                // working one.
                OutsideServices.AppServices = new LocalAppServices { IsAvailable = false };
                SdkBridge.Initialize();
            },
            game =>
            {
                ZelkoSdk.SetDefaultRemoteCfg(
                    new Dictionary<string, object>
                    {
                        ["a"] = " 1e3 ",
                        ["b"] = "1,000",
                        ["c"] = "TRUE",
                    }
                );
                ZelkoSdk.InitAds();
                // The ads wait five seconds for the absent services and then start regardless. The
                // last 0.2 is for loading.
                game.Wait(5.2);
                Assert.True(IsVideoReady);
                // Numbers may have spaces around them and an exponent, but "1,000" with its
                // separator is no number and gives 0. A limit of zero seconds demands that the
                // read is already complete.
                Assert.Equal(1000, game.Await(ZelkoSdk.GetNumberRemoteConfigAsync("a"), seconds: 0));
                Assert.Equal(0, game.Await(ZelkoSdk.GetNumberRemoteConfigAsync("b")));
                Assert.True(game.Await(ZelkoSdk.GetBoolRemoteConfigAsync("c")));
                Assert.Equal(
                    ["default_max"],
                    Analytics.Behaviour.Events("zelko_ads_mediation").Select(it => it["zelko_mediation"])
                );
            }
        );

    /// <summary>
    /// An age equal to old_user_days already counts as old: 3 days get the old units, 2 days the
    /// new. Attribution data goes by play time instead, sent at 60 minutes and not at 10.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "new", false)]
    [InlineData(3, 60, "old", true)]
    public void AReturningPlayerGetsUnitsByAgeAndAttributionByPlayTime(
        int days,
        int minutes,
        string unit,
        bool attributed
    )
    {
        using var session = Sdk.NewSession(
            Sdk.AdConfig(
                """
                "old_user_days": 3, "disable_auto_retry_4_old_user": true,
                "id_config": { "inter": { "ids": ["new"] } }, "id_config_old_user": { "inter": { "ids": ["old"] } }
                """
            )
        );
        session.Launch(game =>
        {
            // Reading the timestamp fixes the install at the present moment. Without it the
            // install would be set after the skip, and the player would be new in both rows.
            _ = ZelkoLogUtil.GameInstallTimestamp;
            ZelkoLogUtil.GamePlayTotalMinutes.Value = minutes;
            game.Skip(24 * days);
            game.StartSdk();
            Assert.Equal([unit], Analytics.Values("zelko_ad_sdk_load_success", "zelko_placement"));
            // The parameter that stops automatic retries reaches the service for old players
            // alone, though the config sets it for both rows.
            Assert.Equal(unit == "old", Ads.Mediation.Parameters.ContainsKey("disable_auto_retry_ad_formats"));
            Assert.Equal(attributed, Analytics.Attribution.Events("conversion_data").Length > 0);
        });
    }
}
