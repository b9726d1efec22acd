/*
 * Tests timers at two levels: a TimerInfo stepped by hand, and the timers of Orvel inside a game
 * whose time the test moves on with Wait. The first shows how elapsed time is rounded to
 * intervals, the others how scale, pauses and failures act on running timers.
 */
using Corvane.Timers;

namespace Grove.Tests;

public class TimerTests
{
    /// <summary>
    /// In the first row 0.1 + 2.5 rounds up to 3 and leaves -0.4; 1.3 more makes 0.9, too little
    /// for a call, and 0.2 more makes 1.1, so 1.
    /// </summary>
    [Theory]
    [InlineData(0, TimerInfo.Endless, new[] { 0.1f, 2.5f, 1.3f, 0.2f }, "0 3 - 1")] // Rounding up leaves a debt.
    [InlineData(-1, TimerInfo.Endless, new[] { 2.5f, 3f }, "2 4")] // Halves go to the even number.
    [InlineData(3, TimerInfo.Endless, new[] { 3f, 0.1f, 0.1f }, "- 0 3")] // The delay counts as intervals.
    [InlineData(0, 3, new[] { 0.1f, 9f, 9f }, "0 2 -")]
    [InlineData(0, 0, new[] { 9f }, "-")]
    public void AnIntervalReportsHowManyHavePassed(float delay, int count, float[] steps, string expected)
    {
        List<string> calls = [];
        var entry = new TimerInfo(1, delay, intervals => calls[^1] = $"{intervals}", count);
        foreach (var step in steps)
        {
            // The callback overwrites this dash, so one that remains marks a step without a call.
            calls.Add("-");
            entry.Invoke(step);
        }
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void TimersRunInRealTimeAndAFailingCallbackIsLoggedWithoutStoppingTheRest() =>
        Hub.Play(game =>
        {
            var (seconds, frames) = (0, 0);
            Time.Scale = 0;
            Orvel.Delay(TimeSpan.FromSeconds(1), () => throw new InvalidOperationException());
            Orvel.IntervalFrame(0, _ => frames++, count: 3);
            var failures = 0;
            Orvel.IntervalFrame(0, _ => throw new InvalidOperationException($"{++failures}"), count: 3);
            var ticking = Orvel.Interval(1, passed => seconds += passed);

            game.Wait(2.1);
            game.Minimise();
            game.Wait(60);
            game.Restore();
            // 62 whole seconds fit in 2.1 + 60, so minimised time counts despite the zero scale.
            // The three errors are one from the delay and two from the failing interval.
            Assert.Equal((62, 2, 2), (seconds, frames, failures));
            Assert.Equal(3, game.TakeErrors().Length);

            ticking.Dispose();
            game.Wait(2);
            Assert.Equal(62, seconds);
        });

    [Fact]
    public void AStoppedTimerDoesNotCountThePause() =>
        Hub.Play(game =>
        {
            var timer = Orvel.GetTimer("own");
            // At double speed 0.5 s counts as 1 and 0.45 s as 0.9. That makes 1.9 of the 2 needed,
            // and the last 0.1 s completes it.
            timer.timeScale = 2;
            var delay = Orvel.DelayTask(2, "own");
            game.Wait(0.5);
            timer.IsActive = false;
            game.Wait(5);
            timer.IsActive = true;
            game.Wait(0.45);
            Assert.False(delay.IsCompleted);
            game.Await(delay, seconds: 0.1);
        });
}
