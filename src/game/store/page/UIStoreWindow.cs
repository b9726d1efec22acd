using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Ferngate.Store;

/// <summary>The store: its offers in five sections, under counters of its own that the goods fly to.</summary>
public sealed partial class UIStoreWindow : UIWindow
{
    public const string ScreenName = "shop_scr";

    public required Button backButton;
    public required Label coinText,
        hintText,
        multText,
        airplaneText;
    public required Node coinRt,
        hintRt,
        multRt,
        airplaneRt;

    /// <summary>One is up while goods fly, and carries them; the other while a purchase is under way.</summary>
    public required Node maskRt,
        loadingMaskRt;

    /// <summary>A purchase has been started here, whatever came of it.</summary>
    bool buy;

    /// <summary>The row that started the last purchase or video, from which the goods fly.</summary>
    UIStoreItem? curItem;

    int flights;

    public required UIStorePackageItemGroup packagePart;
    public required UIStoreRemoveAdItemGroup removeAdPart;
    public required UIStoreCoinItemGroup coinPart;
    public required UIStoreAirplaneItemGroup airplanePart;
    public required UIStoreVIPGroup vipPart;

    readonly OrderedDictionary<ProductItemType, List<StoreItemData>> _items = [];

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Opens the store with the banner out of its way, and ends when it has closed.</summary>
    /// <param name="source">Tells analytics what led the player here.</param>
    public static Task Visit(string source)
    {
        EventLogManager.Instance.LogPageShow(ScreenName, source);
        return EventWindows.Visit(UIConsts.StoreWindow);
    }

    protected override void OnPageAwake()
    {
        IAPManager.Instance.Init();
        backButton.AddButtonClick(OnBackButtonClick, this);
        Player.ViewCoin.SubscribeToLabel(coinText).AddTo(this);
        Player.ViewHint.SubscribeToLabel(hintText).AddTo(this);
        Player.ViewMultHint.SubscribeToLabel(multText).AddTo(this);
        Player.ViewAirplaneHint.SubscribeToLabel(airplaneText).AddTo(this);
        LetterGrove.Instance.RelayPurchasesTo(this).AddTo(this);
    }

    public override BarCover Cover => new(Coins: BarLook.Hidden);

    protected override void OnPageCreate(Arguments args) => InitList();

    protected override void OnPageEscape()
    {
        if (!maskRt.Active && !loadingMaskRt.Active)
            OnBackButtonClick();
    }

    protected override void OnPageClose()
    {
        OfferFreeCoins().Forget();
    }

    void OnBackButtonClick()
    {
        // Goods that arrive during the close clip must not set out on a flight that would end with the page.
        curItem = null;
        CloseAsyncForget();
    }

    async Task OfferFreeCoins()
    {
        await Wait.NextFrame();
        if (!buy)
            await UIRewardPopup.ShowAd();
    }
}
