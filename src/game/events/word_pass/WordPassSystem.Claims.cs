/*
 * Marks the pass's rewards as claimed and keeps the number that wait. A row's claim goes through
 * Claim, which stores the mark, counts again and then raises the event on which the window pays,
 * all within one save. A tap on a box only passes its contents on and changes nothing.
 */
using Ferngate.Puzzle;

namespace Ferngate.WordPass;

// The rows report their taps here. The window hears of them, and does the paying.
public sealed partial class WordPassSystem
{
    /// <summary>A reward has been marked as claimed.</summary>
    public event Action<UIWordPassPrize, List<CommonRewardItem>>? ClaimWordPassFreeEvent,
        ClaimWordPassPaidEvent,
        ClaimWordPassLastEvent;

    /// <summary>A box has been tapped, whose contents belong at this node.</summary>
    public event Action<Node, List<CommonRewardItem>>? ClickWordPassFreeEvent,
        ClickWordPassPaidEvent;

    /// <summary>
    /// A tier counts twice if both its rewards wait. Nothing calls this by itself, so it must
    /// follow each change to a status or to Activate.
    /// </summary>
    public void RefreshCanClaimRewardCount() =>
        CanClaimCount.Value = Data.itemDatas.Count(CanClaimFree) + Data.itemDatas.Count(CanClaimPaid);

    public bool CanClaimFree(WordPassItemData item) => item.freeStatus == TierStatus.Claimable;

    /// <summary>
    /// MoveTo makes paid rewards claimable whether or not the track is bought, so the purchase is
    /// checked here.
    /// </summary>
    public bool CanClaimPaid(WordPassItemData item) => item.paidStatus == TierStatus.Claimable && Activate.Value;

    /// <summary>
    /// Raises no event, so the rewards must be gathered before this call, while their marks still
    /// tell them apart. Paid ones stay claimable until the track is bought.
    /// </summary>
    public void OnClaimAll()
    {
        foreach (var item in Data.itemDatas)
        {
            if (CanClaimFree(item))
                item.freeStatus = TierStatus.Claimed;
            if (CanClaimPaid(item))
                item.paidStatus = TierStatus.Claimed;
        }
        Data.Save();
        RefreshCanClaimRewardCount();
    }

    public void OnClaimPassFreeItem(UIWordPassItemFree freeItem, List<CommonRewardItem> rewards) =>
        Claim(() => ref freeItem.Data.freeStatus, () => ClaimWordPassFreeEvent?.Invoke(freeItem, rewards));

    public void OnClaimPassPaidItem(UIWordPassItemPaid paidItem, List<CommonRewardItem> rewards) =>
        Claim(() => ref paidItem.Data.paidStatus, () => ClaimWordPassPaidEvent?.Invoke(paidItem, rewards));

    /// <summary>
    /// The last tier has no free half, so its paid status carries the claim.
    /// </summary>
    public void OnClaimPassLastItem(UIWordPassLastItem lastItem, List<CommonRewardItem> rewards) =>
        Claim(() => ref lastItem.Data.paidStatus, () => ClaimWordPassLastEvent?.Invoke(lastItem, rewards));

    public void OnClickPassItem(bool free, Node rt, List<CommonRewardItem> rewards) =>
        (free ? ClickWordPassFreeEvent : ClickWordPassPaidEvent)?.Invoke(rt, rewards);

    // The mark and the payment reach the disk together.
    void Claim(RecordField<int> status, Action pay) =>
        DataBase.SaveTogether(() =>
        {
            // Marked and counted before paying, so that listeners already see the new state.
            Store(ref status(), TierStatus.Claimed);
            RefreshCanClaimRewardCount();
            pay();
        });
}
