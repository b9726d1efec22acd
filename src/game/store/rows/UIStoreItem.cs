namespace Ferngate.Store;

/// <summary>The base of the store's rows, which show one offer and report clicks to the page.</summary>
public abstract class UIStoreItem : UIElementBase
{
    /// <summary>A row has only those of these that its look needs.</summary>
    public Button? buyButton;
    public Label? buyValueText,
        tagText;
    public Node? tagRt;
    public Image? iconImage;

    Action<string, UIStoreItem>? buyClickCallback;
    Action<UIStoreItem>? adClickCallback;

    public StoreItemData Data { get; private set; } = new("");

    /// <summary>Asks the page to list its rows anew.</summary>
    public Action<UIStoreItem>? RefreshCallback { get; set; }

    public virtual void Setup(StoreItemData data, Sprite? icon)
    {
        Data = data;
        iconImage?.Sprite = icon;
        buyValueText?.Text = Prices.Format(data.price);
        tagText?.Text = data.tagString;
        tagRt?.Active = data.tagString.Length > 0;
    }

    /// <summary>Where the coins of a purchase fly from, if the row shows any.</summary>
    public virtual Node? GetCoinCollectStartRt() => null;

    public virtual Node? GetHintCollectStartRt() => null;

    public virtual Node? GetMultHintCollectStartRt() => null;

    public virtual Node? GetAirplaneCollectStartRt() => null;

    public virtual void Refresh() { }

    public virtual void SetupMoreCallback(Action? callback) { }

    public virtual void SetupVipCallback(Action? vipActiveCallback, Action? vipActivatedCallback) { }

    public void SetupBuyCallback(Action<string, UIStoreItem>? callback) => buyClickCallback = callback;

    public void SetupAdCallback(Action<UIStoreItem>? callback) => adClickCallback = callback;

    protected override void OnAwake() => buyButton?.AddButtonClick(OnBuyButtonClick, this);

    void OnBuyButtonClick()
    {
        if (Data.type < 0)
            adClickCallback?.Invoke(this);
        else
            buyClickCallback?.Invoke(Data.productId, this);
    }
}
