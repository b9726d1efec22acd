/*
 * Tests the promotion campaigns that fill in when mediation has no interstitial, with their
 * pictures served by a loopback server. A config text is built by Campaign and Config, read by
 * Start or Prepare, which also wait for the downloads, and then shown through ZelkoSdk. The
 * RecommendManager singleton, the download cache and the history file carry state from one show to
 * the next, so earlier shows count against later limits. Ads.Faults is set to no fill wherever a
 * campaign is expected to appear.
 */
using Ferngate.Services;
using Grove.Platform;
using Zelko;
using Zelko.Utils;

namespace Grove.Tests.Services;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class PromotionTests
{
    /// <summary>
    /// These are bare members without braces, so that a test can append more or swap a number by
    /// text. Each of 20, 23 and -1 occurs once here, which those swaps rely on: replacing 20 with 1
    /// changes the count and nothing else.
    /// </summary>
    const string AllDay = """ "after_install_hour": -1, "end_hour": 23, "count": 20 """;

    static RecommendManager Promotion => RecommendManager.GetInstance();
    static RecommendAd? Ad => Stage.Find<RecommendAd>();
    static string HistoryFile => Path.Combine(App.DataFolder, "zelko_recommend_cache", "history.json");
    static bool IsReady => ZelkoSdk.IsAdsReady("", BridgeAdType.Interstitial, "level");

    [Fact]
    public void ACampaignResumesItsDownloadAndStandsInForAMissingInterstitialWithinItsLimits()
    {
        // The cut applies to a request for the picture from byte 0. A request that resumes at byte
        // 40 has another text, does not match, and gets all the rest.
        using var server = new LoopbackServer(asked =>
            Media(asked) with
            {
                CutAfter = $"{asked}" == "GET /image bytes=0-" ? 40 : int.MaxValue,
            }
        );
        // The tight limit here is the one of the whole config, while campaign 7 keeps the loose
        // AllDay. Any refusal in the third launch therefore comes from the outer limit.
        var config = Config(
            [Campaign(server, 7)],
            """ "after_install_hour": -1, "end_hour": 23, "interval": 30, "count": 2 """
        );
        using var session = Sdk.NewSession($$"""{ "zelko_recommend_config": {{config}} }""");
        session.Launch(game =>
        {
            Start(game);
            Ads.Faults = AdFaults.NoFill;
            Assert.False(IsReady);
            Assert.Contains(
                Analytics.Values("zelko_ad_debug_log", "zelko_log_message"),
                it => it.StartsWith("download resource error, ")
            );
            // Half a JSON object is left for the next launch, which has to report it once and
            // start a new history.
            File.WriteAllText(HistoryFile, """{"total":{"last""");
        });
        session.Launch(game =>
        {
            Start(game);
            Assert.Contains("Unreadable", Assert.Single(game.TakeErrors()));
            // The 40 bytes kept from the first launch are not fetched again. The last request asks
            // for the remainder.
            Assert.Equal("GET /image bytes=40-", server.Lines[^1]);
            List<string> messages = [];
            ZelkoSdk.RegisterAdCallback(BridgeAdType.Recommend, msg => messages.Add($"{msg.adState} {msg.chanceName}"));
            // A banner is put up first so that the test can see the full-screen promotion take it
            // down and closing bring it back.
            game.Await(ZelkoSdk.TryShowAdAsync("", BridgeAdType.Banner, "home"));
            game.WaitUntil(() => Ads.IsBannerUp);

            Ads.Faults = AdFaults.NoFill;
            var showing = SDKManager.Instance.ShowInterstitial("level");
            game.Wait(1);
            // The server draws the icon 16 and the picture 64 pixels wide, so the sizes tell which
            // file ended up where.
            Assert.Equal((16, 64), (Pictures.SideOf(Ad!.icon.Sprite), Pictures.SideOf(Ad.rawImage.Sprite)));
            Assert.False(Ads.IsBannerUp);
            game.Tap("rawImage");
            game.Tap("Get 7");
            // Both the picture and the button were tapped, yet one link is opened, and one click
            // is logged below. The ad stays open after a click, so the show is still pending.
            Assert.Equal(["https://example.com/app"], game.OpenedLinks);
            Assert.False(showing.IsCompleted);

            Ads.Faults = AdFaults.None;
            game.Tap("closeButton");
            Assert.True(game.Await(showing));
            game.WaitUntil(() => Ads.IsBannerUp);
            Assert.Equal(["Shown level", "Clicked level", "Closed level"], messages);
            // Each line is cut before its parameters, and the first 19 characters of the event
            // name are dropped, which leaves the bare action.
            Assert.Equal(
                ["show", "click"],
                Analytics
                    .Lines("zelko_recommend")
                    .Select(it => it.Split(" zelko_app_id=app7 zelko_chance_name=level")[0][19..])
            );
            // The group captures the time and counts of the total, and \1 demands the very same
            // text for campaign 7. One show must thus be entered in both places with a single
            // timestamp.
            Assert.Matches(
                """^{"total":{"id":0(,"last_show_time":\d+,"show_count":1,"click_count":1}),"dataMap":{"7":{"id":7\1}}$""",
                File.ReadAllText(HistoryFile)
            );
        });
        // The show of the launch before is remembered. It blocks the next one until the interval
        // of 30 has passed, which half an hour satisfies. The second show then uses up the count
        // of 2, so another hour does not help.
        session.Launch(game =>
        {
            Start(game);
            Ads.Faults = AdFaults.NoFill;
            Assert.False(IsReady);
            game.Skip(hours: 0.5);
            Assert.Equal("Get 7", ShowAndLeave(game));
            game.Skip(hours: 1);
            Assert.False(IsReady);

            // A day later the two old shows no longer count, once the config has been read again.
            game.Skip(hours: 24);
            Prepare(game, config);
            Assert.True(IsReady);
        });
    }

    [Fact]
    public void TheFirstCampaignWithinItsLimitsIsChosenUnlessOneBeforeItIsTooYoung() =>
        Play(
            (game, server) =>
            {
                // The cases run in order on one history. The interval of 5 and the count of 1
                // exclude campaign 1 because the first case has just shown it, so that case must
                // stay first. The clock stands in hour 12: a start at 13 or an end at 11 excludes,
                // an end at 12 does not. A null caption means that nothing is shown, as when the
                // first campaign is too young or the config has no limit.
                var second = Campaign(server, 2);
                (string Config, string? Shown)[] cases =
                [
                    (Config([Campaign(server, 1), second]), "Get 1"),
                    (Config([Campaign(server, 1, AllDay + """, "start_hour": 13"""), second]), "Get 2"),
                    (Config([Campaign(server, 1, AllDay + """, "interval": 5"""), second]), "Get 2"),
                    (Config([Campaign(server, 1, AllDay.Replace("20", "1")), second]), "Get 2"),
                    (Config([Campaign(server, 1).Replace("/icon", "/gone"), second]), "Get 2"),
                    (Config([Campaign(server, 1).Replace("/icon", "/page"), second]), "Get 2"),
                    (Config([Campaign(server, 1).Replace("/image", "/bomb"), second]), "Get 2"),
                    (
                        Config([Campaign(server, 1).Replace("\"id\": 1", "\"id\": \"1\"")])
                            .Replace("data", "click_rate\": [], \"data"),
                        "Get 1"
                    ),
                    (Config([Campaign(server, 1).Replace("image_url", "video_url"), second]), "Get 2"),
                    (Config([Campaign(server, 1).Replace("true", "false"), second]), "Get 2"),
                    (Config([Campaign(server, 1, AllDay.Replace("-1", "1")), second]), null),
                    (Config([second], AllDay.Replace("23", "12")), "Get 2"),
                    (Config([second], AllDay.Replace("23", "11")), null),
                    ($$"""{ "enable": true, "data": [{{second}}] }""", null),
                ];
                foreach (var (config, shown) in cases)
                {
                    Prepare(game, config);
                    // The config is put on both sides so that a failure names the case it came
                    // from.
                    Assert.Equal((config, shown), (config, ShowAndLeave(game)));
                }

                // What the cache holds for no campaign, whole or in part, goes when the config is read.
                var cache = Path.GetDirectoryName(HistoryFile)!;
                // Cached files are named by the MD5 of their address. This one stands for a
                // partial download whose address no campaign uses.
                File.WriteAllBytes(Path.Combine(cache, MD5.MD5Encryption("http://old/image.png") + ".tmp"), [1]);
                Prepare(game, Config([second]));
                Assert.Equal(
                    (
                        (string[])
                            [
                                "history.json",
                                MD5.MD5Encryption($"{server.Url}/icon"),
                                MD5.MD5Encryption($"{server.Url}/image"),
                            ]
                    ).Order(),
                    Directory.GetFiles(cache).Select(Path.GetFileName).Order()
                );
            }
        );

    [Fact]
    public void AVideoShowsAStillAndClicksOpenNothingButWebAndStorePages() =>
        Play(
            (game, server) =>
            {
                // Both the key and the path change, so the server sends the start of an MP4. With
                // the key alone changed it would send a PNG, which the table above expects to be
                // refused as a video.
                var campaign = Campaign(server, 1).Replace("image_url", "video_url").Replace("/image", "/video");
                Prepare(game, Config([campaign]).Replace("\"data\"", "\"click_rate\": 1e-9, \"data\""));
                // The task is not awaited because the ad is left open for the rest of the test.
                ZelkoSdk.TryShowAdAsync("", BridgeAdType.Interstitial, "level").Forget();
                game.Wait(1);
                // A side of 16 identifies the campaign's icon, which serves as the still.
                Assert.Equal(16, Pictures.SideOf(Ad!.videoPlayer.Node.Get<Image>()!.Sprite));
                game.Tap("videoPlayer");
                game.Tap("videoPlayer");

                // The single web link comes from the two taps on the video. Of these targets the
                // first reaches the store, and the rest, the empty one included, must open
                // nothing.
                string[] targets = ["market://details?id=a", "file:///bin/sh", "/bin/sh", "calc.exe", "ssh://host", ""];
                foreach (var target in targets)
                    Promotion.GoTo(new() { target_url = target }, "level");
                Assert.Equal(["https://example.com/app"], game.OpenedLinks);
                Assert.Equal([targets[0]], ((LocalDevice)OutsideServices.Device).OpenedStorePages);
            }
        );

    // The start of an MP4 file, which is all that a video is checked for.
    static readonly byte[] video = [0, 0, 0, 16, .. "ftypisom"u8, 0, 0, 2, 0];

    /// <summary>
    /// The paths stand for the ways a download can go wrong, such as a 404 or a page of HTML in
    /// place of a picture. The replies share one tag, so a part fetched later counts as the same
    /// file.
    /// </summary>
    static Reply Media(Asked asked) =>
        (
            asked.Path switch
            {
                "/gone" => Reply.Text("", 404),
                "/page" => Reply.Text("<html>Not found.</html>\r\n"),
                "/bomb" => Reply.File(asked, Pictures.Bomb20000),
                "/video" => Reply.File(asked, video),
                _ => Reply.File(asked, Pictures.Png(asked.Path == "/icon" ? 16 : 64)),
            }
        ).Tagged("\"1\"");

    /// <summary>
    /// Tests alter this text with Replace, which does nothing when the wording or spacing differs.
    /// Change a key or a space here and the cases that swap it silently test the plain campaign.
    /// </summary>
    static string Campaign(LoopbackServer server, int id, string limit = AllDay) =>
        $$"""
            { "enable": true, "id": {{id}}, "app_id": "app{{id}}", "cta": "Get {{id}}", "limit": { {{limit}} },
              "target_url": "https://example.com/app", "icon_url": "{{server.Url}}/icon", "image_url": "{{server.Url}}/image" }
            """;

    static string Config(string[] campaigns, string limit = AllDay) =>
        $$"""{ "enable": true, "limit": { {{limit}} }, "data": [{{string.Join(',', campaigns)}}] }""";

    /// <summary>
    /// With no fill, an interstitial can come only from a campaign. That lets ShowAndLeave take
    /// NotReady to mean that none was chosen.
    /// </summary>
    static void Play(Action<Driver, LoopbackServer> body) =>
        Sdk.Play(game =>
        {
            using var server = new LoopbackServer(Media);
            Ads.Faults = AdFaults.NoFill;
            body(game, server);
        });

    static void Start(Driver game)
    {
        game.Await(SDKManager.Instance.InitAsync());
        // Unlike a plain wait, this one holds the clock for the downloads.
        game.Await(Wait.Seconds(1));
    }

    /// <summary>
    /// Parsing comes first, since the downloads follow from the config it read. It must succeed
    /// even for a config without a limit, which is accepted and then shows nothing.
    /// </summary>
    static void Prepare(Driver game, string config)
    {
        Assert.True(Promotion.Parse(config));
        Promotion.PrepareResource();
        game.WaitUntil(() => !WebRequest.IsAnyInFlight);
        // The last file is looked into on a worker.
        game.Frames(1);
    }

    /// <returns>The caption of the campaign that was shown, if one was.</returns>
    static string? ShowAndLeave(Driver game)
    {
        var showing = ZelkoSdk.TryShowAdAsync("", BridgeAdType.Interstitial, "level");
        // The caption is read before going back, while the ad is still on the stage. This needs
        // the show to put its page up before it returns the task.
        var caption = Ad?.installText.Text;
        game.Back();
        Assert.Equal(caption is null ? BridgeAdState.NotReady : BridgeAdState.Closed, game.Await(showing));
        return caption;
    }
}
