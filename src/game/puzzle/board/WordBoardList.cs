namespace Ferngate.Puzzle;

/// <summary>The board: a row of cells for each target word. It holds the cells; the controller decides what they show.</summary>
public sealed partial class WordBoardList : UIElementBase
{
    /// <summary>The size of a cell at scale 1, and the most it gets unless two short columns fill the width.</summary>
    public const float c_cellMaxWidth = 120,
        c_cellMaxHeight = c_cellMaxWidth;

    public int spaceLetters = 5,
        spaceRows = 10,
        spaceColumns = 20;

    public required StackLayout layoutGroup;
    public required Image plate;

    readonly Dictionary<int, List<UIWordBoardCell>> _wordBoardCells = [];
    readonly List<UIColumnContainer> _wordBoardColumns = [];
    readonly List<UIRowContainer> _wordBoardRows = [];

    CancellationTokenSource? building;

    /// <summary>Builds the grid and shows the progress made so far. It is cancelled if the board is cleared meanwhile.</summary>
    public async Task Setup(ActiveLevel level)
    {
        Clear();
        await CreateWordList(level);
        level.levelSaveData.foundWords.ForEach(ShowWord);
        foreach (var (slot, hints) in level.levelSaveData.hintDatas.Index())
            ShowLetters(slot, hints.indexs);
    }

    /// <summary>Tints the plate to suit the sky behind it.</summary>
    public void SetDaylight(Daylight light) => plate.Sprite = new GlassSprite(light.Glass);

    public void Clear()
    {
        building?.Cancel();
        foreach (var cells in _wordBoardCells.Values)
            cells.ForEach(cell => cell.ReturnToPool());
        _wordBoardRows.ForEach(row => row.ReturnToPool());
        _wordBoardColumns.ForEach(column => column.ReturnToPool());
        _wordBoardCells.Clear();
        _wordBoardRows.Clear();
        _wordBoardColumns.Clear();
    }

    /// <summary>Writes a found word into its row, at once.</summary>
    public void ShowWord(FoundWordData wordData) => ShowLetters(wordData.pos, wordData.word.Select(char.ToString));

    /// <returns>None for a row that the board does not have.</returns>
    public List<UIWordBoardCell>? GetWordCells(int position) => _wordBoardCells.GetValueOrDefault(position);

    /// <param name="pos">The number of a letter, counted through all rows from 0.</param>
    public UIWordBoardCell? GetWordCell(int pos) =>
        Enumerable.Range(0, _wordBoardCells.Count).SelectMany(slot => _wordBoardCells[slot]).ElementAtOrDefault(pos);

    public UIRowContainer GetRowContainer(int index) => _wordBoardRows[index];

    public void ShakeWord(int position) => GetRowContainer(position).Shake();

    /// <summary>Writes letters into a row from its first cell on, at once.</summary>
    public void ShowLetters(int slot, IEnumerable<string> letters)
    {
        foreach (var (cell, letter) in (GetWordCells(slot) ?? []).Zip(letters))
            cell.SetText(letter, show: true);
    }
}
