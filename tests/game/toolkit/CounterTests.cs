/*
 * Steps a Counter through changes to its real and shown amounts, which may arrive out of step, and
 * checks that the shown one stays at nought or above and ends level with the real one.
 */
using Ferngate.Toolkit;

namespace Grove.Tests.Toolkit;

public class CounterTests
{
    // Each step adds to the real amount (R) or to the shown one (V); the shown amount after each step follows.
    [Theory]
    [InlineData("R+5 R-1 V-1 V+1 V+1 V+1 V+1 V+1", "0 0 0 0 1 2 3 4")]
    [InlineData("R+2 V+2 R-2 V-2", "0 2 2 0")]
    [InlineData("R+3 V+1 R-2 V-2 V+1 V+1", "0 1 1 0 0 1")]
    [InlineData("R+10 V+10 R-4 V-4", "0 10 10 6")]
    public void TheShownAmountNeverDropsBelowNoughtAndEndsAtTheRealOne(string steps, string shown)
    {
        var counter = new Counter();
        List<int> seen = [];
        foreach (var step in steps.Split(' '))
        {
            var amount = int.Parse(step[1..]);
            if (step[0] == 'R')
                counter.Add(amount);
            else
                counter.AddView(amount);
            seen.Add(counter.View.Value);
        }
        Assert.Equal(shown, string.Join(' ', seen));
        Assert.Equal(counter.Real.Value, counter.View.Value);
    }

    [Fact]
    public void SynchronizingForgetsASpendShownAhead()
    {
        var counter = new Counter();
        counter.Add(4);
        counter.AddView(-1);
        // The view jumps to 4 and the spend still owed is dropped; had it been kept, the end would
        // be 5.
        counter.Synchronize();
        counter.Add(2);
        counter.AddView(2);
        Assert.Equal(6, counter.View.Value);
    }
}
