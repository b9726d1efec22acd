/*
 * Shows one playing tip over the game and completes its task once the player closes it. Play fills
 * the view, waits for CountDown, then swaps the countdown for the close button and waits for the
 * click.
 */
namespace Grove.Platform;

/// <summary>A full-screen sample ad, whose countdown turns into its close button.</summary>
sealed class SampleAd(AdFormat format)
{
    const double InterstitialSeconds = 2;
    const double RewardedSeconds = 5;

    bool IsRewarded => format == AdFormat.Rewarded;

    /// <summary>Covers the game at once, and ends when the player has closed the ad.</summary>
    public async Task Play()
    {
        var tip = PlayingTip.Next();
        var isClosed = false;
        var view = Overlay.Build<SampleAdView>(SampleAdView.TemplatePath);
        (view.marking.Text, view.title.Text, view.text.Text) = (PlayingTip.Marking, tip.Title, tip.Text);
        view.emblem.Sprite = tip.Picture;
        view.close.Node.Active = false;
        view.close.Clicked += () => isClosed = true;
        var screen = Overlay.ShowModal(view.Node);

        await CountDown(view);
        (view.countdown.Active, view.close.Node.Active) = (false, true);
        await Wait.Until(() => isClosed);
        screen.Destroy();
    }

    async Task CountDown(SampleAdView view)
    {
        var seconds = IsRewarded ? RewardedSeconds : InterstitialSeconds;
        // Unscaled time is needed because LocalMediation sets the time scale to 0 during the ad.
        var end = Time.Unscaled + seconds;
        while (end - Time.Unscaled is > 0 and var left)
        {
            // Rounding up shows 5 with 4.2 seconds left, and never 0. Min stops a rounding error
            // in the subtraction from showing 6 at the start.
            view.countdownText.Text =
                $"{(IsRewarded ? "Reward" : "Continue")} in {Math.Ceiling(Math.Min(left, seconds))}";
            view.countdownFill.FillAmount = (float)(1 - left / seconds);
            await Wait.NextFrame();
        }
    }
}
