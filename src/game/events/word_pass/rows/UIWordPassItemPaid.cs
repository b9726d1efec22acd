namespace Ferngate.WordPass;

/// <summary>A tier's paid reward, locked until the pass is bought.</summary>
public sealed class UIWordPassItemPaid(PrizeFace face, Node padlock) : UIWordPassPrize(face)
{
    public readonly Node lockRt = padlock;

    protected override void Show(bool canClaim, bool isClaimed)
    {
        base.Show(canClaim, isClaimed);
        lockRt.Active = !Pass.Activate.Value;
    }

    protected override void OnClaimButtonClick() => Pass.OnClaimPassPaidItem(this, Items);
}
