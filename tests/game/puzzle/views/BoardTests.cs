/*
 * Checks the layout of the word board and its cells. The plan is tested as plain arithmetic, from
 * word lengths and room to columns and cell size, while the other tests build a real board without
 * a controller. Cells are numbered through all rows in order, and setting up a level again reuses
 * the board, so nothing of an earlier or unfinished level may remain.
 */
using Ferngate.Puzzle;
using static Grove.Tests.Puzzle.LevelViews;

namespace Grove.Tests.Puzzle;

public class BoardTests
{
    [Theory]
    [InlineData("3344", 1000, 600, "4", 120)]
    [InlineData("33333", 2000, 600, "5", 108)]
    [InlineData("337", 400, 600, "3", 52.86)]
    [InlineData("333445", 1000, 600, "3 3", 118.75)]
    [InlineData("333445", 600, 600, "6", 88.33)]
    [InlineData("333333", 640, 670, "6", 100)]
    [InlineData("333333", 1000, 900, "3 3", 160)]
    [InlineData("333333", 1000, 400, "3 3", 126.67)]
    [InlineData("333344455667", 1000, 700, "6 6", 85)]
    [InlineData("33333333444444455555", 1000, 700, "7 7 6", 76.25)]
    [InlineData("3333333344444444555555", 1200, 700, "8 7 7", 76.25)]
    public void WordsAreSharedAmongColumnsWithTheLargestCellsThatFit(
        string lengths,
        float width,
        float height,
        string rows,
        double side
    )
    {
        // Cells in a row are 5 apart and columns 20. Six words of three letters in 1000 by 900
        // make two columns: six cells, four small gaps and one wide one, so (1000 - 20 - 20) / 6 =
        // 160. At a height of 400 the rows decide instead, 10 apart: (400 - 20) / 3 = 126.67.
        var plan = new BoardPlan([.. lengths.Select(digit => digit - '0')], new(width, height), new(5, 10, 20));

        Assert.Equal(rows, string.Join(' ', plan.Columns.Select(column => column.Length)));
        // Columns hold word indexes; read one after another they must give each word once and in
        // its order.
        Assert.Equal(Enumerable.Range(0, lengths.Length), plan.Columns.SelectMany(column => column));
        Assert.Equal(side, plan.cellWidth, 0.01);
    }

    [Fact]
    public void ReusedCellsShowTheSavedProgressAndNothingOfTheLevelBefore() =>
        NoPages.Play(game =>
        {
            // Has more rows than the level that follows, with a word and a coin row beyond its
            // end, so leftovers would have somewhere to come from.
            var before = Level("TPGRA", "ART", "RAT", "TAG", "TAP", "TAR", "PART", "TRAP");
            before.levelSaveData.foundWords.Add(new() { pos = 6, word = "TRAP" });
            before.levelSaveData.coinWordIndexs.Add(5);
            var views = Showing(game, before);

            var level = Level("TPGRA", "TAG", "TAR", "PART", "GRAPH");
            var progress = level.levelSaveData;
            // ART is saved in the row whose target is TAG: the board must show what was found, not
            // the target.
            progress.foundWords.Add(new() { pos = 0, word = "ART" });
            progress.coinWordIndexs.AddRange([0, 2]);
            progress.hintDatas[2].indexs.Add("P");
            // Rows one and two have three cells each, so index 4 is the middle of the second row
            // and index 6 the first cell of the third. The level has 3 + 3 + 4 + 5 = 15 cells,
            // which makes 15 the first index past the end.
            progress.cocoonLetterPoses.Add(4);
            game.Await(views.Board.Setup(level));

            Assert.Equal(["ART", ".@.", "P$$$", "....."], Enumerable.Range(0, 4).Select(views.Row));
            Assert.Equal(4, views.Board.GetWordCell(4)!.CocoonPos);
            Assert.Same(views.Board.GetWordCells(2)![0], views.Board.GetWordCell(6));
            Assert.All<object?>(
                [views.Board.GetWordCell(-1), views.Board.GetWordCell(15), views.Board.GetWordCells(4)],
                Assert.Null
            );
        });

    [Fact]
    public void ABoardSetUpInTheMiddleOfABuildHasEveryCellInAPlaceOfItsOwn() =>
        NoPages.Play(game =>
        {
            var views = new LevelViews();
            var abandoned = views.Board.Setup(Level("ABC", [.. Enumerable.Repeat("ABC", 12)]));
            // Leaves the first build partly done; the second Setup has to cancel it.
            game.Frames(3);
            game.Await(
                views.Board.Setup(Level("ABC", [.. Enumerable.Repeat("ABC", 9), .. Enumerable.Repeat("ABCABC", 13)]))
            );
            game.Wait(1);

            var room = views.Board.Rt.Box.Grown(0.1f);
            var cells = views
                .Board.Rt.GetAll<UIWordBoardCell>()
                .Select(cell => new Box(views.Board.Rt.ToLocal(cell.Rt.ToCanvas(cell.Rt.Box.Min)), cell.Rt.Size))
                .ToList();
            Assert.True(abandoned.IsCanceled);
            // Nine rows of three and thirteen of six: 27 + 78 = 105. Cells left by the cancelled
            // build would raise the count.
            Assert.Equal(105, cells.Count);
            Assert.All(cells, cell => Assert.True(room.Contains(cell.Min) && room.Contains(cell.Max)));
            // Each cell overlaps itself, so exactly one match means that it touches no other.
            Assert.All(cells, cell => Assert.Single(cells, other => !other.Intersect(cell).IsEmpty));
        });

    [Fact]
    public void ARowShakenAgainInMidSwingComesToRestWhereItBegan() =>
        NoPages.Play(game =>
        {
            var board = Showing(game, Level("TAG", "TAG")).Board;
            var cell = board.GetWordCell(0)!.Rt;
            var rest = cell.CanvasPosition;

            board.ShakeWord(0);
            game.Frames(2);
            // Makes sure that the second shake begins away from rest. Taking that position as its
            // start would leave the row displaced for good.
            Assert.True(cell.CanvasPosition.X < rest.X - 5);
            board.ShakeWord(0);
            game.Wait(0.5);
            Assert.Equal(rest, cell.CanvasPosition);
        });
}
