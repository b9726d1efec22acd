namespace Grove.Platform;

/// <summary>A sample banner along one edge of the screen, visible while it is both asked for and filled.</summary>
sealed class SampleBanner(bool atTop)
{
    const float Height = 100;
    const float TextLeft = 100;

    Node? strip;
    bool isWanted,
        isFilled;

    public event Action? Appeared;

    public SKColor Background { get; set; }

    public void Fill()
    {
        isFilled = true;
        if (isWanted)
            Show();
    }

    public void Show()
    {
        isWanted = true;
        if (!isFilled || strip is not null)
            return;
        strip = Overlay.Show(Build(PlayingTip.Next()));
        Appeared?.Invoke();
    }

    public void Hide()
    {
        strip?.Destroy();
        (strip, isWanted) = (null, false);
    }

    static Node Line(Label label, float width, float height, float y)
    {
        label.Alignment = Anchor.Left;
        return new Node().Sized(width, height).Pivoted(Anchor.Left).At(Anchor.Left, TextLeft, y).With(label);
    }

    Node Build(PlayingTip tip)
    {
        var edge = atTop ? Anchor.Top : Anchor.Bottom;
        var card = Image.Of(
            new SolidSprite(Overlay.Paper, 22),
            tip.Emblem(70).At(Anchor.Left, 50),
            Line(new(tip.Title, Overlay.TitleStyle(25)), 440, 32, 17),
            Line(new(tip.Text, Overlay.BodyStyle(20)), 580, 28, -18),
            Overlay.Badge(PlayingTip.Marking).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -14, -10).Scaled(0.8f)
        );
        return Image
            .Of(new SolidSprite(Background), card.Stretched(Insets.Symmetric(12, 6)))
            .Named("Banner")
            .Sized(Screen.Width, Height)
            .Pivoted(edge)
            .At(edge)
            .Blocking();
    }
}
