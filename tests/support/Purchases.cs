using Ferngate.Puzzle;
using Ferngate.Store;
using Grove.Platform;

namespace Grove.Tests;

/// <summary>Buys things, and reads what that did to the balances.</summary>
static class Purchases
{
    public static LocalPurchasing Service => (LocalPurchasing)OutsideServices.Purchasing;

    public static Goods Owned =>
        new(
            Player.Coin.CurrentValue,
            Player.Hint.CurrentValue,
            Player.MultHint.CurrentValue,
            Player.Airplane.CurrentValue
        );

    public static Goods Shown =>
        new(Player.ViewCoin.Value, Player.ViewHint.Value, Player.ViewMultHint.Value, Player.ViewAirplaneHint.Value);

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Orders a product with no page involved.</summary>
    public static void Order(this Driver game, string productId, string answer = "Buy")
    {
        IAPManager.Instance.BuyProduct(productId);
        game.AnswerSheet(answer);
    }

    /// <summary>The rows that the open store lists, from the top down.</summary>
    public static UIStoreItem[] Rows => [.. Stage.Find<UIStoreWindow>()!.Node.GetAll<UIStoreItem>()];

    public static UIStoreItem? RowOf(string productId) => Rows.FirstOrDefault(row => row.Data.productId == productId);

    /// <summary>Scrolls to a row of the open store and taps its button.</summary>
    public static void TapRow(this Driver game, UIStoreItem row)
    {
        var button = row.Node.GetAll<Button>().First().Node;
        game.ScrollTo(button);
        game.Tap(button);
    }

    /// <summary>Starts the level, closing what the events put up on the home page, and waits for a page that it brings.</summary>
    public static void EnterLevelUntil(this Driver game, string page)
    {
        game.WaitForLaunch();
        for (int tries = 0; tries < 5 && !game.CanTap("playButton"); tries++)
        {
            game.Back();
            game.Wait(1);
        }
        game.Tap("playButton");
        game.WaitUntil(() => game.Pages.Contains(page));
        game.Wait(0.5);
    }

    /// <summary>Asserts the real amounts, and that the shown ones have caught up.</summary>
    public static void AssertBalances(Goods expected) => Assert.Equal((expected, expected), (Owned, Shown));
}
