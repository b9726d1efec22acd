/*
 * Lets the Bot play real levels and checks the level that the player has reached. One test runs
 * from a fresh install and over a restart; two lay an unknown page over the game, one with a way
 * out and one without.
 */
using Ferngate.Look;
using Ferngate.Puzzle;

namespace Grove.Tests.Playtest;

public class BotTests
{
    [Fact]
    public void ItPlaysFromAFreshInstallThroughGuidesChestsAndAdsAndGoesOnAfterARestart()
    {
        using var session = new Session();
        // The level returned is the one to play next: 12 levels lead to 13, and one more after the
        // restart to 14.
        Assert.Equal(13, session.Launch(game => Play(game, 12)));
        session.Launch(game =>
        {
            Assert.Equal(14, Play(game, 1));
            Assert.NotEmpty(Analytics.Events("inter_ad"));
        });
    }

    [Fact]
    public void ItFindsTheWayOutOfAnOfferItHasNeverSeenAndBuysNothing()
    {
        using var session = new Session().AtLevel(2);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // Close has no handler, so the bot must get past a button that does nothing. Only
            // Onwards removes the page.
            var offer = Cover(
                Kit.Button("$4.99", Tone.Leaf, out var buy),
                Kit.Button("Close", Tone.Leaf, out _),
                Kit.Button("Onwards", Tone.Leaf, out var onwards)
            );
            buy.Clicked += () => Log.Error("The bot bought something.");
            onwards.Clicked += offer.Destroy;
            Assert.Equal(3, Play(game, 1));
        });
    }

    [Fact]
    public void ItSaysWhatItSeesWhenItIsStuck()
    {
        using var session = new Session().AtLevel(2);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Cover(Kit.Label("No way out", Text.Body));
            Assert.Contains("No way out", Assert.Throws<PlaytestException>(() => Play(game, 1)).Message);
        });
    }

    /// <summary>
    /// The highest sorting order puts the page above whatever the game shows.
    /// </summary>
    static Node Cover(params Node[] rows) =>
        Stage.Add(Kit.Page(null, Kit.Column(rows)).Also(page => page.SortingOrder = int.MaxValue));

    static int Play(Driver game, int levels)
    {
        new Bot(game).Play(levels);
        return PlayerSystem.Instance.Level.Value;
    }
}
