using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Playtest;

/// <summary>Where a bot's run has left the player, and how many errors the game logged on the way.</summary>
public readonly record struct Standing(int Level, int Coins, int Errors);

/// <summary>Plays level after level by pointer, and finds its own way out of whatever opens in between.</summary>
public sealed class Bot(Driver game)
{
    const double GlanceSeconds = 0.25,
        StuckSeconds = 180;
    const int MostLevelsToWait = 10;

    readonly WaysOut waysOut = new(game);

    /// <summary>Raised after each look at the screen and whatever the bot did about it.</summary>
    public event Action? Moved;

    public Standing Standing => new(Level, PlayerSystem.Instance.Coin.CurrentValue, game.Errors.Count);

    static int Level => PlayerSystem.Instance.Level.Value;

    /// <summary>The button that starts the next level, on the home page or the level-complete window, if it can be reached.</summary>
    Node? PlayButton =>
        ((Button?[])[Stage.Find<UICompleteWindow>()?.playButton, Stage.Find<UIHomePage>()?.playButton])
            .Select(button => button?.Node)
            .FirstOrDefault(node => node is not null && game.CanTap(node));

    /// <summary>Completes this many levels, or all that are left, and stops where it could begin the next.</summary>
    public void Play(int levels)
    {
        game.WaitForLaunch();
        var goal = Level + levels;
        PlayWhile(() => Move(hasFinished: Level >= goal || LetterGrove.Instance.GetLevelCfgEntry(Level) is null));
    }

    /// <summary>Plays on until something of this name can be tapped, and leaves that to the caller.</summary>
    public void PlayUntil(string name)
    {
        game.WaitForLaunch();
        var limit = Level + MostLevelsToWait;
        PlayWhile(() => !game.CanTap(name) && Move(hasFinished: Level >= limit));
        if (!game.CanTap(name))
            throw game.Failure($"'{name}' did not turn up in {MostLevelsToWait} levels.");
    }

    void PlayWhile(Func<bool> move)
    {
        var (position, reachedAt) = (Position(), Time.Unscaled);
        while (move())
        {
            game.Wait(GlanceSeconds);
            game.FailOnErrors();
            Moved?.Invoke();
            if (Position() != position)
                (position, reachedAt) = (Position(), Time.Unscaled);
            else if (Time.Unscaled - reachedAt > StuckSeconds)
                throw game.Failure(
                    $"Stuck at level {Level}, looking at: {string.Join(" | ", game.Texts.Select(shown => shown.Text))}"
                );
        }
    }

    static (int Level, string Board) Position() => (Level, PlayerSystem.Instance.CurLevelJson);

    /// <returns>Whether there is more to do.</returns>
    bool Move(bool hasFinished)
    {
        var (play, word) = (PlayButton, game.CanSwipe ? game.NextWord : null);
        if (play is null && word is null)
            waysOut.TryNext();
        else if (hasFinished)
            return false;
        else if (play is not null)
            game.Tap(play);
        else
            game.Swipe(word!);
        return true;
    }
}
