/*
 * Covers small helpers, each test on its own: argument conversion, time formats and stamps, list
 * walks, rectangle offsets, a persistent singleton and logging. Those that need a stage, a screen
 * or the log run inside Hub.Play, the others call the helpers directly. The symbol defined here
 * sets which LogUtils calls are compiled into this file, and C# accepts a #define only ahead of
 * all other code.
 */
#define ENABLE_WARNING_AND_ABOVE_LOG

namespace Grove.Tests;

public class UtilityTests
{
    sealed class Lantern : PersistentSingleton<Lantern>;

    [Fact]
    public void ArgumentsConvertWhatTheyCanAndDefaultTheRest()
    {
        var bag = new Arguments(["12", 2.5, "twelve", null, long.MaxValue, 3]);

        // Asks for indexes -1 to 6. Both ends lie outside the bag and give 0, as do the word, the
        // null and the long that overflows an int; 2.5 becomes 2.
        Assert.Equal([0, 12, 2, 0, 0, 0, 3, 0], Enumerable.Range(-1, 8).Select(bag.Get<int>));
        Assert.Equal((EPageLayer.Popup, true, null), (bag.Get<EPageLayer>(5), bag.Get<bool>(5), bag.Get<string>(5)));
        Assert.Equal((default, default), (bag.Get<EPageLayer>(2), bag.Get<DateTime>(5)));
    }

    [Theory]
    [InlineData(-5, "00m00s", "00:00")]
    [InlineData(3599, "59m59s", "59:59")]
    [InlineData(86399, "23h59m", "23:59")]
    [InlineData(86400, "01d00h", "01:00")]
    [InlineData(100 * 86400 + 3661, "100d01h", "100:01")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string lettered, string withColon) =>
        Assert.Equal((lettered, withColon), (TimeUtil.FormatTime(seconds), TimeUtil.FormatTime2(seconds)));

    [Fact]
    public void StampsCountTheWallClockOrUtcAndSpansAreNeverNegative()
    {
        // The last second of January 2025 read as UTC. The local stamp takes the wall clock as it
        // stands, so the result is the same in every time zone.
        const int stamp = 1_738_367_999;
        var lastOfJanuary = new DateTime(2025, 1, 31, 23, 59, 59);
        var february = lastOfJanuary.AddSeconds(1);

        Assert.Equal(stamp, TimeUtil.DateTimeToLocalTimeStamp(lastOfJanuary.AddSeconds(0.9)));
        Assert.Equal(lastOfJanuary, TimeUtil.LocalTimeStampToDateTime(stamp));
        Assert.Equal(stamp, TimeUtil.DateTimeToUnixTimeStamp(TimeUtil.UnixTimeStampToDateTime(stamp).ToLocalTime()));
        // One second across the end of a month counts as a whole month, and the reverse order
        // gives 0, not -1.
        Assert.Equal(
            (1, 0),
            (TimeUtil.MonthsPast(february, lastOfJanuary), TimeUtil.MonthsPast(lastOfJanuary, february))
        );
        Assert.Equal(TimeSpan.Zero, TimeUtil.TimePast(lastOfJanuary, february));
    }

    [Fact]
    public void AWalkGoesOnAfterAnErrorWhileASearchGivesUp()
    {
        List<int> numbers = [1, 0, 2],
            failedAt = [];

        // The items added during the walk, 10 and 5, are not visited themselves. The zero at index
        // 1 throws and is noted, and the walk goes on to the 2.
        numbers.ForIndex((_, number) => numbers.Add(10 / number), (index, _) => failedAt.Add(index));
        // Index 2 would match, but the division by zero at index 1 ends the search first, hence
        // -1.
        Assert.Equal(-1, numbers.IndexOfMatch(number => 10 / number == 5, (index, _) => failedAt.Add(index)));

        Assert.Equal("1, 0, 2, 10, 5,", numbers.ForEachToString(", "));
        Assert.Equal([1, 1], failedAt);
    }

    [Fact]
    public void MovingOneCornerLeavesTheOther() =>
        Hub.Play(game =>
        {
            var image = Stage.Add(new Node().Pivoted(new(0.25f, 1)).Stretched(10)).Attach(new Image());
            // The pivot is off centre, so a setter that moved the rectangle without allowing for
            // it would disturb the corner set before.
            image.SetOffsetMin(new(30, 40)).SetOffsetMax(new(-50, -60));

            Assert.Equal((new(30, 40), new(-50, -60)), (image.GetOffsetMin(), image.GetOffsetMax()));
            Assert.Equal(Screen.Box.Min + new Vector2(30, 40), image.Node.ToCanvas(image.Node.Box.Min));
        });

    [Fact]
    public void APersistentSingletonAdoptsTheOneOnStageAndIsNotMadeAgain() =>
        Hub.Play(game =>
        {
            Scenes.Load(ProbePage.SecondScene);
            Stage.Add(new("Scene", new Node().With(new Lantern(), out var placed)));
            Assert.Same(placed, Lantern.Instance);
            // The second load replaces the scene that the lantern was placed in, and it has to
            // outlive that.
            Scenes.Load(ProbePage.SecondScene);
            Assert.True(placed.IsRunning);
            placed.Destroy();
            Assert.Null(Lantern.Instance);
        });

    [Fact]
    public void LogCallsBelowTheDefinedLevelAreNotEvenEvaluatedAndNoTextBreaksACall() =>
        Hub.Play(game =>
        {
            var evaluated = 0;
            // The call is left out along with its argument, so the counter stays at 0 and the
            // warning below prints 1.
            LogUtils.Debug("debug {0}", ++evaluated);
            LogUtils.Warning("warning {0}", ++evaluated);
            LogUtils.Error("error {{}}");
            // A format that cannot be filled in is logged as it was written, without throwing.
            LogUtils.Error("error {1}", "only one");
            LogUtils.Warning("warning {");
            Vexlog.Log("plain {0}");
            Vexlog.LogError("plain {1}", "only one");

            Assert.Equal(
                ["warning 1", "error {}", "error {1}", "warning {", "plain {0}", "plain {1}"],
                Log.Recent.TakeLast(6).Select(entry => entry.Text)
            );
            game.TakeErrors();
        });
}
