/*
 * Lists the scene's butterflies and sells unlocks and upgrades. OnPageCreate builds one
 * ButterflyData per table row, and the grid fills its cells from that list by index. A card's
 * click comes back to OnUnlockButterfly or OnUpgradeButterfly, which check, change both the shown
 * entry and the saved record, and then let Pay charge and redraw. The two copies are separate
 * objects, so any new change has to reach both.
 */
using Ferngate.Services;
using Ferngate.Shell;
using Game.Cfg;
using R3;

namespace Ferngate.Butterflies;

/// <summary>Every butterfly of the current scene, where garden tokens buy the missing ones and upgrade the rest.</summary>
public sealed partial class UIButterflyCollectionWindow : ButterflySideWindow
{
    public required RecyclingList gridView;
    public required Image sceneImage;
    public required Label sceneNameText,
        ownedText,
        tokenText;
    public required Node maskRt;

    List<ButterflyData> _butterflies = [];
    /// <summary>
    /// True while Pay plays its effect; it stops the back key, as the mask stops touches.
    /// </summary>
    bool _refreshing;

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        Scapes.ButterflyViewCoin.SubscribeToLabel(tokenText).AddTo(this);
        // Without a current scene or its table row the list stays empty, and the grid opens with
        // no cards.
        if (Scapes.CurrentScene is { } scene && ButterflyTables.Scene(scene.id) is { } row)
            SetupData(scene, row);
        gridView.Show(_butterflies.Count, OnGetItemByRowColumn);
    }

    protected override void OnPageEscape()
    {
        if (!_refreshing)
            base.OnPageEscape();
    }

    static bool CanAfford(int price)
    {
        // Affordability goes by ButterflyCoin, whereas the label shows ButterflyViewCoin.
        var isEnough = Scapes.ButterflyCoin.CurrentValue >= price;
        if (!isEnough)
            UIToast.Show("Need more garden tokens");
        return isEnough;
    }

    static Task CheckNewScene() =>
        Scapes.UnlockNextScene() is { } unlocked ? UIButterflyNewScenePopup.Show(unlocked) : Task.CompletedTask;

    // The entries keep their new tags for this visit, while the save forgets them.
    void SetupData(ScapesUnlockSceneInfo scene, ButterflySceneCfgEntry row)
    {
        EventLogManager.Instance.LogPageShow($"{scene.allButterfly.Count}", "collection_scr");
        // Order and total come from the table, not from the save. Find yields null for a butterfly
        // the player lacks, which marks its entry as locked.
        _butterflies =
        [
            .. ButterflyTables
                .Butterflies(row.butterflies)
                .Select(kind => new ButterflyData(kind, scene.Find(kind.Id))),
        ];
        // Must come after the list is built, because each entry copies its tag on construction.
        scene.allButterfly.ForEach(butterfly => butterfly.newTag = false);
        Scapes.Data.Save();

        (sceneImage.Sprite, sceneNameText.Text) = (ButterflyTables.Thumbnail(row.scene_image_s), row.scene_name);
        ShowOwned();
    }

    void ShowOwned() => ownedText.Text = $"{_butterflies.Count(butterfly => butterfly.unlock)}/{_butterflies.Count}";

    void OnGetItemByRowColumn(int index, Node cell)
    {
        // An index outside the list gives null, and the cell is left as it was.
        if (GetItemDataByIndex(index) is not { } data)
            return;
        var item = cell.Require<UIButterflyCollectionItem>();
        item.Init(OnUnlockButterfly, OnUpgradeButterfly);
        item.SetupData(data);
    }

    ButterflyData? GetItemDataByIndex(int index) => _butterflies.ElementAtOrDefault(index);

    async Task OnUnlockButterfly(UIButterflyCollectionItem item)
    {
        var entry = item.data;
        // Ownership is checked before the price, so a butterfly already owned neither charges
        // again nor raises the toast.
        if (Scapes.CurrentScene is not { } scene || scene.Owns(entry.id) || !CanAfford(ButterflyPrices.Unlock))
            return;
        EventLogManager.Instance.LogButtonClick("unlock", $"{entry.id}");
        entry.unlock = true;
        // Added before Pay, whose save has to include it. CheckNewScene comes last, so the popup
        // waits for the card's effect.
        scene.allButterfly.Add(new() { id = entry.id });
        await Pay(ButterflyPrices.Unlock, item);
        await CheckNewScene();
    }

    async Task OnUpgradeButterfly(UIButterflyCollectionItem item)
    {
        var entry = item.data;
        // Taken before the level rises: going from 2 to 3 costs Upgrade(2).
        var price = ButterflyPrices.Upgrade(entry.level);
        if (entry.level >= ScapesButterflyInfo.TopLevel)
            return;
        if (Scapes.CurrentScene?.Find(entry.id) is not { } owned || !CanAfford(price))
            return;
        EventLogManager.Instance.LogButtonClick($"upgrade{entry.level}", $"{entry.id}");
        // The increment comes first, so a shown level of 2 becomes 3 in both the entry and the
        // saved record.
        owned.level = ++entry.level;
        await Pay(price, item);
    }

    /// <summary>Takes the tokens, which saves what they have bought too, and shows that off.</summary>
    async Task Pay(int price, UIButterflyCollectionItem item)
    {
        // Charged before the animation, so leaving midway cannot separate the purchase from its
        // payment.
        Scapes.AddShownButterflyCoin(-price);
        item.Refresh();
        ShowOwned();
        _refreshing = maskRt.Active = true;
        await item.PlayEffect();
        _refreshing = maskRt.Active = false;
    }

    /// <summary>A butterfly as the collection shows it.</summary>
    /// <param name="owned">None for one that is missing.</param>
    public sealed class ButterflyData(ButterflyCfgEntry row, ScapesButterflyInfo? owned)
    {
        public readonly int id = row.Id;
        public readonly Sprite butterfly = row.Picture();
        public readonly string name = row.name;
        public readonly bool newTag = owned is { newTag: true };
        public bool unlock = owned is not null;
        /// <summary>
        /// A missing butterfly counts as level 1, and a saved level outside the range is pulled in:
        /// 0 becomes 1, and anything above TopLevel becomes TopLevel.
        /// </summary>
        public int level = Math.Clamp(owned?.level ?? 1, 1, ScapesButterflyInfo.TopLevel);
    }
}
