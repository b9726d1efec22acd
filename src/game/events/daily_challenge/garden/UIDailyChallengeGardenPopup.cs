namespace Ferngate.DailyChallenge;

/// <summary>The flower of every month that has had water, oldest first, a year of pots to a page.</summary>
public sealed partial class UIDailyChallengeGardenPopup : PageBase
{
    public required Button closeButton,
        leftButton,
        rightButton;
    public required Label pageIndexText;

    /// <summary>Stands in for the pages until a month has had water.</summary>
    public required Node nullText;

    public required RecyclingList listView;

    /// <summary>The pages.</summary>
    public required Node listRt;

    List<FlowerViewInfo> _flowerInfos = [];
    int _curIndex,
        _pageCount;

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        leftButton.AddButtonClick(OnLeftButtonClick, this);
        rightButton.AddButtonClick(OnRightButtonClick, this);
        listView.NearestChanged += OnSnapNearestChanged;
    }

    protected override void OnPageCreate(Arguments args)
    {
        SetupData();
        Setup();
    }

    // A month that the table has no flower for ends the garden there, with what was gathered left as it came.
    void SetupData()
    {
        var challenge = DailyChallengeSystem.Instance;
        foreach (var flower in challenge.GetFlowerDatas().Where(flower => flower.water > 0))
        {
            var month = DcDates.ParseMonth(flower.monthStr).GetValueOrDefault();
            if (challenge.FlowerCfg.entryList.FirstOrDefault(row => row.Id == month.Month) is not { } row)
                return;
            _flowerInfos.Add(new(month, new FlowerGrowth(flower.water).Picture(row.image)));
        }
        _flowerInfos = [.. _flowerInfos.OrderBy(info => info.date)];
    }

    void Setup()
    {
        _pageCount = (_flowerInfos.Count + UIFlowerList.Pots - 1) / UIFlowerList.Pots;
        listRt.Active = _pageCount > 0;
        nullText.Active = !listRt.Active;
        pageIndexText.Text = "0/0";
        UpdateIndex(0);
        listView.Show(_pageCount, OnGetItemByIndex);
    }

    void OnSnapNearestChanged(int nearest) => UpdateIndex(nearest);

    void OnGetItemByIndex(int pageIndex, Node page) => SetupPage(page.Require<UIFlowerList>(), pageIndex);

    void SetupPage(UIFlowerList list, int index)
    {
        foreach (var (place, pot) in list.flowersUi.Index())
        {
            var flower = _flowerInfos.ElementAtOrDefault(index * UIFlowerList.Pots + place);
            pot.Node.Active = flower is not null;
            if (flower is not null)
                pot.Setup(Orvel.LoadSync<Sprite>(flower.flowerIcon), flower.DateStr());
        }
    }

    /// <summary>An index outside the pages hides both arrows and leaves the counter.</summary>
    void UpdateIndex(int index)
    {
        if (index < 0 || index >= _pageCount)
        {
            leftButton.Node.Active = rightButton.Node.Active = false;
            return;
        }
        _curIndex = index;
        leftButton.Node.Active = index > 0;
        rightButton.Node.Active = index < _pageCount - 1;
        pageIndexText.Text = $"{index + 1}/{_pageCount}";
    }

    void OnCloseButtonClick() => CloseAsyncForget();

    void OnLeftButtonClick() => TurnTo(_curIndex - 1);

    void OnRightButtonClick() => TurnTo(_curIndex + 1);

    void TurnTo(int index)
    {
        UpdateIndex(index);
        listView.SnapTo(index);
    }

    /// <summary>What one pot shows.</summary>
    /// <param name="flowerIcon">The asset path of the flower at its stage.</param>
    public sealed record FlowerViewInfo(DateTime date, string flowerIcon)
    {
        public string DateStr() => date.MonthTitle;
    }
}
