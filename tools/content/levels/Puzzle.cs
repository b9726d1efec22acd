using Grove.Content.Words;

namespace Grove.Content.Levels;

/// <summary>A wheel in its opening order and the words of its board, in board order.</summary>
public sealed record Puzzle(string WheelOrder, string[] Targets)
{
    /// <summary>The wheel's letters in alphabetical order, which no two puzzles share.</summary>
    public string Key => Letters.Sorted(WheelOrder);

    /// <summary>Other words that are as long as some row, and so may fill it.</summary>
    public string[] OptionalWords => OtherWords.Where(FitsARow).InBoardOrder();

    public string[] BonusWords => OtherWords.Where(word => !FitsARow(word)).InBoardOrder();

    IEnumerable<string> OtherWords => Wheel.AcceptedWords(WheelOrder).Except(Targets);

    public static Puzzle Of(string letters, IEnumerable<string> targets) =>
        new(Scrambler.Scramble(letters), targets.InBoardOrder());

    bool FitsARow(string word) => Targets.Any(target => target.Length == word.Length);
}
