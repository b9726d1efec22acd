namespace Grove.Platform;

/// <summary>A full-screen sample ad, whose countdown turns into its close button.</summary>
sealed class SampleAd(AdFormat format)
{
    const double InterstitialSeconds = 2;
    const double RewardedSeconds = 5;
    const float BarHeight = 12;

    static readonly SKColor backdrop = new(0x22, 0x3A, 0x4E);

    bool IsRewarded => format == AdFormat.Rewarded;

    /// <summary>Covers the game at once, and ends when the player has closed the ad.</summary>
    public async Task Play()
    {
        var tip = PlayingTip.Next();
        var isClosed = false;
        var close = Overlay.Button("Close", () => isClosed = true).Hidden();
        var countdown = Countdown(out var caption, out var bar);
        var card = Overlay.Card(
            Overlay.Badge(PlayingTip.Marking),
            tip.Emblem(300),
            Overlay.Title(tip.Title),
            Overlay.Body(tip.Text),
            new Node("Footer", countdown, close).Sized(Overlay.ContentWidth, 116)
        );
        var screen = Overlay.ShowModal(card, backdrop: backdrop);

        await CountDown(caption, bar);
        (countdown.Active, close.Active) = (false, true);
        await Wait.Until(() => isClosed);
        screen.Destroy();
    }

    async Task CountDown(Label caption, Image bar)
    {
        var seconds = IsRewarded ? RewardedSeconds : InterstitialSeconds;
        var end = Time.Unscaled + seconds;
        while (end - Time.Unscaled is > 0 and var left)
        {
            caption.Text = $"{(IsRewarded ? "Reward" : "Continue")} in {Math.Ceiling(Math.Min(left, seconds))}";
            bar.FillAmount = (float)(1 - left / seconds);
            await Wait.NextFrame();
        }
    }

    static Node Countdown(out Label caption, out Image bar) =>
        new(
            "Countdown",
            new Node()
                .Sized(Overlay.ContentWidth, 40)
                .At(0, 16)
                .With(new Label("", Overlay.TitleStyle(26)), out caption),
            Image
                .Of(
                    new SolidSprite(Overlay.Well, BarHeight / 2),
                    Image.Of(new SolidSprite(Overlay.Accent, BarHeight / 2)).Stretched().Out(out bar)
                )
                .Sized(Overlay.ContentWidth, BarHeight)
                .At(0, -26)
        );
}
