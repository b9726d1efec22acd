/*
 * Shows whichever ButterflyData it was last given and passes clicks on to the window, which does
 * the buying. The window calls Init and SetupData when a cell is filled, and Refresh again after
 * it has changed the entry, since the card does not watch the data for changes.
 */
namespace Ferngate.Butterflies;

/// <summary>One butterfly's card in the collection, with the button that buys or upgrades it.</summary>
public sealed partial class UIButterflyCollectionItem : UIElementBase
{
    public required Button upgradeButton,
        unlockButton;
    public required Label nameText,
        upgradePriceText,
        unlockPriceText;
    public required Node maxRt,
        butterflyUnknowRt,
        butterflyDetailRt,
        newTagRt;
    public required ClipPlayer butterflyDetailAnimation;
    public required Image butterflyImage,
        silhouetteImage;
    public required LevelBoxes boxes;
    /// <summary>
    /// Null until the first SetupData, so Refresh must not run before it.
    /// </summary>
    public UIButterflyCollectionWindow.ButterflyData data = null!;

    Func<UIButterflyCollectionItem, Task>? _unlockCallback,
        _upgradeCallback;

    /// <summary>
    /// Assigns the callbacks instead of adding them, so a cell that is filled again does not answer
    /// one click twice.
    /// </summary>
    public void Init(
        Func<UIButterflyCollectionItem, Task> unlockCallback,
        Func<UIButterflyCollectionItem, Task> upgradeCallback
    ) => (_unlockCallback, _upgradeCallback) = (unlockCallback, upgradeCallback);

    public void SetupData(UIButterflyCollectionWindow.ButterflyData entry)
    {
        data = entry;
        Refresh();
    }

    public void Refresh()
    {
        (butterflyImage.Sprite, silhouetteImage.Sprite) = (data.butterfly, data.butterfly.Silhouette());
        nameText.Text = data.name;
        boxes.Show(data.level);
        newTagRt.Active = data.newTag;
        butterflyDetailRt.Active = data.unlock;
        butterflyUnknowRt.Active = unlockButton.Node.Active = !data.unlock;
        maxRt.Active = data.level >= ScapesButterflyInfo.TopLevel;
        // Reads the badge's state, so it must follow the line that sets it. A missing butterfly
        // shows the unlock button, an owned one below TopLevel the upgrade button, and one at
        // TopLevel the badge.
        upgradeButton.Node.Active = data.unlock && !maxRt.Active;
        upgradePriceText.Text = $"{ButterflyPrices.Upgrade(data.level)}";
        unlockPriceText.Text = $"{ButterflyPrices.Unlock}";
    }

    public Task PlayEffect() => butterflyDetailAnimation.Play(flourish).AsTask();

    protected override void OnAwake()
    {
        unlockButton.AddButtonClick(OnUnlockButtonClick, this);
        upgradeButton.AddButtonClick(OnUpgradeButtonClick, this);
    }

    /// <summary>
    /// A click before Init does nothing, as the null check skips Forget too.
    /// </summary>
    void OnUnlockButtonClick() => _unlockCallback?.Invoke(this).Forget();

    void OnUpgradeButtonClick() => _upgradeCallback?.Invoke(this).Forget();
}
