using Grove.Content.Words;

namespace Grove.Content.Levels;

/// <summary>Chooses the order in which a wheel first shows its letters.</summary>
public static class Scrambler
{
    const int Shuffles = 60;

    /// <summary>The shuffle that gives least away, read from any letter and in either direction.</summary>
    public static string Scramble(string letters)
    {
        var key = Letters.Sorted(letters);
        var wholeWords = Wheel.AcceptedWords(key).Where(word => word.Length == key.Length).ToHashSet();
        return Enumerable
            .Range(0, Shuffles)
            .Select(shuffle =>
                string.Concat(key.Index().OrderBy(at => Luck.Of(shuffle, key + at.Index)).Select(at => at.Item))
            )
            .MinBy(order =>
                (
                    wholeWords.Contains(order),
                    Readings(order).Any(WordLists.Blocked.Contains),
                    Readings(order).Count(wholeWords.Contains)
                )
            )!;
    }

    /// <summary>Every run of neighbouring letters around the wheel.</summary>
    static IEnumerable<string> Readings(string order) =>
        from direction in new[] { order, string.Concat(order.Reverse()) }
        from start in Enumerable.Range(0, order.Length)
        from length in Enumerable.Range(Letters.ShortestWord, order.Length - Letters.ShortestWord + 1)
        select (direction + direction).Substring(start, length);
}
