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

    /// <summary>Out of sight and out of reach, under a page with counters of its own.</summary>
    Hidden,
}

/// <summary>What a page does to the two bars for as long as it is open; a bar it leaves out is as beneath it.</summary>
/// <param name="Counters">Where pieces that fly to the coin bar land instead; by default the bar itself.</param>
public readonly record struct BarCover(
    BarLook? Coins = null,
    BarLook? Tokens = null,
    Func<Collectible, Node?>? Counters = null
);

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
// the ground, the higher layer over the lower and on one layer the later over the earlier, and when it closes they
// are again what the pages beneath want, however the pages were stacked or what was set meanwhile.
public sealed partial class UICoinPage
{
    /// <summary>Sets the coin bar as the screen beneath the covering pages wants it.</summary>
    public void SetupCoinBarInteractable(bool interactable, bool hidden)
    {
        coinGround = new(interactable, hidden);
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
        coinBar.Landing = kind => Covers.LastOrDefault(cover => cover.Coins is not null).Counters?.Invoke(kind);
        Orvel.PageMgr.OnPageCreateAction += OnOtherPageCreate;
        Orvel.PageMgr.OnPageCloseAction += OnOtherPageClose;
    }

    protected override void OnPageDestroy()
    {
        Orvel.PageMgr.OnPageCreateAction -= OnOtherPageCreate;
        Orvel.PageMgr.OnPageCloseAction -= OnOtherPageClose;
    }

    // The open pages' covers, lowest first.
    IEnumerable<BarCover> Covers =>
        covering.Where(page => !page.IsClosed).OrderBy(page => page.UILayer).Select(page => ((ICoversBars)page).Cover);

    void OnOtherPageCreate(PageBase page)
    {
        if (page is not ICoversBars)
            return;
        covering.Remove(page);
        covering.Add(page);
        Refresh();
    }

    void OnOtherPageClose(PageBase page)
    {
        if (covering.Remove(page))
            Refresh();
    }

    void Refresh()
    {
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

    readonly record struct BarState(bool Interactable, bool Hidden);
}
