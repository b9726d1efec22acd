/*
 * Plays a whole level with random swipes and button taps at random intervals, then checks that the
 * board and the purse agree with the saved progress. Each seed fixes both the session and the
 * dice, so a failing run can be repeated. The loop ends when the player's level number moves on,
 * and the sums are done once the completion window is up.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class RestlessPlayerTests
{
    const int Coins = 5000;

    static LevelFixture Crowded =>
        new(
            "GARDEN",
            "AGE END RED DEAR GEAR GRADE GRAND GARDEN",
            "AND ARE DEN EAR RAN DARE READ ANGER RANGE DANGER",
            "NERD"
        )
        {
            CoinRows = 3,
        };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void MovesMadeWithoutWaitingLeaveTheBoardAndTheCoinsTrue(int seed)
    {
        using var session = NewSession(
            Crowded,
            player => (player.coin, player.hint, player.multHint, player.airplane) = (Coins, 0, 0, 2)
        );
        session.Seed = seed;
        session.Launch(game =>
        {
            var dice = new Random(seed);
            // GNR is in none of the three lists, so wrong words are swiped too.
            string[] words = $"{Crowded.Targets} {Crowded.Optional} {Crowded.Bonus} GNR".Split(' ');
            string[] buttons = ["hintButton", "hintButton", "hintMultiButton", "shuffleButton", "backButton"];
            game.TapWhenReady("playButton");
            for (var move = 0; Player.Level.Value == Level; move++)
            {
                Assert.True(move < 2000, "The level cannot be finished.");
                // Three moves in four are swipes if the board takes them. Otherwise a button is
                // drawn, and a move that finds nothing ready just lets time pass.
                if (dice.Next(4) > 0 && game.CanSwipe)
                    game.Swipe(words[dice.Next(words.Length)]);
                else if (buttons[dice.Next(buttons.Length)] is var button && game.CanTap(button))
                    game.Tap(button);
                else if (LetterGrove.IsHomePageOnTop() && game.CanTap("playButton"))
                    game.Tap("playButton");
                // Two pauses in three are under 20 frames, so moves often fall into running
                // animations; the rest last up to 199.
                game.Frames(dice.Next(dice.Next(3) == 0 ? 200 : 20));
            }

            game.WaitFor<UICompleteWindow>();
            var level = Controller.CurrentActiveLevel;
            Assert.Equal(
                string.Join(' ', Progress.foundWords.OrderBy(found => found.pos).Select(found => found.word)),
                Board
            );
            Assert.Distinct(Progress.dictWords);

            // A plane's own letter carries no coin.
            var earned =
                Progress.coinWordIndexs.Sum(row => level.GetTargetWord(row).Length) - Progress.airplaneIndexs.Count;
            // The player starts without hints, so each one is bought: two single hints and one
            // multiple hint cost 2 * 80 + 240 = 400.
            game.AssertCoins(Coins + earned - 80 * Progress.hintUseCount - 240 * Progress.multHintUseCount);
        });
    }
}
