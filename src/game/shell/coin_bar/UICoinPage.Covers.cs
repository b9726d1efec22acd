namespace Ferngate.Shell;

/// <summary>What the coin bar does while a page lies over the screens that set it.</summary>
public enum CoinBarCover
{
    /// <summary>Shown, so that rewards can be seen landing, but no way into the store.</summary>
    Locked,

    /// <summary>Out of sight and out of reach, under a page with counters of its own.</summary>
    Hidden,
}

// The screens beneath (home, level, event windows) set the bar as they please. A page that covers them holds it
// locked or hidden for as long as it is open, and when it closes the bar is again what the page beneath it wants,
// however the pages were stacked or what was set meanwhile.
public sealed partial class UICoinPage
{
    readonly record struct Cover(PageBase Page, CoinBarCover Look, Func<Collectible, Node?> Counters);

    /// <summary>Sets the bar as the screen beneath the covering pages wants it, which shows once none covers it.</summary>
    public void SetupCoinBarInteractable(bool interactable, bool hidden)
    {
        ground = (interactable, hidden);
        Refresh();
    }

    /// <summary>Holds the bar locked or hidden until the page closes.</summary>
    /// <param name="counters">Where pieces that fly to the hidden bar land instead; by default the bar itself.</param>
    public void CoverCoinBar(PageBase page, CoinBarCover look, Func<Collectible, Node?>? counters = null)
    {
        covers.RemoveAll(cover => cover.Page == page);
        covers.Add(new Cover(page, look, counters ?? (_ => null)));
        Refresh();
    }

    protected override void OnPageAwake()
    {
        coinBar.Landing = kind => TopCover?.Counters(kind);
        Orvel.PageMgr.OnPageCloseAction += OnOtherPageClose;
    }

    protected override void OnPageDestroy() => Orvel.PageMgr.OnPageCloseAction -= OnOtherPageClose;

    // The topmost of the open pages that cover the bar: the highest layer, and on one layer the last to cover it.
    Cover? TopCover =>
        covers.Where(cover => !cover.Page.IsClosed).OrderBy(cover => cover.Page.UILayer).Cast<Cover?>().LastOrDefault();

    void OnOtherPageClose(PageBase page)
    {
        if (covers.RemoveAll(cover => cover.Page == page) > 0)
            Refresh();
    }

    void Refresh()
    {
        var (interactable, hidden) = TopCover?.Look switch
        {
            CoinBarCover.Locked => (false, false),
            CoinBarCover.Hidden => (false, true),
            _ => ground,
        };
        coinBar.SetupInteractable(interactable, hidden);
    }
}
