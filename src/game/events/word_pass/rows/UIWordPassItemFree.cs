/*
 * Points the shared prize, which reads the paid side by default, at the free items, status and
 * claim of the same tier.
 */
using Ferngate.Puzzle;

namespace Ferngate.WordPass;

/// <summary>A tier's free reward.</summary>
public sealed class UIWordPassItemFree(PrizeFace face) : UIWordPassPrize(face)
{
    public override List<CommonRewardItem> Items => Reward.freeItems;
    public override bool CanClaim => Pass.CanClaimFree(Data);

    protected override bool IsClaimed => Data.freeStatus == TierStatus.Claimed;

    protected override void OnClaimButtonClick() => Pass.OnClaimPassFreeItem(this, Items);
}
