/*
 * Acts as both the list's last row and the prize on it, so Paid returns the row itself and Free is
 * null. It has no rail to fill: its progress animation only refreshes the prize and waits a frame.
 * The description follows the claim state each time the prize is shown.
 */
namespace Ferngate.WordPass;

/// <summary>The final treasure at the end of the track, which only the paid pass opens.</summary>
public sealed partial class UIWordPassLastItem(PrizeFace face) : UIWordPassPrize(face), IWordPassRow
{
    public required Image bg;
    public required Label descText;

    public UIWordPassPrize? Free => null;
    public UIWordPassPrize Paid => this;

    public void ActivateUpdate() => RefreshCurrent();

    /// <summary>
    /// The ground is shared between rows, so the rail is dropped on a copy.
    /// </summary>
    public void UpdateBgSprite(TierGround ground) => bg.Sprite = ground with { HasRail = false };

    public Task DoProgressAnimation()
    {
        RefreshCurrent();
        return Wait.NextFrame();
    }

    protected override void Show(bool canClaim, bool isClaimed)
    {
        base.Show(canClaim, isClaimed);
        descText.Text =
            canClaim || isClaimed
                ? "The Final Treasure is available!\nGet it now!"
                : "Activate the Word Pass to get premium rewards and claim the Final Treasure at the end!";
    }

    protected override void OnClaimButtonClick() => Pass.OnClaimPassLastItem(this, Items);
}
