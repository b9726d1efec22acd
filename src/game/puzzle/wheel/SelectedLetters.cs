namespace Ferngate.Puzzle;

/// <summary>The bubble above the wheel: it shows the word being spelled, and then acts out the verdict on it.</summary>
public sealed partial class SelectedLetters : UIElementBase
{
    const float PopScale = 1.3f,
        HalfPopSeconds = 0.25f;

    public required Node containerCg;
    public required Image backgroundImage;
    public required Label selectedLettersText;

    Tone tone = Tone.Coral;
    Tween? _punchTween,
        popTween;

    // A quick player spells the next word while the last is still being judged, and the bubble belongs to the newest.
    int spelling;

    /// <summary>Lines the letters up where the bubble's text stood.</summary>
    public required Node flyLettersParentRt;

    public required Node animationLayer;

    int lettersInFlight;

    // Counts the boards laid out: a letter on its way to an earlier one lands nowhere.
    int board;

    /// <summary>The bubble shows a word, or letters of one are still on their way out of it.</summary>
    public bool IsInUse => containerCg.Alpha > 0 || lettersInFlight > 0;

    public void SetSelectedLetters(string selectedLetters, SlabSprite backgroundSprite)
    {
        spelling++;
        popTween?.Kill(complete: true);
        _punchTween?.Kill(complete: true);

        (backgroundImage.Sprite, tone) = (backgroundSprite, backgroundSprite.Tone);
        (selectedLettersText.Text, selectedLettersText.Style) = (selectedLetters, Lettering(tone));
        containerCg.Alpha = 1;
    }

    /// <summary>
    /// Has workers bake the bubble as it would show each of these, so that a letter more shows from its first frame.
    /// </summary>
    public void PrepareAhead(IEnumerable<string> spellings, SlabSprite backgroundSprite)
    {
        foreach (var spelling in spellings)
            PrepareAhead(spelling, backgroundSprite).Forget();
    }

    /// <summary>Has workers bake the bubble as it would show a spelling.</summary>
    /// <returns>The size it would take.</returns>
    public async Task<Vector2> PrepareAhead(string spelling, SlabSprite backgroundSprite)
    {
        var padding = containerCg.Require<StackLayout>().Padding.Total.X;
        var text = await selectedLettersText.PrepareAhead(spelling, Lettering(backgroundSprite.Tone));
        var size = new Vector2(text.X + padding, containerCg.Height);
        await backgroundSprite.Prepare(size);
        return size;
    }

    /// <summary>The word pops, and its letters fly one by one into the cells of its row.</summary>
    public async Task SetCorrect(string word, IReadOnlyList<UIWordBoardCell> cells)
    {
        await HideAfter(DoQScale());
        await DoDismissLetterTo(word, cells);
    }

    /// <summary>The word pops, and its letters dive together into the bonus button.</summary>
    public async Task SetBonusWord(string word, Node animTargetRt)
    {
        await HideAfter(DoQScale());
        await DoDismissTextTo(word, animTargetRt);
    }

    public void SetWrong() => HideAfter(DoShake()).Forget();

    public void SetAlreadyFound() => containerCg.Alpha = 0;

    Tween DoShake() => Refusal.Shake(containerCg, ref _punchTween);

    Tween DoQScale() =>
        popTween = new Sequence(containerCg)
            .Append(containerCg.ScaleTo(PopScale, HalfPopSeconds))
            .Append(containerCg.ScaleTo(1, HalfPopSeconds));

    async Task HideAfter(Tween verdict)
    {
        var judged = spelling;
        await verdict;
        if (judged == spelling)
            containerCg.Alpha = 0;
    }
}
