/*
 * Checks which ad units the price floors pick from a price list, given past earnings. Units turns
 * plain prices into interstitial units, and the results are compared as prices in order, so a
 * right set in the wrong order fails too.
 */
using Zelko;

namespace Grove.Tests.Services;

public class PriceFloorTests
{
    [Theory]
    [InlineData(0, 3, 2, 2, 3, new float[] { 10, 8, 5, 3, 1 }, new float[] { 8, 5, 3 })]
    [InlineData(1, 4, 2, 2, 3, new float[] { 7, 6, 5, 3 }, new float[] { 7, 6, 5, 3 })]
    [InlineData(0, 4, 2, 2, 3, new float[] { 7, 6, 5, 3 }, new float[] { 6, 5, 3 })]
    [InlineData(1, 3, 4, 1, 3, new float[] { 10, 3, 2 }, new float[] { 10, 3, 2 })]
    [InlineData(1, 3, 0, 0, 0, new float[] { 10, 3, 2 }, new float[0])]
    public void FloorsFollowTheLifetimePrice(
        int method,
        int most,
        float max,
        float min,
        int count,
        float[] prices,
        float[] expected
    )
    {
        var config = new ZelkoAdRemoteConfig
        {
            floor_method = method,
            max_floor = most,
            ecpm_factor = 1,
        };
        // Each counted show earned 0.002, a mean of 2 per thousand whatever the count. In the
        // first row four units cost more than 2, and the cap of 3 leaves out the dearest, 10. A
        // count of 0 means no history, and nothing is chosen.
        var history = new LocalRevenue
        {
            InterEcpm = new()
            {
                max_ecpm = max,
                min_ecpm = min,
                total_revenue = 0.002f * count,
                total_count = count,
            },
        };
        var chosen = PriceFloors.AroundLifetimePrice(Units(prices), BridgeAdType.Interstitial, config, history);
        Assert.Equal(expected, chosen.Select(unit => unit.ecpm));
    }

    /// <summary>
    /// With a last price of 25 and a cap of 3, 30 is the nearest price above, and 10 and 5 fill up
    /// from the cheap end. Nothing lies above 60, so just the cheap ones remain. A cap of 0 still
    /// leaves 30 and 5.
    /// </summary>
    [Theory]
    [InlineData(25, 3, new float[] { 30, 10, 5 })]
    [InlineData(0, 3, new float[] { 5 })]
    [InlineData(60, 3, new float[] { 10, 5 })]
    [InlineData(25, 0, new float[] { 30, 5 })]
    public void Mode2TriesJustAboveTheLastPriceAndThenTheCheapest(float last, int most, float[] expected) =>
        Assert.Equal(
            expected,
            PriceFloors.AroundLastPrice(Units(50, 40, 30, 20, 10, 5), last, most).Select(unit => unit.ecpm)
        );

    static ZelkoAdItem[] Units(params float[] prices) =>
        [.. prices.Select(price => new ZelkoAdItem(BridgeAdType.Interstitial, $"{price}", price))];
}
