/*
 * Checks each shipped puzzle's words, order and board size against fixed rules. Most tests run
 * over levels and daily puzzles alike, but the cocoon rule and the guides concern levels only.
 * Several checks rely on the targets being sorted by length, which one of the tests establishes:
 * the last word is then the longest, both of the board and of each column.
 */
using static Grove.Tests.Content.ShippedTables;

namespace Grove.Tests.Content;

/// <summary>Holds every shipped puzzle to the rules under which no order of words and hints can dead-end it.</summary>
public class PuzzleRulesTests
{
    [Fact]
    public void EveryWordIsSpelledFromItsWheelAndListedOnceWhereItsLengthBelongs() =>
        Assert.All(
            AllPuzzles,
            puzzle =>
            {
                Assert.Matches("^[A-Z]{3,7}$", puzzle.Letters);
                Assert.All(puzzle.AllWords, word => Assert.True(puzzle.Spells(word), word));
                Assert.Distinct(puzzle.AllWords);
                // The lengths on the board sort the other words. If the targets have 3 and 5
                // letters, a further word of 3 is optional and one of 4 is a bonus.
                var rowLengths = puzzle.Targets.Select(word => word.Length).ToHashSet();
                Assert.All(puzzle.Optional, word => Assert.Contains(word.Length, rowLengths));
                Assert.All(puzzle.Bonus, word => Assert.DoesNotContain(word.Length, rowLengths));
            }
        );

    [Fact]
    public void BoardsAreSortedAndEndWithTheWholeWheelWhichIsNotGivenAway() =>
        Assert.All(
            AllPuzzles,
            puzzle =>
            {
                Assert.Equal(
                    puzzle.Targets.OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal),
                    puzzle.Targets
                );
                // Puzzle 6 is exempt; elsewhere the longest target uses every letter of the wheel.
                // The next check keeps the wheel's own order of letters from spelling a listed
                // word.
                Assert.True(puzzle.Id == 6 || puzzle.Targets[^1].Length == puzzle.Letters.Length);
                Assert.DoesNotContain(puzzle.Letters, puzzle.AllWords);
            }
        );

    /// <summary>
    /// Sorting the letters gives anagrams the same key: wheels TEA and EAT would both become AET
    /// and clash.
    /// </summary>
    [Fact]
    public void NoTwoPuzzlesShareTheirLetters() =>
        Assert.Distinct(AllPuzzles.Select(puzzle => string.Concat(puzzle.Letters.Order())));

    [Fact]
    public void CocoonsFindRoomEvenIfCoinsAndPlanesTakeTheLongestRows() =>
        Assert.All(
            Levels.Where(level => level.Id >= 60),
            level =>
            {
                var rows = level.Targets.Length;
                var planes = rows < 8 ? 1 : 2;
                // Rounds rows / 9 up: 9 rows need one cocoon, 10 need two.
                var cocoons = (rows + 8) / 9;
                // `SkipLast` takes away the longest rows, the worst case, since the targets are
                // sorted by length. Each row left offers one place fewer than its letters.
                Assert.True(level.Targets.SkipLast(level.CoinRows + planes).Sum(word => word.Length - 1) >= cocoons);
            }
        );

    [Fact]
    public void CellsStayLegibleInOneTwoAndThreeColumns()
    {
        Assert.All(AllPuzzles, puzzle => Assert.InRange(Layout(puzzle).Cell, 36, 200));
        Assert.Equal([1, 2, 3], Levels.Select(level => Layout(level).Columns).Distinct().Order());
    }

    [Fact]
    public void TheGuidesGetTheBoardsThatTheyDescribe()
    {
        var (tutorial, rules) = (Levels[0], Levels[5]);
        Assert.Equal(2, tutorial.Targets[0].Length);
        Assert.All(tutorial.Targets[..2], word => Assert.Distinct(word));
        Assert.Equal(["TAG", "TAP", "TAR"], rules.Targets[..3]);
        // As the board is sorted, a longer fourth word means that the three above are its only
        // words of three letters.
        Assert.True(rules.Targets[3].Length > 3);
        Assert.Equal(0, rules.CoinRows);
    }

    /// <summary>The word board's sizing, for a board of 630 by 440 with gaps of 5, 10 and 20.</summary>
    static (int Columns, double Cell) Layout(ShippedPuzzle puzzle)
    {
        const double height = 440;
        var width = puzzle.IsDaily ? 630 - 32 : 630;
        var count = puzzle.Targets.Length;
        // Boards of 6 to 9 words take two columns only if the cell that fits their width is larger
        // than the cell that fits one column's height.
        var columns = count switch
        {
            >= 19 => 3,
            >= 10 => 2,
            >= 6 when FillingWidth(2) > FillingHeight(1) => 2,
            _ => 1,
        };
        return (columns, Math.Min(FillingWidth(columns), FillingHeight(columns)));

        // Counts the words in the first columns up to this one; the remainder goes to the
        // leftmost. For 20 words in 3 columns the results are 7, 14 and 20.
        int RowsUpTo(int column, int of) => column * (count / of) + Math.Min(column, count % of);

        // The first column is never shorter than the others, so it sets the height. Seven rows
        // leave (440 - 80) / 7, about 51; few rows are capped at 120.
        double FillingHeight(int of) => Math.Min(120, (height - 10 * (RowsUpTo(1, of) + 1)) / RowsUpTo(1, of));

        double FillingWidth(int of)
        {
            // The last word of a column is its longest, so these lengths add up to the cells
            // across. Two columns ending in words of 4 and 6 letters give (630 - 40 - 20) / 10 =
            // 57.
            var across = Enumerable.Range(1, of).Sum(column => puzzle.Targets[RowsUpTo(column, of) - 1].Length);
            return (width - 5.0 * (across - of) - 20 * (of - 1)) / across;
        }
    }
}
