using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.WordPass;

/// <summary>A reward of the pass, to look into and to claim: one item with its count, or a box of several.</summary>
public abstract class UIWordPassPrize(PrizeFace face) : UIElementBase
{
    const float ClaimedAlpha = 0.5f;

    public readonly Button claimButton = face.Claim,
        boxButton = face.Box;
    public readonly Node completeRt = face.Tick,
        collectRt = face.Collect,
        popPosRt = face.PopPos;
    public readonly UIWordPassRewardItem? singleReward = face.Single;

    public WordPassReward Reward { get; private set; } = null!;
    public WordPassItemData Data { get; private set; } = null!;

    public virtual List<CommonRewardItem> Items => Reward.paidItems;
    public virtual bool CanClaim => Pass.CanClaimPaid(Data);

    protected static WordPassSystem Pass => WordPassSystem.Instance;

    protected virtual bool IsClaimed => Data.paidStatus == TierStatus.Claimed;

    /// <param name="id">The tier that was current at the last showing. From there on, claims wait for their row to fill.</param>
    public void InitSetup(int id, WordPassReward reward, WordPassItemData data)
    {
        (Reward, Data) = (reward, data);
        boxButton.Node.Active = Items.Count > 1 || singleReward is null;
        singleReward?.Node.Active = Items.Count == 1;
        if (Items is [var item])
            singleReward?.Setup(item.count, item.type.Icon);
        Show(canClaim: reward.id < id && CanClaim, IsClaimed);
    }

    /// <summary>Shows what the record says now.</summary>
    public void RefreshCurrent() => Show(CanClaim, IsClaimed);

    public void ClaimUpdate()
    {
        Show(canClaim: false, isClaimed: true);
        Motion.PopIn.Recipe(completeRt);
    }

    protected virtual void Show(bool canClaim, bool isClaimed)
    {
        claimButton.Node.Active = face.Glow.Active = canClaim;
        completeRt.Active = isClaimed;
        face.Chest.Sprite = isClaimed ? Icons.ChestOpen : Icons.ChestClosed;
        face.Chest.Node.Alpha = isClaimed ? ClaimedAlpha : 1;
        singleReward?.Node.Alpha = face.Chest.Node.Alpha;
    }

    protected override void OnAwake()
    {
        claimButton.AddButtonClick(OnClaimButtonClick, this);
        boxButton.AddButtonClick(OnBoxButtonClick, this);
    }

    void OnBoxButtonClick() => Pass.OnClickPassItem(this is UIWordPassItemFree, popPosRt, Items);

    protected abstract void OnClaimButtonClick();
}
