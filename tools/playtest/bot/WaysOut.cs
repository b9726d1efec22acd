using System.Text.RegularExpressions;
using Corvane;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Playtest;

/// <summary>
/// Gets rid of a popup, offer, guide or ad that it knows nothing about, as a player in a hurry would. It tries the
/// likeliest way out first, and likes each a little less every time that it has failed.
/// </summary>
sealed partial class WaysOut(Driver game)
{
    // What has only just appeared may still be moving, and what has just been tapped may still be closing.
    const double PatienceSeconds = 0.6;

    readonly Dictionary<object, int> attempts = [];
    object? favourite;
    double favouriteSince;

    /// <summary>How reluctant the bot is to take a way, before it has tried it.</summary>
    enum Reluctance
    {
        Dismiss = 0,
        Agree = 2,
        BackKey = 3,
        AnyButton = 6,
        TapAnywhere = 7,
    }

    [GeneratedRegex(@"close|back|cancel|skip|later|no,? thanks", RegexOptions.IgnoreCase)]
    private static partial Regex Dismisses { get; }

    [GeneratedRegex(@"\bok|got it|continue|confirm|claim|collect", RegexOptions.IgnoreCase)]
    private static partial Regex Agrees { get; }

    [GeneratedRegex(@"\$|buy|purchase|subscribe|jump", RegexOptions.IgnoreCase)]
    private static partial Regex Commits { get; }

    /// <summary>Takes the best way once it has been the best for a moment; with none in sight, it does nothing.</summary>
    public void TryNext()
    {
        var best = Ways().MinBy(way => (int)way.Reluctance + attempts.GetValueOrDefault(way.Key));
        if (!Equals(best?.Key, favourite))
            (favourite, favouriteSince) = (best?.Key, Time.Unscaled);
        if (best is null || Time.Unscaled - favouriteSince < PatienceSeconds)
            return;
        attempts[best.Key] = attempts.GetValueOrDefault(best.Key) + 1;
        favourite = null;
        best.Take();
    }

    IEnumerable<Way> Ways()
    {
        foreach (var control in game.Controls.Where(control => !IsPartOfPlay(control.Node)))
        {
            var words = $"{control.Name} {control.Text}";
            if (!Commits.IsMatch(words))
                yield return new(control.Node, ReluctanceFor(words), () => game.Tap(control.Node));
        }
        if (Orvel.PageMgr.AllCanvasTopPage() is not { } page || page is UICompleteWindow || IsPartOfPlay(page.Node))
            yield break;
        yield return new((page, Reluctance.BackKey), Reluctance.BackKey, game.Back);
        yield return new((page, Reluctance.TapAnywhere), Reluctance.TapAnywhere, () => game.TapAt(default));
    }

    static Reluctance ReluctanceFor(string words) =>
        Dismisses.IsMatch(words) ? Reluctance.Dismiss
        : Agrees.IsMatch(words) ? Reluctance.Agree
        : Reluctance.AnyButton;

    // These are there all the time, and never in the way.
    static bool IsPartOfPlay(Node node) =>
        node.GetAbove<PageBase>() is UIHomePage or UIGamePage or UICoinPage or UIPlayerGuidePage
        || node.GetAbove<DebugConsole>() is not null;

    sealed record Way(object Key, Reluctance Reluctance, Action Take);
}
