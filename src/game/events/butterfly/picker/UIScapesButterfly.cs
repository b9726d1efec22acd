/*
 * Edits its own list of chosen butterflies, which reaches the scene only in OnConfirmButtonClick.
 * Setup loads and draws the lists; each add or delete changes _inUseButterflies and then calls
 * ShowChoice, which redraws places and grid from it. The scene is looked up by id each time, and
 * without one the lists are empty and confirming does nothing.
 */
namespace Ferngate.Butterflies;

/// <summary>The picker's content: four places above the scene's owned butterflies. Only confirming saves the choice.</summary>
public sealed class UIScapesButterfly : UIElementBase
{
    public required Button confirmButton;
    public required IReadOnlyList<UIScapesButterflyTopItem> topItems;
    public required RecyclingList gridView;
    public required Node emptyTextRt;

    int _sceneId;
    List<ButterflyData> _inUseButterflies = [],
        _allButterflies = [];

    public Action? OnConfirmCallback { get; set; }

    public void Setup(int sceneId)
    {
        _sceneId = sceneId;
        SetupData();
        emptyTextRt.Active = _allButterflies.Count == 0;
        gridView.Show(_allButterflies.Count, OnGetItemByRowColumn);
        SetupTopItems();
    }

    protected override void OnAwake()
    {
        confirmButton.AddButtonClick(OnConfirmButtonClick, this);
        foreach (var place in topItems)
            place.Init(OnDelete);
    }

    ScapesUnlockSceneInfo? FindScene() => ButterflyScapesSystem.Instance.FindScene(_sceneId);

    void SetupData()
    {
        var scene = FindScene();
        _inUseButterflies = ButterflyData.Of(scene?.inUseButterfly.Take(topItems.Count) ?? []);
        _allButterflies = ButterflyData.Of(scene?.allButterfly ?? []);
    }

    void SetupTopItems()
    {
        foreach (var (index, place) in topItems.Index())
            place.SetupData(GetTopItemDataByIndex(index));
    }

    /// <summary>
    /// With two chosen, indexes 2 and 3 give null, and those places are drawn empty.
    /// </summary>
    ButterflyData? GetTopItemDataByIndex(int index) => _inUseButterflies.ElementAtOrDefault(index);

    ButterflyData? GetItemDataByIndex(int index) => _allButterflies.ElementAtOrDefault(index);

    void OnGetItemByRowColumn(int index, Node cell)
    {
        if (GetItemDataByIndex(index) is not { } butterfly)
            return;
        var item = cell.Require<UIScapesButterflyItem>();
        // Compared by id, because the two lists are built separately and need not share objects.
        butterfly.inUse = _inUseButterflies.Exists(chosen => chosen.id == butterfly.id);
        item.SetupData(butterfly);
        item.SetupAddCallback(OnAdd);
    }

    void OnAdd(UIScapesButterflyItem cell)
    {
        // With all places taken, the tap is ignored. Duplicates are kept out by the cells, which
        // hide Add once their butterfly is chosen.
        if (_inUseButterflies.Count >= topItems.Count)
            return;
        _inUseButterflies.Add(cell.data);
        ShowChoice();
    }

    void OnDelete(UIScapesButterflyTopItem place)
    {
        // An empty place has a null id, which matches nothing. Otherwise the later ones move up:
        // deleting B from A, B, C puts C in the second place.
        _inUseButterflies.RemoveAll(chosen => chosen.id == place.data?.id);
        ShowChoice();
    }

    void ShowChoice()
    {
        SetupTopItems();
        gridView.Rebind();
    }

    void OnConfirmButtonClick()
    {
        if (FindScene() is not { } scene)
            return;
        scene.inUseButterfly = _inUseButterflies.ConvertAll(chosen => new ScapesButterflyInfo
        {
            id = chosen.id,
            level = chosen.level,
        });
        ButterflyScapesSystem.Instance.Data.Save();
        OnConfirmCallback?.Invoke();
    }
}
