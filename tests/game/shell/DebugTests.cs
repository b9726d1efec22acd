/*
 * Checks the debug tools: the cheat menu, which appears only when debug mode was set in an earlier
 * launch, and the console, which shows the log. The cheats are tried over three launches of one
 * session, since the switches are read back after a restart. The console is tested alone, without
 * pages, by dragging, tapping and scrolling.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class DebugTests
{
    [Fact]
    public void TheCheatsWorkInDebugModeOnly()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.OpenLevel();
            Assert.Null(game.Find("entranceItem") ?? game.Find("consoleButton"));
            // Set at the end of this launch and relied on by the next, so the setting must be
            // saved.
            SettingSystem.Instance.DebugMode = true;
        });
        session.Launch(game =>
        {
            var player = PlayerSystem.Instance;
            var planes = player.Airplane.CurrentValue;
            game.OpenLevel();
            game.Tap("entranceItem");
            game.Back();
            game.Wait(1);
            Assert.True(LetterGrove.IsGamePageOnTop() && !game.Shows("Debug"));

            game.Tap("entranceItem");
            game.Tap("+1000 coins");
            game.Tap("+1 plane");
            game.Tap("Console");
            // The tap on Console leaves its label saying that it is off, and the next launch has
            // no console button.
            Assert.True(game.Shows("1200") && game.Shows("控制台：关"));
            Assert.Equal((1200, planes + 1), (player.Coin.CurrentValue, player.ViewAirplaneHint.Value));

            game.Tap("+100 levels");
            Assert.False(game.Shows("Debug"));
            game.WaitUntil(() => player.Level.Value == 102);
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Null(game.Find("consoleButton"));
        });
    }

    [Fact]
    public void TheConsoleOpensOnAShakyTapButNotOnADragAndFollowsTheLog() =>
        NoPages.Play(game =>
        {
            DebugConsole.Install();
            var button = game.Find("consoleButton")!;
            game.Drag(button.CanvasPosition, new(-100, 200));
            Assert.Equal((new Vector2(-100, 200), false), (button.CanvasPosition, game.Shows("Console")));
            // A move of 3 by 2 units still counts as a tap, while the long drag above only moved
            // the button.
            game.Drag(new(-100, 200), new(-97, 202));

            for (var i = 0; i < 400; i++)
                Log.Info($"Entry {i}\nand more");
            game.Frames(1);
            // With 400 entries, only a list that follows its end has the last one in view. Once
            // scrolled away, it stays put when a new entry arrives.
            game.Tap("Entry 399");
            Assert.True(game.Shows("Entry 399\nand more"));

            game.Scroll(default, 10);
            game.Wait(1);
            Assert.False(game.Shows("Entry 399"));
            Log.Info("Newest");
            game.Frames(1);
            Assert.False(game.Shows("Newest"));

            game.Back();
            // The console uses up the first Back to close itself. Only the second one gets through
            // to the game.
            Assert.False(game.Shows("Console") || Keyboard.BackPressed);
            game.Back();
            Assert.True(Keyboard.BackPressed);
        });
}
