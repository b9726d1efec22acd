/*
 * Checks how ActiveLevel sorts words into rows, resumes or replaces saved progress, and places
 * coins and cocoons. Tests install a LevelFixture as level 12 and build the level inside a
 * launched session, because Start looks that number up and progress lives in PlayerSystem. The
 * daily puzzle is the exception: it is given its row and its record directly.
 */
using Ferngate.Puzzle;
using Game.Cfg;

namespace Grove.Tests.Puzzle;

public class ActiveLevelTests
{
    /// <summary>
    /// The three targets TAG, TAR and PART make three rows. The next group holds further words that
    /// the rows accept, and GRAPH is a bonus word with no row.
    /// </summary>
    static readonly LevelFixture part = new("TPGRA", "TAG TAR PART", "TRAP ART RAT TAP", "GRAPH")
    {
        CoinRows = 1,
        Version = 3,
    };

    [Fact]
    public void EachRowAcceptsTheWordsUpToItsTargetAndTheLastTakesTheRest() =>
        Play(
            part,
            () =>
            {
                var level = Start();
                var sorted = Enumerable.Range(0, level.GetSortedWordCount()).Select(level.GetSortedWord).ToList();
                Assert.Equal(["ART", "RAT", "TAG", "TAP", "TAR", "PART", "TRAP"], sorted);
                // Words are sorted by length and then by letter, and a row takes those after the
                // previous target up to its own. ART, RAT and TAG go to row 0, TAP and TAR to row
                // 1, PART to row 2; TRAP sorts after the last target and joins row 2 as well.
                Assert.Equal([0, 0, 0, 1, 1, 2, 2], sorted.Select(level.GetPosition));
                // GetPosition heeds case, so art has no row, while IsBonusWord accepts graph in
                // small letters.
                Assert.Equal(
                    (-1, -1, true),
                    (level.GetPosition("GRAPH"), level.GetPosition("art"), level.IsBonusWord("graph"))
                );
            }
        );

    [Fact]
    public void ProgressSurvivesACrashButALevelOnlyPreparedSavesNothing()
    {
        using var session = NoPages.NewSession().WithLevel(12, part);
        var coinRow = session.Launch(game =>
        {
            // A level started as fake must leave the player's save empty, so this comes before the
            // real start.
            Start(fake: true);
            Assert.Empty(PlayerSystem.Instance.CurLevelJson);

            var progress = Start().levelSaveData;
            progress.foundWords.Add(new() { pos = 1, word = "TAP" });
            progress.hintDatas[2].indexs.Add("P");
            PlayerSystem.Instance.SynchronizeLevelData(progress, save: true);
            // The whole text is compared, so renaming, adding or reordering a saved field fails
            // here. The coin row is the one value read from the progress instead of written out.
            Assert.Equal(
                $$"""{"levelId":12,"foundWords":[{"pos":1,"word":"TAP"}],"foundBonusWords":[],"dictWords":[],"coinWordIndexs":[{{progress.coinWordIndexs[0]}}],"airplaneIndexs":[],"cocoonLetterPoses":[],"hintDatas":[{"indexs":[]},{"indexs":[]},{"indexs":["P"]}],"hintUseCount":0,"multHintUseCount":0,"reorderUseCount":0,"errorCount":0,"cocoonCollectCount":0,"version":3}""",
                PlayerSystem.Instance.CurLevelJson
            );
            game.Wait(0.4);
            game.Crash();
            return progress.coinWordIndexs[0];
        });
        session.Launch(_ =>
        {
            var level = Start();
            // Row 1 gives back TAP, the word that was found, and not its target TAR.
            Assert.Equal((false, "", "TAP"), (level.isNewGame, level.GetPositionWord(0), level.GetPositionWord(1)));
            Assert.Equal(["P"], level.GetHintData(2).indexs);
            Assert.Equal([coinRow], level.levelSaveData.coinWordIndexs);
        });
    }

    /// <summary>
    /// A save may lack its lists altogether and still be resumed, but a list that is explicitly
    /// null, cut-off text or a bare null starts a new game, as does another level or version.
    /// </summary>
    [Theory]
    [InlineData("""{"levelId":12,"version":3}""", false)]
    [InlineData("""{"levelId":12,"version":2}""", true)]
    [InlineData("""{"levelId":11,"version":3}""", true)]
    [InlineData("""{"levelId":12,"version":3,"foundWords":null}""", true)]
    [InlineData("""{"levelId":12,"vers""", true)]
    [InlineData("null", true)]
    public void OnlyAReadableSaveOfTheSameLevelAndVersionIsResumed(string json, bool isNewGame)
    {
        using var session = NoPages.NewSession().WithLevel(12, part).WithPlayer(player => player.levelJson = json);
        session.Launch(_ =>
        {
            var level = Start();
            // A new game overwrites the saved text, while a resumed one leaves it exactly as it
            // was.
            Assert.Equal((isNewGame, isNewGame), (level.isNewGame, PlayerSystem.Instance.CurLevelJson != json));
            // The third row has hint data even when the save held none, so callers can index it by
            // row.
            Assert.Empty(level.GetHintData(2).indexs);
        });
    }

    [Fact]
    public void ADailyPuzzleAdoptsItsRecordAndLeavesThePlayersAlone() =>
        NoPages.Play(_ =>
        {
            var row = Orvel.GetDcLevelCfg<DCLevelCfg>(7)!.GetEntryByIndex(1);
            Assert.True(new ActiveLevel(row, null, "20250107", 7, 2).isNewGame);

            // The record carries another level's number on purpose: the level keeps the same
            // object, changes its number to 702 and gives it one hint entry for each target.
            var record = new LevelSaveData { levelId = 701 };
            var level = new ActiveLevel(row, record, "20250107", 7, 2);
            Assert.Same(record, level.levelSaveData);
            Assert.Equal((702, level.GetTargetWordCount()), (record.levelId, record.hintDatas.Count));
            Assert.Empty(PlayerSystem.Instance.CurLevelJson);
        });

    /// <summary>
    /// Up to 9 rows the cases expect one cocoon, from 10 two, from 19 three, and at 28 one again.
    /// With 18 of 19 rows taken by coins, the free row has three characters and its first is
    /// barred, which leaves room for 2; with 25 coin rows asked for, all 19 are taken and none fit.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(10, 0, 2)]
    [InlineData(18, 0, 2)]
    [InlineData(19, 0, 3)]
    [InlineData(27, 0, 3)]
    [InlineData(28, 0, 1)]
    [InlineData(19, 18, 2)]
    [InlineData(19, 25, 0)]
    public void ABoardGetsTheCocoonsOfItsSizeThatItHasRoomFor(int rows, int coinRows, int cocoons) =>
        Play(
            new("ABC", string.Join(' ', Enumerable.Range(100, rows))) { CoinRows = coinRows },
            () =>
            {
                var level = Start();
                level.CreateRandomCocoonWordPoses();
                // Repeated positions are counted once, so two cocoons on one letter would fail.
                Assert.Equal(cocoons, level.levelSaveData.cocoonLetterPoses.Distinct().Count());
                Assert.Equal(Math.Min(rows, coinRows), level.levelSaveData.coinWordIndexs.Distinct().Count());
            }
        );

    [Fact]
    public void CocoonsAvoidFirstLettersRevealedLettersAndRowsThatAreTaken() =>
        Play(
            new("ABC", "AAA BBB CCC DDD EEE"),
            () =>
            {
                var level = Start();
                var progress = level.levelSaveData;
                (progress.coinWordIndexs, progress.airplaneIndexs) = ([0], [1]);
                progress.foundWords.Add(new() { pos = 2, word = "CCC" });
                progress.hintDatas[3].indexs = ["D", "D"];
                SortedSet<int> used = [];
                // The choice is random, so the positions of 60 draws are gathered to let every
                // allowed one turn up.
                for (var draw = 0; draw < 60; draw++)
                {
                    level.CreateRandomCocoonWordPoses();
                    used.UnionWith(progress.cocoonLetterPoses);
                }
                // Positions count letters across the rows, three to a row. Rows 0 to 2 are taken
                // by a coin, an airplane and a found word. Row 3 covers 9 to 11 with two letters
                // revealed, leaving 11; row 4 covers 12 to 14 and loses its first letter, leaving
                // 13 and 14.
                Assert.Equal([11, 13, 14], used);
                // A level started again keeps the positions of the last draw.
                Assert.Equal(progress.cocoonLetterPoses, Start().levelSaveData.cocoonLetterPoses);
            }
        );

    /// <summary>
    /// Works only inside a launched session whose level 12 is the fixture; the row is looked up
    /// afresh on each call.
    /// </summary>
    static ActiveLevel Start(bool fake = false) => new(LevelCfg.Find(12)!, fake);

    static void Play(LevelFixture fixture, Action body)
    {
        using var session = NoPages.NewSession().WithLevel(12, fixture);
        session.Launch(_ => body());
    }
}
