using Ferngate.Butterflies;

namespace Ferngate.Shell;

/// <summary>Carries the coin bar, and the rewards that fly to it, above every other page.</summary>
public sealed partial class UICoinPage : PageBase
{
    public required UICoinBar coinBar;
    public required UIButterflyBar butterflyBar;

    /// <summary>What flying pieces travel under.</summary>
    public required Node container;

    // The pages that cover the bars, in the order they opened.
    readonly OrderedDictionary<PageBase, Hold> covering = [];
    BarState coinGround = CoinsAtRest,
        tokenGround = new(true, true);

    // How many times the screens beneath have set the coin bar.
    int coinGroundSets;

    /// <param name="delta">What a piece carries.</param>
    /// <param name="sphere">How far the pieces scatter, in world units.</param>
    /// <param name="offset">How far right of and above the start their curve is pulled, in world units.</param>
    public Task DoCoinCollect(int coin, Node start, int delta, float sphere, float offset) =>
        coinBar.DoCoinCollect(coin, start, container, delta, sphere, offset);

    /// <inheritdoc cref="DoCoinCollect"/>
    public Task DoButterflyCoinCollect(int coin, Node start, int delta, float sphere, float offset) =>
        butterflyBar.DoButterflyCoinCollect(coin, start, container, delta, sphere, offset);

    /// <summary>Flies the coin that lies on a cell. It ends when the coin sets off, not when it lands.</summary>
    public Task DoWordCoinCollect(int coin, Node start, Node originParent, float offset) =>
        coinBar.DoWordCoinCollect(coin, start, container, originParent, offset);

    public Task DoDailyJourneyCoinCollect(int coin, Node start) =>
        coinBar.DoDailyJourneyCoinCollect(coin, start, container);

    public Task DoHintCollect(int count, Node start, bool sound) =>
        coinBar.DoHintCollect(count, start, container, sound);

    public Task DoMutlHintCollect(int count, Node start, bool sound) =>
        coinBar.DoMultHintCollect(count, start, container, sound);

    public Task DoAirplaneCollect(int count, Node start, bool sound) =>
        coinBar.DoAirplaneCollect(count, start, container, sound);
}
