namespace Ferngate.Puzzle;

/// <summary>A letter that a hint can reveal.</summary>
/// <param name="pos">Its row.</param>
/// <param name="index">Its place in the row.</param>
/// <param name="last">It completes the row.</param>
public sealed record HintCellData(UIWordBoardCell cell, int pos, int index, bool last);
