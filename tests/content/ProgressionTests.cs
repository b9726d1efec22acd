/*
 * Checks the shipped tables as a whole sequence, where one level's row alone would tell nothing.
 * Levels and daily puzzles come from `ShippedTables`; the ranges and chapters are read once here
 * and shared. The tables build on each other: levels fall into ranges, ranges into chapters, and
 * puzzles and chapters both point at colour themes.
 */
using System.Text.Json;
using static Grove.Tests.Content.ShippedTables;

namespace Grove.Tests.Content;

/// <summary>The shipped levels as a journey: their order, their difficulty, their ranges and their chapters.</summary>
public class ProgressionTests
{
    static readonly JsonElement[] ranges = Rows("Cfgs/RewardCfg");
    static readonly JsonElement[] chapters = Rows("Cfgs/JourneyCfg");

    [Fact]
    public void LevelsRunToTwoThousandAHundredToAFileAndThenAnEmptyOne()
    {
        Assert.Equal(Enumerable.Range(1, 2000), Levels.Select(level => level.Id));
        Assert.All(Enumerable.Range(0, 20), file => Assert.Equal(100, Rows($"LevelCfgs/LevelCfg{file}").Length));
        Assert.Empty(Rows("LevelCfgs/LevelCfg20"));
    }

    [Fact]
    public void BoardsGrowGentlyWithRestsBetweenAndFewRepeatedAnswers()
    {
        Assert.Equal((3, 3), (Levels[0].Letters.Length, Levels[0].Targets.Length));
        Assert.InRange(Levels.Max(level => level.Targets.Length), 21, 24);
        // The 2000 levels make five runs of 400. Comparing the averages with their sorted selves
        // demands that they never fall; equal neighbours pass.
        var averages = Levels.Chunk(400).Select(run => run.Average(level => level.Targets.Length)).ToList();
        Assert.Equal(averages.Order(), averages);
        Assert.All(Levels[..50], level => Assert.True(level is { Letters.Length: <= 6, Targets.Length: <= 12 }));
        // Each block of ten levels needs at least one board of nine words or fewer as a rest.
        Assert.All(Levels.Chunk(10), ten => Assert.Contains(ten, level => level.Targets.Length <= 9));
        // Zipping the list with itself shifted by one pairs each level with the next, which may
        // share at most two answers.
        Assert.All(
            Levels.Zip(Levels[1..]),
            pair => Assert.InRange(pair.First.Targets.Intersect(pair.Second.Targets).Count(), 0, 2)
        );
    }

    [Fact]
    public void EachDayHasThreePuzzlesThatRiseInDifficulty() =>
        Assert.All(
            Days,
            (day, index) =>
            {
                // The index starts at 0, so the first day holds puzzles 101, 102 and 103, and the
                // second 201 to 203.
                Assert.Equal([1, 2, 3], day.Select(puzzle => puzzle.Id - 100 * (index + 1)));
                Assert.True(day[0].Targets.Length < day[1].Targets.Length);
                Assert.True(day[1].Targets.Length < day[2].Targets.Length);
                Assert.Equal([5, 6, 7], day.Select(puzzle => puzzle.Letters.Length));
            }
        );

    [Fact]
    public void RacePacesLieWellApartAndLetASteadyPlayerPlace() =>
        Assert.All(
            Levels,
            level =>
            {
                int[] paces =
                [
                    .. new[] { "_ten", "_twenty", "_thirty", "_fifty" }.Select(pace => level.Row.Number(pace)),
                ];
                Assert.True(paces[0] > 0);
                // Each pace must be over 1.3 times the one before: after 20 the next must be above
                // 26.
                Assert.All(paces.Zip(paces[1..]), pair => Assert.True(pair.Second > 1.3 * pair.First));
                // Reckons 20 for the start and 10 for each word, so a board of 10 words gives 120.
                // That must lie between half the first pace and the third.
                var steady = 20 + 10 * level.Targets.Length;
                Assert.InRange(steady, paces[0] / 2, paces[2]);
            }
        );

    [Fact]
    public void RangesCoverEveryLevelAndOneMoreEachWithAChestAndALandscape()
    {
        // The first level that no range has covered yet. Ranges span 5 levels up to level 50 and
        // 10 from then on: 1 to 5, 46 to 50, 51 to 60.
        var next = 1;
        foreach (var (index, range) in ranges.Index())
        {
            Assert.Equal((index + 1, next), (range.Number("_id"), range.Number("_startLevel")));
            next += next <= 50 ? 5 : 10;
            Assert.Equal(next - 1, range.Number("_targetLevel"));
            Assert.Equal($"bg{index + 1}", range.Text("_background"));
            // The reward is JSON held as text inside the row, so it is parsed a second time.
            var chest = JsonElement.Parse(range.Text("_reward"))[0];
            Assert.True(chest.Number("type") == 0 && chest.Number("count") >= 5);
        }
        // `next` is one past the last level covered, so with 2000 levels the ranges must reach at
        // least 2001.
        Assert.True(next > Levels.Length + 1);
    }

    [Fact]
    public void ChaptersCoverTheRangesExactly()
    {
        // Strung together in chapter order, the range ids must equal the full list, which rules
        // out gaps, overlaps and a wrong order at once.
        Assert.Equal(ranges.Select(range => range.Number("_id")), chapters.SelectMany(RangeIds));
        Assert.Distinct(chapters.Select(chapter => chapter.Text("_title")));
        Assert.All(
            chapters,
            chapter =>
            {
                // Range ids count from 1, as the test above demands, so id - 1 is the position in
                // `ranges`.
                Assert.Equal(ranges[RangeIds(chapter)[0] - 1].Number("_startLevel"), chapter.Number("_levelMin"));
                Assert.Equal(ranges[RangeIds(chapter)[^1] - 1].Number("_targetLevel"), chapter.Number("_levelMax"));
                Assert.NotEmpty(chapter.Text("_desc"));
            }
        );

        static int[] RangeIds(JsonElement chapter) => chapter.GetProperty("_images").Deserialize<int[]>()!;
    }

    [Fact]
    public void EveryColourNamesATheme()
    {
        var themes = Rows("Cfgs/ColorCfg");
        Assert.True(themes.Length >= 6);
        var used = AllPuzzles
            .Select(puzzle => puzzle.Row.Number("_color"))
            .Union(chapters.Select(chapter => chapter.Number("_colorIndex")));
        // Equality works both ways: a colour without a theme fails, and so does a theme that
        // nothing uses. The themes must also be listed by ascending id.
        Assert.Equal(themes.Select(theme => theme.Number("_id")), used.Order());
        Assert.All(
            themes,
            theme => Assert.Matches("^[0-9A-F]{12}$", theme.Text("_lineColor") + theme.Text("_outlineColor"))
        );
    }
}
