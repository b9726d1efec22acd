using Ferngate.Puzzle;
using R3;

namespace Ferngate.Store;

/// <summary>Tells whether the sale of a week without ads should be advertised.</summary>
public static class RemoveAdsSale
{
    /// <summary>The sale runs, and the player still has ads to be rid of.</summary>
    public static bool IsOffered =>
        Player.RemoveAdsSaleEnable.Value && !Player.RemoveAds.Value && !Player.RemoveAdsWithTime.Value;

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Keeps a node active exactly while <see cref="IsOffered"/>, until disposed.</summary>
    public static IDisposable ShowWhileOffered(Node advert) =>
        Observable
            .Merge(Player.RemoveAdsSaleEnable, Player.RemoveAds, Player.RemoveAdsWithTime)
            .Subscribe(_ => advert.Active = IsOffered);
}
