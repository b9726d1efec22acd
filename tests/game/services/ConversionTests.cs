/*
 * Checks when the Zelko analytics events go out, by playing simulated time and reading what
 * Analytics recorded. The theories pass ad settings, hours to skip and a total of minutes to
 * AfterTwoMinutes, which presets the counters, plays the last two minutes and compares the logged
 * lines with the expected ones, order included. The two facts drive the game themselves: one
 * spreads play over several launches of a session, the other counts wins within a single play.
 */
using Zelko;
using static Zelko.ZelkoLogUtil;

namespace Grove.Tests.Services;

public class ConversionTests
{
    /// <summary>
    /// Neighbouring rows bracket a limit: at 20 hours, 40 minutes in all send the first event and
    /// 39 send nothing. With a window of 60, the same 40 minutes send both events at half an hour
    /// and neither at 2 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 40, "zelko_event1_complete")]
    [InlineData(0, 20, 39, "")]
    [InlineData(60, 0.5, 40, "zelko_event1_complete zelko_event2_complete")]
    [InlineData(60, 2, 40, "")]
    [InlineData(60, 2, 180, "zelko_event2_complete")]
    [InlineData(60, 25, 180, "zelko_event1_complete zelko_event2_complete")]
    [InlineData(60, 170, 180, "")]
    public void ConversionEventsHaveAnEarlyAndALateRule(int window, double hours, int minutes, string expected) =>
        AfterTwoMinutes($""" "d0_max_duration": {window} """, hours, minutes, "zelko_event", expected);

    /// <summary>
    /// The first row presets a total of 0 - 2 = -2 minutes, so its event can only come from the two
    /// minutes of this run. At 25 hours those two minutes no longer suffice: 149 in all send
    /// nothing, 150 send both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "zelko_d0_event_1_complete")]
    [InlineData(25, 149, "")]
    [InlineData(25, 150, "zelko_d0_event_1_complete zelko_d0_event_2_complete")]
    public void Day0EventsGoByThisRunAtFirstAndByAllPlayLater(double hours, int minutes, string expected) =>
        AfterTwoMinutes(""" "d0event_duration_1": 2 """, hours, minutes, "zelko_d0_event", expected);

    [Theory]
    [InlineData(0, "zelko_ua_event_4 zelko_ua_first")]
    [InlineData(25, "zelko_ua_first zelko_ua_event_3")]
    public void UserAcquisitionEventsFollowTheRevenue(double hours, string expected) =>
        AfterTwoMinutes(
            """ "ua_d0_duration": 2, "ua_event4_revenue": 0.5, "ua_event1_name": "zelko_ua_first" """,
            hours,
            minutes: 2,
            "zelko_ua",
            expected
        );

    [Theory]
    [InlineData(23, "")]
    [InlineData(30, "zelko_ac25_return_user")]
    [InlineData(24 * 7 + 1, "zelko_ac25_d7_return_user")]
    [InlineData(24 * 8 + 1, "")]
    public void AReturnIsReportedOnceOnEachOfSevenDays(double hours, string expected) =>
        AfterTwoMinutes("", hours, minutes: 2, "zelko_ac25", expected);

    [Fact]
    public void MinutesCountPerRunAndTheirTotalGoesOn()
    {
        using var session = Sdk.NewSession();
        // The runs hold 0, 1 and 1 whole minutes, so the total goes from 8 to 10. If the 59
        // seconds carried over, 180 seconds would make three minutes and a total of 11.
        foreach (var seconds in (int[])[59, 61, 60])
            session.Launch(game =>
            {
                game.StartSdk();
                GamePlayTotalMinutes.RaiseTo(8);
                game.Wait(seconds);
            });
        session.Launch(_ =>
        {
            Assert.Equal<int>([180, 61, 10], [ZelkoDurationSeconds, ZelkoD0MaxDurationSeconds, GamePlayTotalMinutes]);
            Assert.Equal(["1m", "1m"], Analytics.Values("zelko_bi_d0_play_x", "zelko_string_value"));
            Assert.Equal(["10m"], Analytics.Values("zelko_bi_lifetime_play_x", "zelko_string_value"));
        });
    }

    [Fact]
    public void AWinMilestoneIsSentOnce() =>
        Sdk.Play(
            Sdk.AdConfig(
                """ "game_win_cfg": [{ "count": 3, "event_name": "won_3" }, { "count": 10, "event_name": "won_10" }] """
            ),
            _ =>
            {
                for (var wins = 1; wins <= 9; wins++)
                {
                    ZelkoSdk.LogGameWin();
                    // The milestone line appears with the third win and must stay a single line up
                    // to the ninth, one short of the next milestone.
                    Assert.Equal(wins < 3 ? [] : ["won_3"], Analytics.Lines("won_"));
                }
            }
        );

    /// <summary>A player with 15 interstitials and a dollar of revenue plays two minutes, up to this many in all.</summary>
    static void AfterTwoMinutes(string adConfig, double hours, int minutes, string prefix, string expected) =>
        Sdk.Play(
            Sdk.AdConfig(adConfig),
            game =>
            {
                (GamePlayTotalMinutes.Value, InterAdShowEcpmTotalCount.Value) = (minutes - 2, 15);
                ADTotalRevenue.Value = ADUA4TotalRevenue.Value = 1;
                // The skip has to precede the wait, so that the two minutes are played at the
                // given age.
                game.Skip(hours);
                game.Wait(120);
                Assert.Equal(expected, string.Join(' ', Analytics.Lines(prefix)));
            }
        );
}
