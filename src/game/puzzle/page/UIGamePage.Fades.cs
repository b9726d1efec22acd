namespace Ferngate.Puzzle;

// The content comes and goes, and the banner with it.
public sealed partial class UIGamePage
{
    public const float FadeInSeconds = 1,
        FadeOutSeconds = 0.5f;

    const float PuzzleLagSeconds = 0.5f,
        ButtonSlide = 115;

    bool shouldShowBanner;
    Sequence? fade;

    public bool ContentAnimating => fade is not null;

    public async Task ShowContent(float duration)
    {
        // Workers bake what the level shows in the frame before the fade lets it show.
        Node.PrepareSprites();
        await Wait.NextFrame();
        shouldShowBanner = true;
        if (await Fade(isShown: true, duration, duration + PuzzleLagSeconds))
            ShouldShowBanner();
    }

    /// <param name="finish">Not called if the content is shown again before it has gone.</param>
    public async Task DismissContent(float duration, Action? finish = null)
    {
        ShouldCloseBanner();
        shouldShowBanner = false;
        controller.SetHintPause();
        if (await Fade(isShown: false, duration, duration))
            finish?.Invoke();
    }

    public Task CompleteLevel() => DismissContent(FadeOutSeconds);

    /// <summary>Shows the banner, if the level is on screen and the player has come far enough.</summary>
    public void ShouldShowBanner()
    {
        if (shouldShowBanner)
            ShowBanner();
    }

    public void ShouldCloseBanner() => CloseBanner();

    static void ShowBanner()
    {
        if (PlayerSystem.Instance.Level.Value > Milestones.LastWithoutBanner)
            SDKManager.Instance.ShowBanner();
    }

    static void CloseBanner() => SDKManager.Instance.CloseBanner();

    /// <returns>False if another fade took over.</returns>
    async Task<bool> Fade(bool isShown, float seconds, float puzzleSeconds)
    {
        var (alpha, slide) = isShown ? (1f, 0f) : (0f, ButtonSlide);
        var replaced = fade;
        var own = fade = new Sequence(Node)
            .Append(topBarCg.FadeTo(alpha, seconds))
            .Join(wordBoardListCg.FadeTo(alpha, puzzleSeconds))
            .Join(wordWheelCg.FadeTo(alpha, puzzleSeconds))
            .Join(leftButtonsCg.FadeTo(alpha, seconds))
            .Join(rightButtonCg.FadeTo(alpha, seconds))
            .Join(leftButtonsCg.MoveLocalTo(new(-slide, 0), seconds))
            .Join(rightButtonCg.MoveLocalTo(new(slide, 0), seconds));
        replaced?.Kill();

        // A word swiped on a fading wheel would finish behind the home page.
        Node.IgnoresPointer = !isShown;
        leftMaskRt.Active = rightMaskRt.Active = true;
        await own;
        if (fade != own)
            return false;
        leftMaskRt.Active = rightMaskRt.Active = false;
        fade = null;
        return true;
    }
}
