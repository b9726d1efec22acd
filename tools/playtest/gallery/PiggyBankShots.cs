/*
 * Pictures the piggy bank opened from its entrance with 340 coins, and then popping up after a
 * solved level when it started at 850. Both scenes begin from Saved, so they differ only in the
 * coins held.
 */
using Ferngate.PiggyBank;

namespace Grove.Playtest;

/// <summary>The piggy bank as it fills.</summary>
static class PiggyBankShots
{
    [GalleryScene]
    static void Saving(Session session, Album album) =>
        Saved(session, 340)
            .Launch(game =>
            {
                game.OpenPopup("piggyBankEntrance");
                game.Wait(1);
                album.Add(game, "UIPiggyBankPopup");
            });

    [GalleryScene]
    static void Filled(Session session, Album album) =>
        Saved(session, 850)
            .Launch(game =>
            {
                game.OpenLevel();
                game.Solve();
                // The "+30" marks the moment the coins go in, and the short wait after it catches
                // them before the popup covers the window.
                game.WaitUntil(() => game.Shows("+30"));
                game.Wait(0.35);
                album.Add(game, "UICompleteWindow-piggy");
                game.WaitForPopup();
                game.Wait(1);
                album.Add(game, "UIPiggyBankPopup-full");
                game.Back();
                game.Wait(1);
                album.Add(game, "UICompleteWindow-piggy-full");
            });

    /// <summary>
    /// Opens the bank as well as filling it.
    /// </summary>
    static Session Saved(Session session, int coins) =>
        session
            .AtLevel(12)
            .WithPlayer(player => player.removeAds = true)
            .WithSave<PiggyBankData>(bank => (bank.open, bank.coin) = (true, coins));
}
