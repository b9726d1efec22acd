/*
 * Loads every dictionary file once into a map from word to definition lines, and checks that map
 * for coverage, form and wording. Coverage is measured against the words of the shipped puzzles.
 * The two theories pin single words: one how the first line starts, the other what no line may
 * contain.
 */
using System.Text.Json;
using Grove.Content.Words;
using static Grove.Tests.Content.ShippedTables;

namespace Grove.Tests.Content;

/// <summary>Reads the dictionary that the build has put beside the executable.</summary>
public class DictionaryTests
{
    /// <summary>
    /// OTTER counts only if it stands in O/T.json; in another file it is dropped here and then
    /// shows up as undefined. A word needs at least two letters for `word[1]`, and a word listed
    /// twice makes `ToDictionary` throw, which fails the tests that use the map.
    /// </summary>
    static readonly Dictionary<string, string[]> entries = (
        from file in Directory.EnumerateFiles(
            Path.Combine(AssetFolder, "Dictionary"),
            "*.json",
            SearchOption.AllDirectories
        )
        from entry in JsonElement.Parse(File.ReadAllText(file)).GetProperty("defines").EnumerateArray()
        let word = entry.Text("word")
        // The game looks for a word only in the file of its first two letters.
        where file == Path.Combine(AssetFolder, "Dictionary", word[..1], word[1] + ".json")
        select (word, entry.GetProperty("defines").Deserialize<string[]>()!)
    ).ToDictionary();

    [Fact]
    public void EveryAnswerAndMostOtherWordsAreDefined()
    {
        Assert.Empty(AllPuzzles.SelectMany(puzzle => puzzle.Targets).Except(entries.Keys));
        var accepted = AllPuzzles.SelectMany(puzzle => puzzle.AllWords).ToHashSet();
        // The cast keeps the division from being cut to a whole number. With 1000 accepted words,
        // 850 defined ones are just enough.
        Assert.InRange(accepted.Count(entries.ContainsKey) / (double)accepted.Count, 0.85, 1);
    }

    [Fact]
    public void EntriesAreUpToThreeCleanLinesWithoutMarkupOrExamples() =>
        Assert.All(
            entries,
            entry =>
            {
                Assert.InRange(entry.Value.Length, 1, 3);
                // Each line is a word class in brackets, then 2 to 200 characters without angle
                // brackets or double quotes, then a full stop.
                Assert.All(entry.Value, line => Assert.Matches("""^\([a-z]+\) [^<>"]{2,200}\.$""", line));
                // Splitting at spaces and punctuation compares whole words, so a blocked word
                // inside a longer one does not count. The headword is checked along with its
                // lines.
                var words = entry.Value.SelectMany(line => line.ToUpperInvariant().Split([' ', '.', ',', ';', ':']));
                Assert.DoesNotContain(words.Append(entry.Key), WordLists.Blocked.Contains);
            }
        );

    [Theory]
    [InlineData("THE", "(article) ")]
    [InlineData("ARE", "(verb) Form of BE: ")]
    [InlineData("RAN", "(verb) Past form of RUN: move fast")]
    [InlineData("HOPED", "(verb) Past form of HOPE: ")]
    [InlineData("TRIES", "(verb) Form of TRY: ")]
    [InlineData("BOXES", "(noun) Plural of BOX: ")]
    [InlineData("GEESE", "(noun) Plural of GOOSE: ")]
    [InlineData("WIDEST", "(adjective) Superlative of WIDE: ")]
    [InlineData("BED", "(noun) A piece of furniture")]
    [InlineData("TUNA", "(noun) A large, fast sea fish")]
    [InlineData("OTTER", "(noun) A playful animal")]
    public void TheCommonestMeaningLeads(string word, string start) => Assert.StartsWith(start, entries[word][0]);

    /// <summary>
    /// The search is case-sensitive, so "FEE" finds the base word of a false form but not "fee" in
    /// running text. The indexer throws for a missing word, so each of these must still have an
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("ARE", "area")]
    [InlineData("FEED", "FEE")]
    [InlineData("OFFER", "OFF")]
    [InlineData("BUSH", "President")]
    [InlineData("FAIRY", "offensive")]
    [InlineData("PANSY", "timid")]
    public void FalseFormsNamesAndInsultsAreLeftOut(string word, string unwanted) =>
        Assert.DoesNotContain(entries[word], line => line.Contains(unwanted));
}
