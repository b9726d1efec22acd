/*
 * Checks how cocoons turn into butterflies when the garden window is entered, and what is kept if
 * that is cut short. Entering starts a hatch by itself once the cocoons cover its price; the hatch
 * window then waits to be dismissed before the next one. Cocoons and real tokens change ahead of
 * the values on show, so the tests compare both sides through Scapes and Tokens. The usual order
 * is EnterGarden, WaitForHatch, a dismissal and then WaitForCalm, which can end only when no
 * window is left over the garden.
 */
using Ferngate;
using Ferngate.Butterflies;
using static Grove.Tests.Butterflies.Garden;

namespace Grove.Tests.Butterflies;

public class HatchingTests
{
    /// <summary>
    /// The ways to leave the hatch window. The `if` chain in the test that takes them turns a value
    /// into one or two inputs, and the order of the names is the order of the inputs.
    /// </summary>
    public enum Dismissal
    {
        Tap,
        TapAgainAndAgain,
        BackKey,
        TapThenBackKey,
        BackKeyThenTap,
    }

    [Fact]
    public void SeventeenCocoonsHatchThreeDifferentButterflies()
    {
        using var session = new Session().WithButterflies([], cocoons: 17);
        session.Launch(game =>
        {
            game.EnterGarden();
            // The price rises with the butterflies owned: 17 - 1 = 16, 16 - 5 = 11, 11 - 10 = 1,
            // and the next one costs 20.
            foreach (var label in (string[])["17/1", "16/5", "11/10"])
            {
                game.WaitUntil(() => Stage.Find<UIButterflyScapesWindow>()?.cocoonProgressText.Text == label);
                game.Wait(0.5);
                // The back key pressed while a hatch is on its way must neither close the garden
                // nor stop the hatch, or the wait below would never end.
                game.Back();
                game.WaitForHatch();

                // The second is left by the back key, and must fly all the same.
                if (label == "16/5")
                    game.Back();
                else
                    game.Tap("hatchButton");
            }
            game.WaitForCalm();

            var window = Stage.Find<UIButterflyScapesWindow>()!;
            // One cocoon is left of the 20 now needed, and 1 / 20 fills the bar to 0.05.
            Assert.Equal(("1/20", 0.05f), (window.cocoonProgressText.Text, window.cocoonProgressFill.FillAmount));
            Assert.Equal(3, Owned.Distinct().Count());
            Assert.Equal(Owned.Order(), Flying.Order());
            Assert.Equal((1, false), (Scapes.ViewCocoon.Value, Scapes.CanGetButterfly.Value));
            Assert.NotNull(game.Find("newButterflyRedRt"));
        });
    }

    [Theory]
    [InlineData(Dismissal.Tap)]
    [InlineData(Dismissal.TapAgainAndAgain)]
    [InlineData(Dismissal.BackKey)]
    [InlineData(Dismissal.TapThenBackKey)]
    [InlineData(Dismissal.BackKeyThenTap)]
    public void ARepeatAddsTwentyTokensHoweverItIsDismissed(Dismissal way)
    {
        // With all six of the scene owned, the hatch that 20 cocoons pay for has to be a repeat.
        using var session = new Session().WithButterflies([1, 2, 3, 4, 5, 6], cocoons: 20, tokens: 7);
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForHatch();
            // The 20 tokens are already in the real balance while the shown one still stands at 7,
            // so closing the game here would not lose them.
            Assert.Equal((27, 7), Tokens);

            // The place is noted while the button is there, since the later taps must land on the
            // same spot even when the window is already closing.
            var button = game.Find("hatchButton")!.CanvasPosition;
            if (way is Dismissal.BackKey or Dismissal.BackKeyThenTap)
                game.Back();
            if (way is not Dismissal.BackKey)
                game.TapAt(button);
            game.Wait(0.3);
            if (way is Dismissal.TapAgainAndAgain)
                game.TapAt(button);
            if (way is Dismissal.TapThenBackKey)
                game.Back();

            game.WaitForPage(UIConsts.ButterflyNewScenePopup);
            game.Wait(2);
            // The shown balance has caught up once. A second input that counted again would push
            // it past 27.
            Assert.Equal((27, 27), Tokens);
        });
    }

    [Fact]
    public void ACrashInTheMiddleOfAHatchKeepsTheButterflyAndTheChange()
    {
        // The shown count starts behind the real one, at 4 against 8, so the next launch must also
        // bring the two together.
        using var session = new Session()
            .WithButterflies([1], cocoons: 8)
            .WithSave<ButterflyScapesData>(save => save.viewCocoon = 4);
        session.Launch(game =>
        {
            game.EnterGarden();
            // The drop below 8 is the moment the hatch is paid for, before the player has seen or
            // dismissed anything.
            game.WaitUntil(() => Scapes.Cocoon.Value < 8);
            game.Crash();
        });
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForCalm();
            var window = Stage.Find<UIButterflyScapesWindow>()!;
            // 8 - 5 leaves 3, and two butterflies owned make the next price 10. The hatch is
            // neither undone nor paid for twice.
            Assert.Equal(("3/10", 0.3f), (window.cocoonProgressText.Text, window.cocoonProgressFill.FillAmount));
            Assert.Equal(2, Flying.Length);
        });
    }

    // In a scene of four, the fourth hatch is sure to complete it.
    static Session ThreeOfFour(int cocoons) =>
        new Session()
            .WithAsset(
                "Orvel/Cfgs/ButterflySceneCfg",
                """{"_entryList":[{"_id":1,"_butterflies":[1,2,3,4]},{"_id":2,"_butterflies":[7,8,9,10]}]}"""
            )
            .WithButterflies([1, 2, 3], cocoons: cocoons);

    [Fact]
    public void TheLastButterflyOfASceneIsAnnouncedBeforeMoreCocoonsAreSpent()
    {
        using var session = ThreeOfFour(cocoons: 40);
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForHatch();
            game.Tap("hatchButton");
            game.WaitForPage(UIConsts.ButterflyNewScenePopup);
            game.Wait(3);
            // The first hatch took 20 of the 40. The other 20 must wait, even after three seconds,
            // until the popup is answered.
            Assert.Equal((20, 1), (Scapes.Cocoon.Value, Scapes.CurrentSceneId));

            game.Tap("okButton");
            game.WaitForHatch();
            // Scene 1 is still the current one and is full, so the second hatch is a repeat and
            // pays 20 tokens.
            Assert.Equal((0, 20), (Scapes.Cocoon.Value, Tokens.Real));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneCompletedByAHatchLeftWithoutATapStillUnlocksTheNext(bool quits)
    {
        using var session = ThreeOfFour(cocoons: 20);
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitForHatch();
            if (quits)
                game.Crash();
            else
                SeesTheNextScene(game, () => game.Back());
        });
        if (quits)
            session.Launch(game => SeesTheNextScene(game, game.EnterGarden));

        // `enter` is whatever should bring up the popup: the back key out of the hatch window, or
        // a fresh entry after the crash.
        static void SeesTheNextScene(Driver game, Action enter)
        {
            enter();
            game.WaitForPage(UIConsts.ButterflyNewScenePopup);
            Assert.Equal([1, 2], Scapes.Data.unlockScenes.Select(scene => scene.id));
            Assert.Equal([1, 2, 3, 4], Flying.Order());
        }
    }

    [Fact]
    public void AFifthButterflyGoesToTheCollectionAndTheOthersStayInTheAir()
    {
        using var session = new Session().WithButterflies([1, 2, 3, 4], cocoons: 200);
        session.Launch(game =>
        {
            game.EnterGarden();
            // A hatch may be a repeat, which leaves Owned at four, so the loop goes on until a
            // fifth butterfly comes. The 200 cocoons cover ten hatches at 20 each.
            while (Owned.Length == 4)
            {
                game.WaitForHatch();
                game.Tap("hatchButton");
                // Without waiting for the close, the next WaitForHatch could be met by the window
                // that was just tapped.
                game.Await(Stage.Find<UIButterflyGetWindow>()!.WaitForClose());
            }
            game.WaitForHatch();
            Assert.Equal([1, 2, 3, 4], Flying);

            var air = Stage.Find<ButterflyScapesContainer>()!.Node;
            for (var second = 0; second < 40; second++)
            {
                game.Wait(1);
                // The hatch window is left open, so the same flyers are watched for 40 seconds;
                // 0.01 allows for rounding at the edge of the box.
                Assert.All(air.Children, flyer => Assert.True(air.Box.Grown(0.01f).Contains(flyer.LocalPosition)));
            }
        });
    }

    [Fact]
    public void WithoutASceneAHatchPaysItsTokensAndWaitsForTheButton()
    {
        using var session = new Session()
            .WithButterflies([1], tokens: 7)
            .WithSave<ButterflyScapesData>(save => save.currentSceneId = 9);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // No scene has the id 9, so the hatch page is opened directly and not by way of the
            // garden.
            Corvane.Orvel.OpenPageAsyncForget(UIConsts.ButterflyGetWindow, 2, false);
            game.Wait(3);
            Assert.Equal((27, 7), Tokens);
            game.Tap("hatchButton");
            game.WaitUntil(() => !game.Pages.Contains(UIConsts.ButterflyGetWindow));
            Assert.Equal((27, 27), Tokens);
            // Scene 1 is looked up by its id because Owned goes through the current scene.
            Assert.Equal([1], Scapes.FindScene(1)!.allButterfly.Select(it => it.id));
        });
    }

    [Fact]
    public void AWindowClosedAsItOpensSpendsNothing()
    {
        using var session = new Session().WithButterflies([1], cocoons: 5);
        session.Launch(game =>
        {
            // Five cocoons are just the price with one butterfly owned, so a hatch could start.
            // Closing 0, 1 and 2 frames after the page is listed tries the moments around that
            // start.
            for (var frames = 0; frames < 3; frames++)
            {
                game.Wait(0.3);
                game.EnterGarden();
                game.WaitUntil(() => game.Pages.Contains(UIConsts.ButterflyScapesWindow));
                game.Frames(frames);
                Corvane.Orvel.FindPage(UIConsts.ButterflyScapesWindow)!.CloseAsyncForget();
                game.Wait(3);
                Assert.Equal((5, 1), (Scapes.Cocoon.Value, Owned.Length));
                Assert.True(game.CanTap("playButton"));
            }
        });
    }
}
