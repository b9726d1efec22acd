using Grove.Content.Words;

namespace Grove.Content.Levels;

/// <summary>A bag of letters, with the answers that it spells.</summary>
public sealed class Wheel
{
    static readonly ILookup<string, Answer> answersByLetters = Words.Answers.All.ToLookup(answer =>
        Letters.Sorted(answer.Word)
    );
    static readonly ILookup<string, string> acceptedByLetters = Spellings.Accepted.ToLookup(Letters.Sorted);
    static readonly HashSet<string> avoidedHandfuls = [.. WordLists.Avoided.Select(Letters.Sorted)];

    Wheel(string key)
    {
        Key = key;
        Answers =
        [
            .. Letters
                .Handfuls(key)
                .SelectMany(handful => answersByLetters[handful])
                .OrderBy(answer => answer.Word, StringComparer.Ordinal),
        ];
        Keyword = Answers
            .Where(answer => answer.Length == Size)
            .MaxBy(answer => (!answer.IsInflected, answer.Familiarity))!;
    }

    /// <summary>The letters in alphabetical order.</summary>
    public string Key { get; }

    public int Size => Key.Length;

    public Answer[] Answers { get; }

    /// <summary>The best of the answers that use every letter.</summary>
    public Answer Keyword { get; }

    public int CountAnswers(int shortest) => Answers.Count(answer => answer.Length >= shortest);

    /// <summary>Every wheel whose letters all go into one answer, and not into anything offensive.</summary>
    public static IEnumerable<Wheel> All() =>
        answersByLetters
            .Select(anagrams => anagrams.Key)
            .Except(WordLists.Blocked.Select(Letters.Sorted))
            .Where(key => !Letters.Handfuls(key).Any(avoidedHandfuls.Contains))
            .Order(StringComparer.Ordinal)
            .Select(key => new Wheel(key));

    /// <summary>Every word that the game accepts from these letters.</summary>
    public static IEnumerable<string> AcceptedWords(string letters) =>
        Letters.Handfuls(Letters.Sorted(letters)).SelectMany(handful => acceptedByLetters[handful]);
}
