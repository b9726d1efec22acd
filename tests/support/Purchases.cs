using Ferngate.Puzzle;
using Ferngate.Store;
using Grove.Platform;

namespace Grove.Tests;

/// <summary>Answers the sample store's sheet, and reads what it did to the balances.</summary>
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

    /// <summary>Waits for the sheet and taps "Buy", "Pay later", "Cancel" or "OK".</summary>
    public static void AnswerSheet(this Driver game, string answer)
    {
        game.WaitUntil(() => game.Shows("Sample store"));
        game.TapWhenReady(answer);
        game.Frames(2);
    }

    /// <summary>Orders a product with no page involved.</summary>
    public static void Order(this Driver game, string productId, string answer = "Buy")
    {
        IAPManager.Instance.BuyProduct(productId);
        game.AnswerSheet(answer);
    }

    /// <summary>Asserts the real amounts, and that the shown ones have caught up.</summary>
    public static void AssertBalances(Goods expected) => Assert.Equal((expected, expected), (Owned, Shown));
}
