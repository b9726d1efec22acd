/*
 * Fills a cleared board with pooled columns, rows and cells, sized and shared out by a BoardPlan.
 * Setup clears the board, awaits CreateWordList and only then writes the saved letters. Each piece
 * is noted in the class's collections as it is taken, so Clear can return even a half-built board
 * to the pools.
 */
namespace Ferngate.Puzzle;

public sealed partial class WordBoardList
{
    const float DailyLevelInset = 32,
        AppearSeconds = 0.2f;

    /// <summary>Lays the empty grid out on a cleared board, one row in each frame.</summary>
    async Task CreateWordList(ActiveLevel level)
    {
        // Clear cancels this source, which stops an abandoned build at its next wait, before it
        // adds rows to an emptied board.
        var cancel = (building = new()).Token;
        // The words must come shortest first: the plan takes the last slot of a column as its
        // widest.
        var plan = new BoardPlan(
            level.levelData.targetWords.ConvertAll(word => word.Length),
            Rt.Size - new Vector2(level.isDc ? DailyLevelInset : 0, 0),
            new(spaceLetters, spaceRows, spaceColumns)
        );
        layoutGroup.Spacing = spaceColumns;

        // Counts letters through all rows: words of 3 and 4 letters get 0 to 2 and 3 to 6. Saved
        // cocoon positions and GetWordCell use the same count.
        var cellPos = 0;
        foreach (var slots in plan.Columns)
        {
            var column = AddColumn(plan, slots);
            foreach (var wordIndex in slots)
            {
                var row = AddRow(plan, column, wordIndex);
                AddCells(plan, level, row, wordIndex, ref cellPos);
                // The layout needs a frame to place the cells before it is frozen.
                await Wait.NextFrame(cancel);
                row.SetLayoutEnable(false);
            }
        }

        await Wait.NextFrame(cancel);
        foreach (var column in _wordBoardColumns)
        {
            column.SetLayoutEnable(false);
            _ = column.Rt.FadeTo(1, AppearSeconds);
        }
    }

    UIColumnContainer AddColumn(BoardPlan plan, int[] slots)
    {
        var column = Pools.Take<UIColumnContainer>(PoolConsts.WordBoardColumnContainerPool, Rt);
        column.SetSpacingAndChildAlignment(spaceRows, plan.IsSingleColumn ? Anchor.Center : Anchor.TopLeft);
        // A pooled column comes back frozen from its last board.
        column.SetLayoutEnable(true);

        // Rows and columns shift as their neighbours arrive, so they show only once all are there.
        column.Rt.KillTweens();
        column.Rt.Sized(plan.ColumnSize(slots)).Faded(0);
        _wordBoardColumns.Add(column);
        return column;
    }

    UIRowContainer AddRow(BoardPlan plan, UIColumnContainer column, int wordIndex)
    {
        var row = Pools.Take<UIRowContainer>(PoolConsts.WordBoardRowContainerPool, column.Rt);
        row.SetLayoutEnable(true);
        row.SetSpacing(spaceLetters, plan.IsSingleColumn ? Anchor.Center : Anchor.Left);
        row.Rt.Size = plan.RowSize(wordIndex);
        // Slots arrive in rising order across the columns, so a row's index here equals its word's
        // slot, as GetRowContainer expects.
        _wordBoardRows.Add(row);
        return row;
    }

    void AddCells(BoardPlan plan, ActiveLevel level, UIRowContainer row, int wordIndex, ref int cellPos)
    {
        var progress = level.levelSaveData;
        var isCoinWord = progress.coinWordIndexs.Contains(wordIndex);
        var cellBackground = LevelColors.GetBoardFillSprite(level.levelData.color);
        var cellBoard = LevelColors.GetBoardSprite(0);
        // The dictionary holds this same list, so cells added below are found there at once.
        var cells = _wordBoardCells[wordIndex] = [];
        for (var end = cellPos + level.GetTargetWord(wordIndex).Length; cellPos < end; cellPos++)
            cells.Add(AddCell(cellPos));

        UIWordBoardCell AddCell(int pos)
        {
            // A coin word marks all its cells, a cocoon just one letter.
            var hasCocoon = progress.cocoonLetterPoses.Contains(pos);
            var cell = Pools.Take<UIWordBoardCell>(PoolConsts.WordBoardCellPool, row.contentRt);
            cell.Rt.Sized(plan.cellWidth, plan.cellHeight);
            cell.Setup(plan.CellScale, cellBackground);
            cell.SetBoardSprite(cellBoard);
            // The empty text also clears the letter and flags left from the cell's last use.
            cell.SetText(
                "",
                show: false,
                coin: isCoinWord,
                cocoon: hasCocoon,
                cocoonPos: hasCocoon ? pos : UIWordBoardCell.NoCocoon
            );
            return cell;
        }
    }
}
