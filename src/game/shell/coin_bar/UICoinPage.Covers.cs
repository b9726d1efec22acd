namespace Ferngate.Shell;

/// <summary>What a bar shows while a page lies over the screens that set it.</summary>
public enum BarLook
{
    /// <summary>In sight and in reach, as the tokens are in their own window.</summary>
    Shown,

    /// <summary>Shown, so that rewards can be seen landing, but out of reach.</summary>
    Locked,

    /// <summary>Out of reach, and in sight or not as the pages beneath have it.</summary>
    OutOfReach,

    /// <summary>Out of sight and out of reach, under a page with counters of its own. Rewards still land on it.</summary>
    Hidden,
}

/// <summary>What a page does to the two bars for as long as it is open; a bar it leaves out is as beneath it.</summary>
public readonly record struct BarCover(BarLook? Coins = null, BarLook? Tokens = null);

/// <summary>A page that holds the bars while it is open: the popups, the windows, and the home page as it leaves.</summary>
public interface ICoversBars
{
    /// <summary>
    /// Read whenever the bars are decided, so a page whose cover changes says so with
    /// <see cref="UICoinPage.OnCoverChanged"/>.
    /// </summary>
    BarCover Cover { get; }
}

// The screens beneath (home, level) set the bars' ground as they please. Every page that covers them is heard as it
// opens and as it closes, so that no page can forget its cover: while it is open the bars are what the covers make of
// the ground, the higher layer over the lower and on one layer the later over the earlier. A popup lies over a page
// that is still in use, so as it closes the bars are again what the pages beneath want, however the pages were stacked
// or what was set meanwhile. Any other page stands for a screen of its own: as it lets go of the coin bar, by closing
// or by changing its cover, it hands the bar back in sight and in reach, unless the screens beneath have set it since
// the page took it. So a lock that was there before a window opened does not outlive the window.
public sealed partial class UICoinPage
{
    /// <summary>Sets the coin bar as the screen beneath the covering pages wants it.</summary>
    public void SetupCoinBarInteractable(bool interactable, bool hidden)
    {
        coinGround = new(interactable, hidden);
        coinGroundSets++;
        Refresh();
    }

    /// <summary>Sets the tokens as the screen beneath the covering pages wants them.</summary>
    public void SetupButterflyBarHidden(bool hidden)
    {
        tokenGround = tokenGround with { Hidden = hidden };
        Refresh();
    }

    /// <inheritdoc cref="SetupButterflyBarHidden"/>
    public void SetupButterflyBarInteractable(bool interactable)
    {
        tokenGround = tokenGround with { Interactable = interactable };
        Refresh();
    }

    /// <summary>Decides the bars again, after an open page has changed its cover.</summary>
    public void OnCoverChanged() => Refresh();

    protected override void OnPageAwake()
    {
        Orvel.PageMgr.OnPageCreateAction += OnOtherPageCreate;
        Orvel.PageMgr.OnPageCloseAction += OnOtherPageClose;
    }

    protected override void OnPageDestroy()
    {
        Orvel.PageMgr.OnPageCreateAction -= OnOtherPageCreate;
        Orvel.PageMgr.OnPageCloseAction -= OnOtherPageClose;
    }

    // The open pages' covers, lowest first.
    IEnumerable<BarCover> Covers => covering.Keys.OrderBy(page => page.UILayer).Select(CoverOf);

    static BarCover CoverOf(PageBase page) => page.IsClosed ? default : ((ICoversBars)page).Cover;

    // A page's cover as the bars were last decided, and how many times the coin bar's ground had been set by then, or,
    // while the page holds the coin bar, by the time it took it.
    readonly record struct Hold(BarCover Cover, int CoinGroundSets);

    Hold Decide(PageBase page, Hold held, BarCover cover)
    {
        var (wasHolding, holds) = (held.Cover.Coins is not null, cover.Coins is not null);
        if (wasHolding && !holds && !page.IsPopup && held.CoinGroundSets == coinGroundSets)
            coinGround = CoinsAtRest;
        return new(cover, wasHolding && holds ? held.CoinGroundSets : coinGroundSets);
    }

    void OnOtherPageCreate(PageBase page)
    {
        if (page is not ICoversBars)
            return;
        covering.Remove(page);
        covering.Add(page, new(default, coinGroundSets));
        Refresh();
    }

    void OnOtherPageClose(PageBase page)
    {
        if (!covering.Remove(page, out var held))
            return;
        Decide(page, held, default);
        Refresh();
    }

    void Refresh()
    {
        for (var i = 0; i < covering.Count; i++)
        {
            var (page, held) = covering.GetAt(i);
            covering.SetAt(i, Decide(page, held, CoverOf(page)));
        }
        var (coins, tokens) = (coinGround, tokenGround);
        foreach (var cover in Covers)
            (coins, tokens) = (Under(cover.Coins, coins), Under(cover.Tokens, tokens));
        coinBar.SetupInteractable(coins.Interactable, coins.Hidden);
        butterflyBar.SetupHidden(tokens.Hidden);
        butterflyBar.SetupInteractable(tokens.Interactable);
    }

    static BarState Under(BarLook? look, BarState beneath) =>
        look switch
        {
            BarLook.Shown => new(true, false),
            BarLook.Locked => new(false, false),
            BarLook.OutOfReach => beneath with { Interactable = false },
            BarLook.Hidden => new(false, true),
            _ => beneath,
        };

    // The coin bar as it is handed back: in sight and in reach.
    static readonly BarState CoinsAtRest = new(true, false);

    readonly record struct BarState(bool Interactable, bool Hidden);
}
