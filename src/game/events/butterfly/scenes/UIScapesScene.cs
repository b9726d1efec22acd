using Game.Cfg;

namespace Ferngate.Butterflies;

/// <summary>The list of all scenes, locked ones included.</summary>
public sealed class UIScapesScene : UIElementBase
{
    public required RecyclingList listView;

    List<SceneData> _datas = [];

    public Action? OnSceneChange { get; set; }

    /// <summary>Hears the id of the scene whose butterflies are to be chosen.</summary>
    public Action<int>? OnSelectButterfly { get; set; }

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    /// <summary>Shows the list, with the current scene in view.</summary>
    public void Setup()
    {
        SetupData();
        listView.Show(_datas.Count, OnGetItemByIndex);
        listView.JumpTo(_datas.FindIndex(data => data.select) - 1);
    }

    public void Refresh() => listView.Rebind();

    void SetupData()
    {
        _datas = [.. ButterflyTables.Scenes.Select(row => new SceneData(row))];
        RefreshDatas();
    }

    /// <summary>Marks the current scene's entry, and no other.</summary>
    void RefreshDatas() => _datas.ForEach(data => data.select = Scapes.CurrentSceneId == data.entry.Id);

    void OnGetItemByIndex(int index, Node row)
    {
        var item = row.Require<UIScapesSceneItem>();
        item.SetupData(_datas[index]);
        item.SetupCallback(OnSelectSceneItem, OnSelectButterflyItem);
    }

    void OnSelectSceneItem(UIScapesSceneItem item)
    {
        Scapes.CurrentSceneId = item.data.entry.Id;
        RefreshDatas();
        Refresh();
        OnSceneChange?.Invoke();
    }

    void OnSelectButterflyItem(UIScapesSceneItem item) => OnSelectButterfly?.Invoke(item.data.entry.Id);

    /// <summary>A scene as the list shows it.</summary>
    public sealed record SceneData(ButterflySceneCfgEntry entry)
    {
        public Sprite? sprite { get; } = ButterflyTables.Thumbnail(entry.scene_image_s);
        public bool unlock => Scapes.FindScene(entry.Id) is not null;

        /// <summary>It is the current scene.</summary>
        public bool select { get; set; }
    }
}
