/*
 * Follows a launch from its first frames to the first page that can be used, then the background,
 * the tracking note, the launch curtain and the back key. Assets and player data are set on a
 * Session before Launch, since the game reads them as it starts. A second Launch on the same
 * session begins with what the first one saved. WaitForLaunch marks the end of the start-up, so
 * checks placed before it look at the game while it is still loading.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Services;
using Ferngate.Shell;
using Ferngate.Toolkit;

namespace Grove.Tests.Shell;

public class LaunchTests
{
    // A type that cannot be learnt would fail on a worker of the window, and log an error at every launch.
    [Fact]
    public Task EverythingTheWindowReadsAheadCanBeLearnt() => ReadAhead.Start();

    [Fact]
    public void ANewcomerGoesStraightIntoTheTutorialAndComesHomeNextTime()
    {
        using var session = new Session();
        session.Launch(game =>
        {
            game.WaitUntil(() => Scenes.Current == LetterGrove.ScenePath);
            // Both ends are allowed: the scene has to be reached in frames 101 to 105, so a slower
            // start-up fails here, and so does a quicker one.
            Assert.InRange(Time.Frame, 101, 105);

            game.WaitUntil(() => game.Shows("Swipe and connect the word AT."));
            Assert.True(PlayerSystem.Instance.IsFirstSession && game.Shows("200"));
            Assert.False(LetterGrove.HomePage().Node.Active);
            game.Swipe("AT");
            game.WaitUntil(() => game.Shows("Swipe and connect the word ACT."));
            Assert.Contains(game.Audio.Played, voice => voice is { Name: "bgm", Loops: true, Volume: 0.2f });
        });
        // The first run stopped while the tutorial still asked for ACT, so level 1 is unfinished
        // and is the one that home offers.
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.True(LetterGrove.IsHomePageOnTop() && game.CanTap("LEVEL 1"));
            Assert.False(PlayerSystem.Instance.IsFirstSession);
            Assert.NotNull(LetterGrove.BackgroundPage().foliage.Sprite);
        });
    }

    /// <summary>
    /// The cases sit on both sides of two thresholds: loading ahead begins at level 12 for a player
    /// who never jumped, and at 38 for one who did. Level 37 after a jump must therefore still load
    /// nothing, though it is well past 12.
    /// </summary>
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, false, true)]
    [InlineData(37, true, false)]
    [InlineData(38, true, true)]
    public void ItReportsItsStepsAndLoadsInterstitialsOnlyWhereTheyAreDue(int level, bool jumped, bool loadsAhead)
    {
        using var session = new Session().AtLevel(level).WithPlayer(player => player.jumpLevel = jumped);
        session.Launch(game =>
        {
            game.WaitUntil(() => Scenes.Current == LetterGrove.ScenePath);
            // Asked before the launch has ended: the rewarded video has to be ready by the time
            // the scene is in place.
            Assert.True(Zelko.ZelkoSdk.IsAdsReady(SDKManager.RvPlacement, Zelko.BridgeAdType.RewardedVideo, ""));
            game.WaitForLaunch();

            // Compares whole sequences, so a step that is missing, repeated or out of order fails.
            Assert.Equal(["Start", "SDK", "End"], Analytics.Values("perf_monitor", "step"));
            Assert.Equal(["cold"], Analytics.Values("app_start", "type"));
            Assert.Empty(Analytics.Events("zelko_ad_sdk_exception"));
            Assert.Equal(loadsAhead, LetterGrove.InterAdsStatusDidSet);
        });
    }

    [Fact]
    public void ABackgroundThatCannotBeLoadedIsLoggedAndTheGameStarts()
    {
        using var session = new Session().AtLevel(2);
        // Leaves a single range, levels 1 to 5, which holds the player's level 2 and names a
        // background that has no asset.
        session.WithAsset(
            "Orvel/Cfgs/RewardCfg",
            """{"_entryList":[{"_id":1,"_startLevel":1,"_targetLevel":5,"_background":"lost"}]}"""
        );
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Contains(game.TakeErrors(), error => error.Contains("Background/IMG/lost"));
            Assert.True(game.CanTap("playButton"));
        });
    }

    [Fact]
    public void ALanguageAssetThatCannotBeReadIsLoggedAndTheGameStarts()
    {
        // The JSON breaks off in the middle of a key, so it cannot be parsed. I18n.Instance then
        // stays null, and the pages have to come up without it.
        using var session = new Session().AtLevel(2).WithAsset("I18n", """{"languageArray":[{"name":"en","wor""");
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Null(I18n.Instance);
            Assert.StartsWith("'I18n' is no I18n", Assert.Single(game.TakeErrors()));
            Assert.True(game.CanTap("playButton"));
            game.Crash();
        });
    }

    [Fact]
    public void ABackgroundThatFailedToLoadIsTriedAgainTheNextTime()
    {
        using var session = new Session().AtLevel(2);
        session.WithAsset(
            "Orvel/Cfgs/RewardCfg",
            """{"_entryList":[{"_id":1,"_startLevel":1,"_targetLevel":5,"_background":"flaky"}]}"""
        );
        session.Launch(game =>
        {
            var isThere = false;
            // The provider reads isThere at each call. While it is false the path yields null and
            // the load fails; once it is true the same path yields the bg3 sprite.
            AssetStore.Provide(path =>
                path == "Background/IMG/flaky" && isThere ? AssetStore.Load<Sprite>("Background/IMG/bg3") : null
            );
            game.WaitForLaunch();
            var background = LetterGrove.BackgroundPage();
            Assert.Contains(game.TakeErrors(), error => error.Contains("Background/IMG/flaky"));
            Assert.Null(background.curBackground.Sprite);

            isThere = true;
            // Asks for the same range again. A page that took the failed load as done would skip
            // it and keep its empty sprite. Afterwards the id is 1, from the config, but the
            // picture is that of range 3, which the provider handed out.
            game.Await(background.UpdateImage(anim: false));
            Assert.Equal((1, Art.Range(3).InPlay()), (background.Id, background.curBackground.Sprite));
        });
    }

    [Fact]
    public void TheTrackingNoteWaitsForItsButton() =>
        Session.Play(game =>
        {
            Assert.False(game.CanTap("okButton"));
            var request = Stage.Find<UILaunchPage>()!.RequestTracking();
            // Ten frames show that the request does not finish by itself; after the tap it has a
            // tenth of a second to do so.
            game.Frames(10);
            Assert.False(request.IsCompleted);
            game.Tap("okButton");
            game.Await(request, seconds: 0.1);
        });

    [Fact]
    public void EscapeClosesOnlyTheTopPageLeavesALevelAndDoesNothingAtHome()
    {
        using var session = new Session().AtLevel(3);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.TapWhenReady("dictButton");
            game.Wait(1);
            Assert.NotNull(Orvel.FindPage(Ferngate.UIConsts.DictionaryPopup));

            // Each press undoes one layer: the first closes the dictionary and leaves the level
            // open, the second leaves the level, and the third finds home on top and must change
            // nothing.
            Escape();
            Assert.True(LetterGrove.IsGamePageOnTop());
            Escape();
            Assert.True(LetterGrove.IsHomePageOnTop());
            Escape();
            Assert.True(LetterGrove.IsHomePageOnTop() && game.CanTap("playButton"));

            void Escape()
            {
                game.Back();
                game.Wait(1);
            }
        });
    }

    [Fact]
    public void TheBackKeyHeldFromTheFirstFrameLogsNothing()
    {
        Assert.Equal(LaunchLog(backKeyHeld: false), LaunchLog(backKeyHeld: true));

        // What a launch logs in its first four seconds, and on until it has shown its first page.
        static List<string> LaunchLog(bool backKeyHeld)
        {
            var logged = new List<string>();
            Session.Play(game =>
            {
                // Entries written before this body runs come from Log.Recent, later ones from the
                // event. No frame passes between the two lines, so nothing is missed or taken
                // twice.
                logged.AddRange(Log.Recent.Select(entry => $"{entry.Level}: {entry.Text}"));
                Log.Written += entry => logged.Add($"{entry.Level}: {entry.Text}");
                for (var frame = 0; frame < 240; frame++)
                    if (backKeyHeld)
                        game.Back();
                    else
                        game.Frames(1);
                game.WaitForLaunch();
            });
            return logged;
        }
    }

    [Fact]
    public void TheLaunchPageGoesEvenWhenAnAdStartsAsItFades() =>
        Session.Play(game =>
        {
            // The curtain stops blocking the pointer as it begins to fade, which is the moment to
            // put an ad over it. The pattern also waits for Instance to exist.
            game.WaitUntil(() => LetterGrove.Instance is { curtain.BlocksPointer: false });
            Zelko.ZelkoSdk.TryShowAdAsync(SDKManager.RvPlacement, Zelko.BridgeAdType.RewardedVideo, "").Forget();
            game.WaitUntil(() => Ads.IsFullScreenUp);
            game.Wait(1);
            // Checked while the ad is still up, because the curtain has to be gone without waiting
            // for the ad to close.
            Assert.True(LetterGrove.Instance.curtain.IsDestroyed);
            game.TapWhenReady("Close");
        });
}
