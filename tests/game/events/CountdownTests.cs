/*
 * Checks that Countdown.Long shows three units and Countdown.Short two, with days only once a full
 * day is left and a negative span shown as zero.
 */
using Ferngate.Events;

namespace Grove.Tests.Events;

public class CountdownTests
{
    [Theory]
    [InlineData("4.00:00:00", "4d 0h 0m", "4d 0h")]
    [InlineData("23:59:59.9", "23h 59m 59s", "23h 59m")]
    [InlineData("00:44:40", "0h 44m 40s", "44m 40s")]
    [InlineData("-1.02:00:00", "0h 0m 0s", "0m 0s")]
    public void TheLargestUnitsAreShown(string left, string inFull, string inShort) =>
        Assert.Equal((inFull, inShort), (Countdown.Long(TimeSpan.Parse(left)), Countdown.Short(TimeSpan.Parse(left))));
}
