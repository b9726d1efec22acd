/*
 * Tests what happens to ad and purchase revenue after it is reported: the sums, the events sent to
 * each analytics channel, and the revenue file. Pay hands paid interstitial reports straight to
 * ZelkoLogManager without showing an ad, and the tests then read the logged events and the running
 * counters. Those counters, and LocalRevenue with its file, are shared by the payments of a
 * session, so the amounts within a test build on each other. Remote config members set the caps,
 * thresholds and factors under test.
 */
using System.Text.Json.Nodes;
using Zelko;
using static Zelko.ZelkoLogUtil;

namespace Grove.Tests.Services;

public class RevenueTests
{
    const string TotalEvent = "zelko_troas_total_revenue_001";

    [Fact]
    public void RevenueGathersIntoStepsAndMilestonesAndIsCapped() =>
        Sdk.Play(
            Sdk.AdConfig(
                """ "enable_max_ecpm": true, "max_ecpm": 20, "revenue_cfg": [{ "revenue": 50, "event_name": "five_cents" }] """
            ),
            game =>
            {
                // Two payments make 0.008, which is not yet enough for a step. The last one brings
                // 0.012, which is logged as one event and empties the gathered sum. The expected
                // value is added up in floats in the same order, because the comparison is exact.
                Pay(0.004, 0.004, 0, 0.004);
                Assert.Equal(0.004f + 0.004f + 0.004f, Number(Analytics.Events(TotalEvent).Single(), "value"));
                Assert.Equal(0, ADRevenue.Value);

                // A cap of 20 per thousand turns 0.05 into 0.02, so the day's total is 0.012 +
                // 0.02 = 0.032. The milestone of 50 is counted in thousandths and is not reached
                // yet.
                Pay(0.05);
                Assert.Equal(20f / 1000, Number(Analytics.Events("zelko_troas_impression_revenue")[^1], "value"));
                Assert.Equal(0.032f, ADOneDayTotalRevenue.Value, 1e-6);
                Assert.Empty(Analytics.Events("five_cents"));
                // The first payment is capped again and lifts the total to 0.052, past the
                // milestone. The second stays under the cap and must not log the milestone again.
                // Its 0.0123 goes to the social channel as 123, ten thousand times the amount.
                Pay(0.05, 0.0123);
                Assert.Single(Analytics.Events("five_cents"));
                Assert.Equal(1, getInt("zelko_total_revenue_50"));
                Assert.Equal(
                    "fb_mobile_add_payment_info fb_currency=USD fb_success=1 value_to_sum=123",
                    Analytics.Social.Lines("fb_mobile_add_payment_info")[^1]
                );
            }
        );

    /// <summary>
    /// A required count of 3 is passed at 3 with "and", but only at 4 with "or". The disabled entry
    /// for the same campaign must not hide the enabled one after it.
    /// </summary>
    [Theory]
    [InlineData("and", 3)]
    [InlineData("or", 4)]
    public void ACampaignsThresholdHoldsRevenueBackUntilItIsPassed(string logic, int needed) =>
        Sdk.Play(
            Sdk.AdConfig(
                $$"""
                "revenue_cfg": [{ "revenue": 1, "event_name": "milestone" }],
                "troas_threshold_config": { "enabled": false },
                "threshold_configs": [
                  { "campaign_name": "may", "enabled": false },
                  { "campaign_name": "may", "enabled": true, "logic": "{{logic}}", "d0_int_count": 3 }]
                """
            ),
            game =>
            {
                InstallCampaign.Value = "may";
                ZelkoD0IntCount.Value = needed - 1;
                // The amount is far above the milestone of 1 thousandth, so nothing but the
                // threshold can be holding the events back.
                Pay(0.25);
                Assert.Empty(Analytics.Lines(TotalEvent, "milestone", "ad_impression"));
                Assert.Equal(0, IAA2IAPRevenue.Value);

                // Once the threshold is passed, the revenue held back is released with the new
                // payment: 0.25 + 0.25 = 0.5 in a single event.
                ZelkoD0IntCount.Value = needed;
                Pay(0.25);
                Assert.Equal(["0.5"], Analytics.Values(TotalEvent, "value"));
                Assert.Equal(["0.5"], Analytics.Values("ad_impression", "af_revenue"));
                Assert.Single(Analytics.Events("milestone"));
            }
        );

    /// <summary>
    /// A zero for one bucket switches all five off, as the second row shows. A bucket given as a
    /// quoted number still counts.
    /// </summary>
    [Theory]
    [InlineData("0.3", "50 40 50")]
    [InlineData("0", "")]
    public void EachDailyBucketIsLoggedOnceADay(string top30, string expected) =>
        Sdk.Play(
            $$"""
            { "Zelko_Top50Percent": 0.1, "Zelko_Top40Percent": "0.2", "Zelko_Top30Percent": {{top30}},
              "Zelko_Top20Percent": 0.4, "Zelko_Top10Percent": 0.5 }
            """,
            game =>
            {
                // 0.21 passes the buckets at 0.1 and 0.2, logged as 50 and 40, and the further
                // 0.04 reaches no new one. Thirteen hours later it is another day, so 0.15 logs 50
                // again.
                Pay(0.21, 0.04);
                game.Skip(13);
                Pay(0.15);
                game.Frames(1);
                Assert.Equal(
                    expected,
                    string.Join(' ', Analytics.Lines("AdLTV_OneDay_Top").Select(name => name[16..18]))
                );
            }
        );

    [Fact]
    public void ShowsAreCountedByFormat() =>
        Sdk.Play(
            Sdk.AdConfig(""" "d0event_int_ecpm": 5 """),
            game =>
            {
                // Four formats are shown, but the banner is absent from the success events.
                Shown(BridgeAdType.Banner, 1);
                Shown(BridgeAdType.AppOpen, 1);
                Shown(BridgeAdType.Interstitial, 0.004);
                Shown(BridgeAdType.RewardedVideo, 1);
                // After 25 hours the next interstitial falls outside the first day, so it raises
                // the overall count to 2 and leaves the first-day count at 1. The revenues of
                // 0.004 and 0.006 are 4 and 6 per thousand, either side of the limit of 5, so one
                // of them enters the eCPM count.
                game.Skip(25);
                Shown(BridgeAdType.Interstitial, 0.006);

                Assert.Equal(
                    ["app_open", "int", "rv", "int"],
                    Analytics.Values("zelko_ad_sdk_show_success", "zelko_ad_type")
                );
                Assert.Equal(["1", "2", "3"], Analytics.Values("zelko_bi_ad_show_x", "value"));
                Assert.Equal("zelko_bi_int_show_x value=2 zelko_type=int_show", Analytics.Lines("zelko_bi_int")[^1]);
                Assert.Equal<int>(
                    [2, 1, 1, 1],
                    [ZelkoIntCount, ZelkoD0IntCount, InterAdShowEcpmTotalCount, ZelkoRvCount]
                );

                void Shown(BridgeAdType type, double revenue)
                {
                    // The report takes the bridge's queue, as a real one would, and needs a frame
                    // to be handled before the next.
                    ZelkoSdk.sdkBridge!.AdsBrige!.EnqueueAdCallback(new(type, BridgeAdState.Shown, revenue: revenue));
                    game.Frames(1);
                }
            }
        );

    /// <summary>
    /// The factor scales the _tt and day events but not the first two, and a factor of 0 leaves the
    /// price whole. The day events end with the player's age: at 50 hours d0_ is gone, and at 200
    /// hours, over eight days, d3_ and d7_ are too.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.5, "=10 _applovin=10 _tt=5 d0_=5 d3_=5 d7_=5")]
    [InlineData(50, 4.99, 0, "=4.99 _applovin=4.99 _tt=4.99 d3_=4.99 d7_=4.99")]
    [InlineData(200, 2, 0, "=2 _applovin=2 _tt=2")]
    public void APurchaseIsReportedToEachChannelByItsFactor(int hours, float price, double factor, string expected) =>
        Sdk.Play(
            Sdk.AdConfig($""" "tt_iap_factor": {JsonValue.Create(factor)} """),
            game =>
            {
                game.Skip(hours);
                ZelkoSdk.LogPurchase(price, "USD");
                // Names are shortened to what sets them apart: "zelko_d0_in_app_purchase value=5"
                // becomes "d0_=5".
                var reported =
                    from line in Analytics.Behaviour.Lines("zelko_in_app", "zelko_d")
                    let words = line.Split(' ')
                    select words[0].Replace("zelko_", "").Replace("in_app_purchase", "") + words[1]["value".Length..];
                Assert.Equal(expected, string.Join(' ', reported));
                Assert.Equal(price, IAPTotalRevenue.Value);
            }
        );

    [Fact]
    public void GatheredAdRevenueIsReportedAsAPurchase() =>
        Sdk.Play(
            Sdk.AdConfig(
                """ "iaa_purchase": true, "iaa_threshold": 1, "applovin_iaa_to_iap": true, "applovin_iaa_factor": 2 """
            ),
            game =>
            {
                // The second payment reaches the threshold of 1, which the factor of 2 turns into
                // a purchase of 2. The third leaves 0.5, too little for another. The social
                // channel gets the unscaled 1.
                Pay(0.5, 0.5, 0.5);
                Assert.Equal(
                    [
                        "zelko_iaa_purchase_applovin value=2 currency=USD af_revenue=2 af_currency=USD",
                        "zelko_d0_iaa_purchase value=2 currency=USD af_revenue=2 af_currency=USD",
                    ],
                    Analytics.Lines("zelko_iaa", "zelko_d0_iaa")
                );
                Assert.Equal(
                    ["fb_mobile_content_view fb_currency=USD value_to_sum=1"],
                    Analytics.Social.Lines("fb_mobile_content")
                );
            }
        );

    [Fact]
    public void TheRevenueFileAveragesAWeekAndForgetsWhatIsOlder()
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            game.StartSdk();
            Pay(0.002, 0.004);
        });
        // The two payments average 0.003, or 3 per thousand, and still count after seven days. On
        // the eighth the daily records are gone, but the last revenue is kept. The later launches
        // read the file without starting the SDK.
        session.Clock += TimeSpan.FromDays(7);
        session.Launch(_ => Assert.Equal(3, LocalRevenue.Instance.GetAverageECPM(BridgeAdType.Interstitial), 1e-4));
        session.Clock += TimeSpan.FromDays(1);
        session.Launch(_ =>
        {
            Assert.Empty(LocalRevenue.Instance.InterEcpmDay7);
            Assert.Equal(0.004f, LocalRevenue.Instance.LastInterRevenue);
        });
    }

    /// <summary>
    /// The first two texts give no record at all, and one "Unreadable" error is expected. The third
    /// parses, so its nulls and its bad date are passed over without an error.
    /// </summary>
    [Theory]
    [InlineData("{ \"EcpmDay7\": ", true)]
    [InlineData("null", true)]
    [InlineData("""{ "RvEcpm": null, "InterEcpmDay7": [null, { "date": "soon", "total_count": 5 }] }""", false)]
    public void ADamagedRevenueFileStartsAfresh(string text, bool isKept)
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            AtomicFile.WriteAllText(LocalRevenue.FileName, text);
            game.StartSdk();
            Pay(0.002);
            // An average of 2 comes from the new payment alone, so the damaged entry's count of 5
            // has no part in it.
            Assert.Equal(2, LocalRevenue.Instance.GetAverageECPM(BridgeAdType.Interstitial), 1e-4);
            game.Frames(1);
            Assert.Equal(9, JsonNode.Parse(File.ReadAllText(LocalRevenue.FileName))!.AsObject().Count);
            Assert.Equal(isKept, game.TakeErrors() is [var error] && error.Contains("Unreadable"));
        });
    }

    [Fact]
    public void TheRevenueOfAnAdIsOnTheDiskAsItWasPaidWhenTheGameQuitsAtOnce() =>
        Sdk.Play(game =>
        {
            // The disk is held so that the write is still pending when the value is changed and
            // the game quits.
            SlowDisk.Hold();
            Pay(0.002);
            // Changed after the write was handed over, and never saved.
            LocalRevenue.Instance.LastInterRevenue = 9;
            // Quitting has to finish the pending write, as the file is read right after. Finding
            // 0.002 and not 9 proves that the contents were fixed when the write was handed over.
            App.Quit();
            var written = JsonNode.Parse(File.ReadAllText(LocalRevenue.FileName))!;
            Assert.Equal(0.002f, written["LastInterRevenue"]!.GetValue<float>());
            game.Crash();
        });

    /// <summary>
    /// Logged numbers come back as doubles and are narrowed so that they can equal sums made in
    /// floats.
    /// </summary>
    static float Number(LoggedEvent logged, string key) => (float)logged.Params[key]!.GetValue<double>();

    static void Pay(params double[] revenues)
    {
        foreach (var revenue in revenues)
            ZelkoLogManager.LogRevenuePaid(new(BridgeAdType.Interstitial, BridgeAdState.RevenuePaid, revenue: revenue));
    }
}
