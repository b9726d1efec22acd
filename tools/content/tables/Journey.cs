/*
 * Builds the ranges once, then derives the chapters and each level's theme from them. CutRanges
 * numbers the ranges from 1 without gaps, in level order. Chapters and ThemeOf both divide by
 * those ids to find a chapter, so the numbering must stay unbroken.
 */
using Grove.Content.Levels;

namespace Grove.Content.Tables;

/// <summary>Cuts the levels into ranges, each with a landscape and a chest, and the ranges into chapters.</summary>
public static class Journey
{
    const int ShortRange = 5;
    const int LongRange = 10;
    const int LastLevelOfShortRanges = 50;
    const int RangesInAChapter = 5;
    const int ShortRangeCoins = 25;
    const int LongRangeCoins = 40;

    /// <summary>They reach past the last level, so that a player who has finished still has a landscape.</summary>
    public static IReadOnlyList<RewardRow> Ranges { get; } = [.. CutRanges()];

    public static IEnumerable<JourneyRow> Chapters()
    {
        // Each line holds a title and a description; ranges beyond the last line's chapter are
        // grouped into that last chapter.
        var texts = Workspace.ReadLines("tables/chapters.txt").Select(line => line.Split(" | ")).ToList();
        return from range in Ranges
            group range by Math.Min((range.Id - 1) / RangesInAChapter, texts.Count - 1) into chapter
            select new JourneyRow(
                Id: chapter.Key + 1,
                Title: texts[chapter.Key][0],
                Desc: texts[chapter.Key][1],
                Images: [.. chapter.Select(range => range.Id)],
                ColorIndex: (int)Themes.For(chapter.Key, range: 0),
                LevelMin: chapter.First().StartLevel,
                LevelMax: chapter.Last().TargetLevel
            );
    }

    public static Theme ThemeOf(int level)
    {
        // Level 51 falls in range 11, and 10 divided by 5 gives chapter 2, range 0. A level past
        // the last range throws.
        var (chapter, range) = Math.DivRem(Ranges.First(range => level <= range.TargetLevel).Id - 1, RangesInAChapter);
        return Themes.For(chapter, range);
    }

    static IEnumerable<RewardRow> CutRanges()
    {
        for (int id = 1, start = 1; start <= Curve.LevelCount + 1; id++)
        {
            // Ranges 1 to 10 cover levels 1 to 50 in fives; range 11 then runs from 51 to 60.
            var (length, coins) =
                start <= LastLevelOfShortRanges ? (ShortRange, ShortRangeCoins) : (LongRange, LongRangeCoins);
            // The chest that closes a chapter pays double: 50 coins for range 5, 80 for range 15.
            var endsAChapter = id % RangesInAChapter == 0;
            yield return new(id, start, start + length - 1, Chest(endsAChapter ? 2 * coins : coins), $"bg{id}");
            start += length;
        }
    }

    static string Chest(int coins) => $$"""[{"type":0,"count":{{coins}}}]""";
}
