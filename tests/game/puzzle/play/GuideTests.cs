/*
 * Checks the guides that explain the game: the tutorial, the props at level two, the alphabetical
 * order at level six, and the bonus words. A guide is due while its flag in the player's data is
 * false, so tests clear the flag, bring the guide up, answer it and then look for it again in the
 * same or a second launch. OpenLevelUpToItsGuide stops with the guide open, and AssertNoGuide
 * looks for leftovers on the popup layer.
 */
using Corvane;
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class GuideTests
{
    [Fact]
    public void TheTutorialTakesOnlyItsWordAndShowsNoProps() =>
        Session.Play(game =>
        {
            game.WaitFor<UIPlayerGuidePage>();
            // CAT is on the board, but the tutorial wants AT first. It is refused without counting
            // as an error, and the back key does nothing either.
            game.Swipe("CAT");
            game.Back();
            game.Wait(2);
            Assert.Equal((".. ... ...", 0), (Board, Progress.errorCount));
            Assert.Null(game.Find("hintButton"));

            game.Swipe("AT");
            game.WaitUntil(() => Controller.GuideStep == 2);
            game.Solve();
            game.WaitFor<UICompleteWindow>();
            // The props were missing in the tutorial and must be there on the next level.
            game.OpenLevelUpToItsGuide();
            Assert.NotNull(game.Find("hintButton"));
        });

    [Fact]
    public void LevelTwoExplainsThePropsOnceAndPutsThemBack()
    {
        using var session = new Session().AtLevel(2).WithPlayer(player => player.propsGuideShow = false);
        session.Launch(game =>
        {
            game.OpenLevelUpToItsGuide();
            Assert.True(game.Shows("Try tapping the Shuffle or Props when you get stuck."));
            // The position is read while the guide is up, so the tap falls where the button
            // stands, and the same value shows later that it was put back.
            var place = Controller.hintButton.Rt.CanvasPosition;
            game.TapAt(place);
            game.Settle();
            // The tap answered the guide and did not reach the button, so the one hint is still
            // there to be used next.
            Assert.Equal((1, place), (Player.Hint.CurrentValue, Controller.hintButton.Rt.CanvasPosition));
            game.Use("hintButton");
            Assert.Equal(0, Player.Hint.CurrentValue);
        });
        session.InLevel(AssertNoGuide);
    }

    [Fact]
    public void LevelSixExplainsTheOrderOnceOnABoardMadeForIt()
    {
        using var session = new Session().AtLevel(6);
        // PART is saved first, so that the guide meets a level already begun.
        session.InLevel(game => game.Enter("PART"));
        session.WithPlayer(player => player.rulesGuideShow = false);
        session.Launch(game =>
        {
            game.OpenLevelUpToItsGuide();
            Assert.True(
                game.Shows("All answers are sorted alphabetically. Between TAG and TAR, the word will be TAP.")
            );
            // The guide sets its own board, TAG and TAR with the gap framed between them, and the
            // saved PART is gone from it.
            Assert.Equal("TAG ... TAR ....", Board);
            Assert.Equal([1], FramedRows);
            game.Tap("Got it");
            game.Settle();
            // The board must be the first child again, behind its siblings, once the guide has let
            // go of it.
            Assert.Same(Controller.wordBoardList.Rt, Controller.Node.Children[0]);
            game.Enter("TAP");
        });
        session.InLevel(game =>
        {
            AssertNoGuide(game);
            // What was saved is the guide's board with TAP added, not the one from before the
            // guide.
            Assert.Equal("TAG TAP TAR ....", Board);
        });
    }

    [Fact]
    public void TwoQuickBonusWordsOpenOneGuideAndThenTheList() =>
        Play(
            Tag,
            player => player.bonusWordsGuideShow = false,
            game =>
            {
                Assert.Null(game.Find("bonusWordsButton"));
                game.Swipe("GAP");
                // The second bonus word comes while the first is still under way, so both could
                // ask for the guide.
                game.Swipe("PRAT");
                game.WaitFor<UIGuidePopup>();
                var guide = Stage.Find<UIGuidePopup>()!;
                // Holding on to the first popup and waiting shows that the second word does not
                // close or replace it.
                game.Wait(4);
                Assert.False(guide.IsClosed);

                game.Tap("Got it");
                game.WaitFor<UIBonusWordsPopup>();
                game.Wait(0.5);
                Assert.True(game.Shows("PRAT"));
                game.Back();
                game.Settle();
                Assert.True(game.CanTap("bonusWordsButton"));
            }
        );

    [Fact]
    public void ABonusGuideCutShortByAQuitIsShownAgainAtTheNextBonusWord()
    {
        using var session = NewSession(Tag, player => player.bonusWordsGuideShow = false);
        session.InLevel(game =>
        {
            game.Swipe("GAP");
            game.WaitFor<UIGuidePopup>();
        });
        session.InLevel(game =>
        {
            game.Swipe("PRAT");
            game.WaitFor<UIGuidePopup>();
            // The flag is still false with the guide open. It is set when the guide is answered,
            // so a quit before that leaves it due.
            Assert.False(Player.BonusWordGuideShow);
            game.Tap("Got it");
            game.WaitFor<UIBonusWordsPopup>();
            Assert.True(Player.BonusWordGuideShow);
        });
    }

    [Fact]
    public void TheBonusGuideDoesNotOpenOverTheLevelsEnd() =>
        Play(
            Tag,
            player => player.bonusWordsGuideShow = false,
            game =>
            {
                // PART is the one word left, so GAP makes the guide due just as the next swipe
                // ends the level.
                game.Enter("TAG TAR");
                game.Swipe("GAP");
                game.Swipe("PART");
                game.WaitFor<UICompleteWindow>();
                AssertNoGuide(game);
                // The guide was not shown, so it must stay due for a later level.
                Assert.False(Player.BonusWordGuideShow);
            }
        );

    static void AssertNoGuide(Driver game)
    {
        // The wait gives a late guide time to open; checking at once could pass too early.
        game.Wait(1);
        Assert.Empty(Orvel.GetCanvas(EPageLayer.Popup).Children);
    }
}

file static class GuideSteps
{
    public static void OpenLevelUpToItsGuide(this Driver game)
    {
        game.TapWhenReady("playButton");
        game.WaitFor<UIGuidePopup>();
        // Lets the guide finish coming in before a test reads positions or taps.
        game.Wait(2);
    }
}
