/*
 * Checks which analytics events reach which service, and in what form. Tests log through
 * EventLogManager or ZelkoSdk and read the results back as text lines, either from Analytics as a
 * whole or from one service such as Behaviour or Social. Events are held until the SDK has
 * started, and some need a frame to be passed on, so a test runs at least one frame before reading
 * where that matters. Player state such as level and stock is added to events as they are logged.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Services;
using Grove.Platform;
using Zelko;

namespace Grove.Tests.Services;

public class AnalyticsTests
{
    static EventLogManager Events => EventLogManager.Instance;

    [Fact]
    public void EarlyEventsWaitForTheSdkAndOnlyTheFirstFocusIsAColdStart() =>
        Session.Play(
            () =>
            {
                // Only the hub and the event log are started, which leaves the SDK out until the
                // test starts it.
                Hub.Boot();
                Events.Init();
            },
            game =>
            {
                Events.LogAppLaunch("Start", 0);
                game.Wait(3);
                // The launch event is held back, not lost: it appears below once the SDK is up.
                Assert.Empty(Analytics.Lines("app_start", "perf_monitor"));

                ZelkoSdk.InitAds();
                RemoteConfig.Init().Forget();
                game.Wait(0.9);
                // Leaving reports the play time so far: 3.9 seconds are given as 3, with the
                // fraction dropped. Coming back is the second focus and so a hot start.
                game.Minimise();
                game.Restore();
                Assert.Equal(
                    [
                        "app_start source=normal type=cold",
                        "perf_monitor step=Start time=0",
                        "zelko_bi_game_duration zelko_duration=3",
                        "app_start source=normal type=hot",
                    ],
                    Analytics.Lines("app_start", "perf_monitor", "zelko_bi_game_duration")
                );
            }
        );

    [Fact]
    public void TheInventoryAndTheLevelClockReportWithThePlayersState() =>
        Sdk.Play(game =>
        {
            var player = PlayerSystem.Instance;
            // Brings the stock to known amounts, 0 hints, 0 fireworks and 1 airplane, whatever a
            // new player starts with.
            player.AddHint(-player.Hint.CurrentValue, "debug");
            player.AddMultHint(-player.MultHint.CurrentValue, "debug");
            player.AddAirplane(1 - player.Airplane.CurrentValue, "debug");
            game.Frames(1);
            // Skips the events of the setup above. Only prop_ lines are counted, so the slice
            // below relies on no game_ or coin_ event having been logged before this point.
            var before = Analytics.Lines("prop_").Length;

            player.Level.Value = 7;
            Events.LogGameCreate("dc", 3, isNew: false);
            player.AddCoin(30, "reward_video");
            // A change of zero must leave no event.
            player.AddCoin(0, "nothing");
            player.AddCoin(-20, "player_hint_use");
            player.AddMultHint(3, "roulette");
            player.AddMultHint(-1, "player_use");
            player.AddAirplane(-1, "dc");
            // Skip takes hours, so this is 95.1 seconds, reported as time=95.
            game.Skip(95.1 / 3600);
            // The five numbers are hints, fireworks, reorders, bonus words and invalid links. The
            // amounts left come from the player: 0 hints, and 3 - 1 = 2 fireworks.
            Events.LogGameEnd("dc", 3, 1, 2, 3, 4, 5);
            Events.LogGameWin(7);
            game.Frames(1);

            Assert.Equal(
                [
                    "game_create game_type=dc level=3 state=continue",
                    "coin_get source=reward_video count=30 level=7",
                    "coin_use source=player_hint_use game_type=normal level=7",
                    "prop_get source=roulette prop_name=firework prop_num=3 level=7",
                    "prop_use source=game_scr game_type=normal prop_name=firework prop_num=2 level=7",
                    "prop_use source=game_scr game_type=dc prop_name=paperplane prop_num=0 level=7",
                    "game_end game_type=dc level=3 time=95 hint_use=1 hint_left=0 firework_use=2 firework_left=2 reorder=3 bonus_word=4 invalid_link=5",
                    "game_win_7",
                ],
                Analytics.Lines("game_", "coin_", "prop_")[before..]
            );
            // This event goes to other services but is kept from behaviour analytics.
            Assert.Empty(Analytics.Behaviour.Events("game_win_7"));
        });

    [Fact]
    public void ANamedButtonReportsItsClicks() =>
        Sdk.Play(game =>
        {
            var button = new Node().Sized(100).With(new Button()).With(new Ferngate.Toolkit.ScaleableButton());
            // The first tap comes before the button has a name and logs nothing, so one event is
            // expected from two taps.
            game.Tap(Stage.Add(button));
            game.Tap(button.Logged("play_btn", "home_scr"));
            game.Frames(1);
            Assert.Equal(["btn_click btn_name=play_btn source=home_scr"], Analytics.Lines("btn_click"));
        });

    [Fact]
    public void EachServiceGetsParametersInItsOwnForm() =>
        Sdk.Play(game =>
        {
            ZelkoSdk.LogEvent("e", [("f", 0.25f), ("i", 12), ("l", 3L), ("none", null)]);
            // The same four values differ by service: attribution takes text only, with five
            // decimals for a float; app services turn the int into text but keep the long a
            // number; behaviour analytics keeps types and the null, which the other two drop.
            Assert.Equal("""{"f":"0.25000","i":"12","l":"3"}""", Sent(Analytics.Attribution));
            Assert.Equal("""{"f":0.25,"i":"12","l":3}""", Sent(Analytics.AppServices));
            Assert.Equal("""{"f":0.25,"i":12,"l":3,"none":null}""", Sent(Analytics.Behaviour));
            Assert.Equal("{}", Sent(Analytics.Social));

            static string Sent(EventSink sink) => sink.Events("e").Single().Params.ToJsonString();
        });

    [Fact]
    public void TheRemoteFilterDropsItsEventsAndSilencesBehaviourAnalyticsButForPurchases() =>
        Sdk.Play(
            """{ "zelko_log_config": { "disable_all": true, "enabled": true, "filters": ["iap_start"] } }""",
            game =>
            {
                Events.LogIAPShow("shop");
                Events.LogIAPStart("coins", "pile");
                Events.LogIAPComplete("coins", "pile", "7", 1.5f, "USD");
                game.Frames(1);
                // iap_start is filtered out for every service, while the other two events still
                // reach this one.
                Assert.Equal(["iap_ui_show", "iap_complete"], Analytics.Social.Lines("iap_"));
                Assert.Equal(2, Analytics.Lines("iap_").Length);
                // disable_all silences this service, except for the completed purchase.
                Assert.Equal(
                    ["iap_complete act_object=coins act_from=pile iap_order_id=7 iap_value=1.5 iap_currency=USD"],
                    Analytics.Behaviour.Lines("iap_")
                );
            }
        );

    [Fact]
    public void LinksAndConversionDataNameTheCampaign() =>
        Sdk.Play(game =>
        {
            List<string> heard = [];
            var device = (LocalDevice)OutsideServices.Device;
            device.ActivateDeepLink("grove://open?campaign");
            // When a link names two campaigns the first one counts. The link before it has no
            // value for the campaign and sets nothing.
            device.ActivateDeepLink("grove://open?x=1&campaign=spring&campaign=fall");
            game.Frames(1);
            Assert.Equal(
                ["#user_properties zelko_deeplink_campaign=spring"],
                Analytics.Behaviour.Lines("#user_properties").Where(line => line.Contains("deeplink"))
            );
            // Registered after the links arrived, yet the callback still gets the last one.
            ZelkoSdk.SetDeepLinkCallback(heard.Add);

            ZelkoSdk.OnInstallCampaign += heard.Add;
            // The repeated campaign is announced once; a number in place of a name, and text that
            // is not JSON, announce nothing.
            foreach (
                var json in (string[])["""{"campaign":"may"}""", """{"campaign":"may"}""", """{"campaign":5}""", "?"]
            )
                Stage.Find<ZelkoAttributionObject>()!.OnConversionData(json);
            Assert.Equal(["grove://open?x=1&campaign=spring&campaign=fall", "may"], heard);
            Assert.Empty(ZelkoSdk.GetConversionData());

            ZelkoSdk.RateStars();
            Assert.Equal(["market://details?id=com.zurno.lettergrove"], device.OpenedStorePages);
            Assert.Empty(game.OpenedLinks);
        });

    [Fact]
    public void AnEventFileStaysCappedAndKeepsWhatWasLoggedLastBeforeQuitting()
    {
        using var session = Sdk.NewSession();
        // The path is returned so that the file is read after the game has quit, when the last
        // events have been written.
        var file = session.Launch(game =>
        {
            game.StartSdk();
            // Each message is cut to 1800 characters, so 700 of them make 1,260,000, more than the
            // cap of 1,048,576 bytes.
            for (var i = 0; i < 700; i++)
                ZelkoSdk.LogErrorDetail(new('x', 2000));
            game.Wait(11);
            return Analytics.AppServices.FilePath;
        });
        Assert.InRange(new FileInfo(file).Length, 400_000, 1 << 20);
        // The oldest lines are dropped whole: the first one left still holds a complete message.
        Assert.Contains($"\"{new string('x', 1800)}\"", File.ReadLines(file).First());
        Assert.Contains("zelko_bi_game_duration", File.ReadLines(file).Last());
    }
}
