/*
 * Follows the butterfly event from cocoons hidden in level boards to butterflies hatched in a
 * garden. The event needs level 60 and runs from Thursday to Sunday. The tests play the levels and
 * enter the garden as a player would, then compare the event's state with what is on the stage.
 * Several of them watch the coin bar, whose place the garden's token bar takes for as long as the
 * garden is open. Where saving matters, a test launches the same session again.
 */
using Ferngate;
using Ferngate.Butterflies;
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Grove.Tests.Butterflies.Garden;

namespace Grove.Tests.Butterflies;

public class ButterflyEventTests
{
    /// <summary>
    /// Three words keep the level short, and a fixed puzzle keeps it the same on each run.
    /// </summary>
    static readonly LevelFixture shortLevel = new("TPGRA", "PART TAG TAR");

    /// <summary>
    /// Searches the whole stage, so it gives 0 when no board is open as well as when the board has
    /// no cocoon.
    /// </summary>
    static int CocoonsOnBoard => Stage.Root.GetAll<UIWordBoardCell>().Count(cell => cell.CocoonCell);

    /// <summary>
    /// Each row breaks one condition only: level 59 is one short on an open Thursday, and level 75
    /// is high enough but on a Monday, when the event is closed.
    /// </summary>
    [Theory]
    [InlineData(59, "2025-04-17")]
    [InlineData(75, "2025-04-21")]
    public void TheEventStaysLockedBeforeItsLevelAndOnClosedDays(int level, string day)
    {
        using var session = new Session { Clock = DateTime.Parse(day).AddHours(12) };
        session
            .AtLevel(level)
            .Launch(game =>
            {
                game.WaitForLaunch();
                Assert.Null(game.Find("butterflyScapesEntrance"));
                game.OpenLevel();
                game.Wait(1);
                Assert.Equal((false, 0), (Scapes.Open.Value, CocoonsOnBoard));
            });
    }

    [Fact]
    public void LevelSixtyLeadsFromTheFirstCocoonToTheFirstButterfly()
    {
        using var session = new Session().BeforeFirstCocoon().WithLevel(60, shortLevel);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.WaitForPage(UIConsts.ButterflyScapesPlayGuidePopup);
            Assert.Equal(1, CocoonsOnBoard);
            var bar = LetterGrove.CoinPage().coinBar;
            // The guide leaves the coin bar in full view but out of reach.
            Assert.Equal((1f, false), (bar.cg.Alpha, game.CanTap(bar.Node)));
            game.Tap("tapButton");
            game.Solve();

            game.DismissPopupsUntil(() => game.Shows("Catch your first butterfly here!"));
            game.Wait(0.5);
            // Tapped by place, at the middle of the entrance's content, while the text that points
            // to it is on the screen.
            game.TapAt(Stage.Find<ButterflyScapesEntrance>()!.content.CanvasPosition);
            game.WaitForHatch();
            game.Tap("hatchButton");
            game.WaitForCalm();
            // The one butterfly owned must be the very one that flies in the garden.
            Assert.Equal(Assert.Single(Owned), Assert.Single(Flying));
            // The first butterfly took a single cocoon, and the count now starts from nothing
            // towards five.
            Assert.True(game.Shows("0/5"));

            game.Tap("backButton");
            game.WaitUntil(() => game.CanTap("playButton"));
            Assert.Equal(1, bar.cg.Alpha);
            Assert.Null(game.Find("butterflyText"));
        });
        // The hatching was saved as a whole: the cocoon is spent and the butterfly is kept.
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Equal((0, 1), (Scapes.Cocoon.Value, Owned.Length));
        });
    }

    // Whether it is entered from home or after a level, the garden's tokens take the coin bar's place, and as it
    // closes the bar comes back in reach, even over the level-complete window.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGardenPutsItsTokensInTheCoinBarsPlaceAndGivesItBack(bool afterALevel)
    {
        using var session = new Session().WithButterflies([1]).WithLevel(61, shortLevel);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            var bar = LetterGrove.CoinPage().coinBar;
            if (afterALevel)
            {
                game.OpenLevel();
                game.Solve();
                // After a level the garden is entered from the level-complete window, so whatever
                // covers its entrance has to be closed first.
                game.DismissPopupsUntil(() => game.CanTap("butterflyScapesEntrance"));
            }
            game.EnterGarden();
            game.WaitForCalm();
            // A bar that is merely invisible could still catch taps, so both its alpha and its
            // reach are checked.
            Assert.Equal((0f, false), (bar.cg.Alpha, game.CanTap(bar.Node)));
            Assert.True(game.Shows($"{Scapes.ButterflyViewCoin.Value}"));

            game.Tap("backButton");
            game.WaitUntil(() => bar.cg.Alpha == 1, seconds: 2);
            // The bar may be in full view a little before it answers, so its reach is checked half
            // a second later.
            game.Wait(0.5);
            Assert.True(game.CanTap(bar.Node));
        });
    }

    // However the event's pages are stacked in the garden, the coin bar stays out of sight, and each page gives the
    // tokens back as it closes.
    [Fact]
    public void OverTheGardenItsPopupsLockTheTokensAndItsSideWindowsHideThem()
    {
        using var session = new Session().WithButterflies([1]);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.EnterGarden();
            game.WaitForCalm();
            var (coins, tokens) = (LetterGrove.CoinPage().coinBar, LetterGrove.CoinPage().butterflyBar);
            var tokenButton = tokens.button.Node;
            Assert.True(game.CanTap(tokenButton));

            game.Tap(tokenButton);
            game.WaitForPage(UIConsts.ButterflyScapesHelpPopup);
            // Over the help popup the tokens stay in view but cannot be tapped, and the coin bar
            // must not come back in their place.
            Assert.Equal((0f, true, false), (coins.cg.Alpha, tokens.cg.Active, game.CanTap(tokenButton)));
            game.Back();
            game.WaitUntil(() => game.CanTap(tokenButton) && game.CanTap("butterflysButton"), seconds: 2);

            game.Tap("butterflysButton");
            game.WaitForPage(UIConsts.ButterflyCollectionWindow);
            // The collection window takes the token bar off the stage altogether, unlike the popup
            // before it.
            Assert.Equal((0f, false), (coins.cg.Alpha, tokens.cg.Active));
            game.Back();
            game.WaitUntil(() => game.CanTap(tokenButton), seconds: 2);
            Assert.Equal(0f, coins.cg.Alpha);
        });
    }

    [Fact]
    public void CocoonsSurviveAQuitDuringTheCelebrationAndCountOnce()
    {
        using var session = new Session().WithButterflies([1]).WithLevel(61, shortLevel);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.WaitUntil(() => CocoonsOnBoard == 1);
            game.Solve();
            game.WaitUntil(() => PlayerSystem.Instance.Level.Value == 62);
            // The launch ends here, with the level already counted as beaten but its cocoon not
            // yet added, so only what has been saved can bring it back.
            Assert.Equal(0, Scapes.Cocoon.Value);
        });
        // The first relaunch has to add the cocoon that was left over, and the second must not add
        // it again.
        for (var launch = 0; launch < 2; launch++)
            session.Launch(game =>
            {
                game.WaitForLaunch();
                Assert.Equal(1, Scapes.Cocoon.Value);
            });
    }

    [Fact]
    public void SundayMidnightStopsNewCocoonsButNotHatching()
    {
        // Sunday, 30 seconds before the event closes, with the five cocoons that a hatching needs
        // already collected.
        using var session = new Session { Clock = new(2025, 4, 20, 23, 59, 30) }.WithButterflies([1], cocoons: 5);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.WaitUntil(() => game.Shows("0m 10s"));
            // Ten seconds were left, so 12 are enough for midnight to pass and for the next start,
            // Thursday, to be shown.
            game.WaitUntil(() => game.Shows("Apr 24") && game.Find("timeIconRt") is not null, seconds: 12);

            // The event is closed by now, but the cocoons collected before can still be hatched.
            game.EnterGarden();
            game.WaitForHatch();
            game.Back();
            game.WaitForCalm();
            Assert.True(game.Shows("The event will start on Apr 24"));
            Assert.Null(game.Find("cocoonProgressText"));

            game.Back();
            game.OpenLevel();
            game.Wait(1);
            Assert.Equal(0, CocoonsOnBoard);

            // Three days after Sunday's midnight it is Thursday, and the event runs until the next
            // Sunday's midnight. That is four days less the seconds already gone, hence 3d 23h.
            game.Skip(hours: 3 * 24);
            game.Wait(1.1);
            Assert.Equal((true, "3d 23h"), (Scapes.CanCollect, Scapes.TimeLeftStr2.Value));
        });
    }

    [Fact]
    public void EverySceneHasItsOwnLandscapeAndSixButterfliesOfItsOwn() =>
        Session.Play(
            GameBoot.StartHub,
            _ =>
            {
                var scenes = ButterflyTables.Scenes;
                Assert.Equal(Enumerable.Range(1, 8), scenes.Select(scene => scene.Id));
                // OfType drops a missing picture and Distinct drops a shared one, so either brings
                // the count below 8.
                Assert.Equal(
                    8,
                    scenes
                        .Select(scene => ButterflyTables.Thumbnail(scene.scene_image))
                        .OfType<Sprite>()
                        .Distinct()
                        .Count()
                );
                Assert.All(scenes, scene => Assert.Equal(6, scene.butterflies.Length));

                var rows = ButterflyTables.Butterflies(scenes.SelectMany(scene => scene.butterflies)).ToList();
                // Eight scenes of six make 48 rows, which must match the list of species one by
                // one and in the same order. A species that is missing, extra or out of place
                // fails here, and the names are compared in the same way.
                Assert.Equal(ButterflySpecies.All, rows.Select(row => row.Picture().Species));
                Assert.Equal(ButterflySpecies.All.Select(species => species.Name), rows.Select(row => row.name));
            }
        );
}
