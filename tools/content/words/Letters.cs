namespace Grove.Content.Words;

/// <summary>Words seen as bags of letters.</summary>
public static class Letters
{
    public const int ShortestWord = 3;
    public const int LargestWheel = 7;

    /// <summary>The letters in alphabetical order, which all anagrams share.</summary>
    public static string Sorted(string word) => string.Concat(word.Order());

    /// <summary>Every different handful of the sorted letters that is long enough for a word, itself sorted.</summary>
    public static IEnumerable<string> Handfuls(string sorted) =>
        Enumerable
            .Range(1, (1 << sorted.Length) - 1)
            .Where(mask => int.PopCount(mask) >= ShortestWord)
            .Select(mask => string.Concat(sorted.Where((_, at) => (mask >> at & 1) == 1)))
            .Distinct();

    /// <summary>The order of a board: by length, then ordinally.</summary>
    public static string[] InBoardOrder(this IEnumerable<string> words) =>
        [.. words.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)];
}
