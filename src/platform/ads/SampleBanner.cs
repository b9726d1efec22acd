/*
 * Shows one strip at the top or bottom edge once Show and Fill have both been called, in either
 * order. Whichever comes second builds it from the next playing tip; Hide destroys it but keeps
 * the fill, so a later Show builds a new one at once.
 */
namespace Grove.Platform;

/// <summary>A sample banner along one edge of the screen, visible while it is both asked for and filled.</summary>
sealed class SampleBanner(bool atTop)
{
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
        // A repeated Show while the strip is up neither rebuilds it nor raises Appeared again.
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

    Node Build(PlayingTip tip)
    {
        var view = Overlay.Build<SampleBannerView>(SampleBannerView.TemplatePath);
        (view.marking.Text, view.title.Text, view.text.Text) = (PlayingTip.Marking, tip.Title, tip.Text);
        (view.emblem.Sprite, view.ground.Sprite) = (tip.Picture, new SolidSprite(Background));
        var edge = atTop ? Anchor.Top : Anchor.Bottom;
        return view.Node.Named("Banner").Pivoted(edge).At(edge).Blocking();
    }
}
