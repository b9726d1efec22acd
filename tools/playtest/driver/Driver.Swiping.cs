using Ferngate.Puzzle;

namespace Grove.Playtest;

// Playing a level on its wheel.
public sealed partial class Driver
{
    /// <summary>Whether a level's wheel is on the screen with nothing over it.</summary>
    public bool CanSwipe =>
        Stage.Find<WordWheel>() is { } wheel && Pointer.HitTest(wheel.Rt.CanvasPosition)?.IsWithin(wheel.Rt) == true;

    /// <summary>The target of the topmost free row of the level on the screen, if there is one.</summary>
    public string? NextWord =>
        Stage.Find<GameController>()?.CurrentActiveLevel is { } level
            ? level.levelData.targetWords.Where((_, row) => !level.IsRowFilled(row)).FirstOrDefault()
            : null;

    /// <summary>Presses play as soon as it shows, and waits until the level is at rest.</summary>
    public void OpenLevel()
    {
        TapWhenReady("playButton");
        Settle();
    }

    /// <summary>The level is on the screen with nothing starting, fading or flying on it.</summary>
    public bool IsSettled =>
        CanSwipe && Stage.Find<UIGamePage>() is { ContentAnimating: false, controller.IsBusy: false };

    /// <summary>Waits until the level is on the screen with nothing starting, fading or flying on it.</summary>
    public void Settle() => WaitUntil(() => IsSettled, what: "the level to come to rest");

    /// <summary>Waits for the wheel, drags through the word's letters and lets go.</summary>
    public void Swipe(string word)
    {
        Trace(word);
        Release();
    }

    /// <summary>The same without letting go.</summary>
    public void Trace(string word)
    {
        WaitUntil(() => CanSwipe, what: "the wheel");
        var wheel = Stage.Find<WordWheel>()!.Rt;
        var unused = wheel.GetAll<UILetter>().ToList();
        List<Vector2> points = [.. word.ToUpperInvariant().Select(Take)];
        if (points.Count == 0)
            throw Failure("There is no word to swipe.");

        Press(points[0]);
        foreach (var point in points.Skip(1))
        {
            // By way of the hub, so as to brush no other letter.
            MoveTo(wheel.CanvasPosition);
            MoveTo(point);
        }

        Vector2 Take(char wanted)
        {
            var letter =
                unused.Find(it => it.Letter() == $"{wanted}") ?? throw Failure($"The wheel cannot spell {word}.");
            unused.Remove(letter);
            return letter.Rt.CanvasPosition;
        }
    }

    /// <summary>Swipes until the board is full, tapping away any guide. The last word is still flying when it returns.</summary>
    public void Solve()
    {
        do
        {
            WaitForWheel();
            var word = NextWord ?? throw Failure("The board is already full.");
            Swipe(word);
            if (NextWord == word)
                throw Failure($"The board did not take {word}.");
        } while (NextWord is not null);
    }

    void WaitForWheel()
    {
        WaitUntil(() => CanSwipe || Stage.Find<UIGuidePopup>() is not null, what: "the wheel");
        if (Stage.Find<UIGuidePopup>() is not { } guide)
            return;
        Await(guide.WaitForOpenAnimClose());
        Tap(guide.button.Node);
        Await(guide.WaitForClose());
        WaitForWheel();
    }
}
