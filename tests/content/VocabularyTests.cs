/*
 * Checks the shipped puzzles against the word lists, and the lists against outside evidence. One
 * test looks for accepted words that a wheel can spell but its puzzle leaves out; others measure
 * acceptance against counts of spoken words and hand-picked samples. The last two go through the
 * puzzles for blocked, unfit or profane words. Words are compared in capitals, so sources in lower
 * case are raised first.
 */
using System.Text.RegularExpressions;
using Grove.Content;
using Grove.Content.Words;
using static Grove.Tests.Content.ShippedTables;

namespace Grove.Tests.Content;

/// <summary>The three things that spoil a word game: a real word refused, an odd answer, an offensive word.</summary>
public class VocabularyTests
{
    [Fact]
    public void EveryAcceptedWordThatAWheelSpellsIsInItsLists()
    {
        // Masks are worked out once, since the whole vocabulary is tried against each puzzle.
        var words = Spellings.Accepted.Select(word => (Word: word, Mask: Mask(word))).ToArray();
        Assert.All(
            AllPuzzles,
            puzzle =>
            {
                var absent = ~Mask(puzzle.Letters);
                // A cheap first sieve: a word with any letter the wheel lacks is dropped by one
                // bit test. Masks ignore repeats, so Spells must still count the letters of those
                // that remain.
                var spelled = Array.FindAll(words, word => (word.Mask & absent) == 0).Select(word => word.Word);
                Assert.Empty(spelled.Where(puzzle.Spells).Except(puzzle.AllWords));
            }
        );

        // The subtraction binds before the shift, so A sets bit 0 and C bit 2: CAB gives 7, and so
        // does CABBAGE without its G and E.
        static int Mask(string word) => word.Aggregate(0, (mask, letter) => mask | 1 << letter - 'A');
    }

    // What is accepted owes nothing to the dialogue counts, so they can judge it. Most misses are scraps like DIDN.
    [Fact]
    public void NinetyNinePercentOfEverydaySpokenWordsAreAccepted()
    {
        // Except also removes duplicates, so a word counts once in the share. Blocked words are
        // taken out first, as their refusal is no miss.
        var everyday = SpokenEnglish
            .Entries.Where(entry => entry is { Count: >= 100, Word.Length: >= 3 and <= 7 })
            .Where(entry => entry.Word.All(char.IsAsciiLetterLower))
            .Select(entry => entry.Word.ToUpperInvariant())
            .Except(WordLists.Blocked)
            .ToList();
        // Without the cast, whole-number division would give 0 for any share below one.
        Assert.InRange(everyday.Count(Spellings.Accepted.Contains) / (double)everyday.Count, 0.99, 1);
    }

    [Theory]
    [InlineData("APP EMOJI CAFE COLOUR GREY TRAP TRAPS", true)]
    [InlineData("ARSE FAGS SHIT SLUTS TITS POOF RAPE PARIS NATO", false)]
    public void ModernAndBritishWordsAreAcceptedButNotNamesOrObscenities(string words, bool accepted) =>
        Assert.All(words.Split(' '), word => Assert.Equal(accepted, Spellings.Accepted.Contains(word)));

    [Fact]
    public void NoListHoldsABlockedWordAndNoBoardAsksForAnUnfitOne()
    {
        Assert.Empty(AllPuzzles.SelectMany(puzzle => puzzle.AllWords).Intersect(WordLists.Blocked));
        var targets = AllPuzzles.SelectMany(puzzle => puzzle.Targets).ToHashSet();
        // AT must be the single exception: the test fails if another target is refused by Answers,
        // and also if AT is no longer a target or becomes an answer.
        Assert.Equal(["AT"], targets.Where(word => !Answers.Contains(word)));
        Assert.Empty(targets.Intersect("HES MAS NON CATS SEAS TRIES USES KILLED DEAD SEX HEY JOHN".Split(' ')));
    }

    [Fact]
    public void AnOutsideListOfProfanityFlagsNoAnswerThatWeHaveNotCleared()
    {
        // Takes the word directly before a colon and a 2. A quoted key is passed over, because its
        // closing quote stands between the word and the colon.
        var flagged = Regex
            .Matches(File.ReadAllText(Workspace.Package("cuss/index.js")), @"(\w+): 2")
            .Select(match => match.Groups[1].Value.ToUpperInvariant());
        var cleared = "CHUG LOOSER PANSY SPIT TANG TINKER WELFARE YANK".Split(' ');
        // A flagged target fails until it is added to the cleared words; a cleared word that is no
        // longer flagged does no harm.
        Assert.Empty(AllPuzzles.SelectMany(puzzle => puzzle.Targets).Intersect(flagged).Except(cleared));
    }
}
