/*
 * Shows a tier in two steps: InitSetup puts up the state of the last showing, and
 * DoProgressAnimation brings the rail, the disc and both rewards to the present. InitSetup must
 * run first, since it stores the reward that the animation reads. The disc's colour depends on
 * both isDone and the background, so it is dressed again when either changes.
 */
namespace Ferngate.WordPass;

/// <summary>A tier: its stretch of the track with its number, between the free and the paid reward.</summary>
public sealed partial class UIWordPassItem : UIElementBase, IWordPassRow
{
    /// <summary>
    /// The rewards appear a quarter of a second before the rail has finished filling.
    /// </summary>
    const float FillSeconds = 1,
        RevealSeconds = 0.75f;

    public required Image bg,
        progress,
        disc;
    public required Label idText;
    public required UIWordPassItemFree freeItem;
    public required UIWordPassItemPaid paidItem;
    public required ParticleEmitter boomParticle;

    WordPassReward _reward = null!;
    bool isDone;

    public UIWordPassPrize Free => freeItem;
    public UIWordPassPrize Paid => paidItem;

    public void ActivateUpdate() => paidItem.RefreshCurrent();

    public void InitSetup(int id, WordPassReward reward, WordPassItemData data)
    {
        (_reward, isDone) = (reward, reward.id < id);
        idText.Text = $"{reward.id}";
        // A pooled row may still be filling from earlier use, and that would overwrite the amount
        // set next.
        progress.Node.KillTweens();
        progress.FillAmount = (float)reward.lastProgress / reward.totalProgress;
        DressDisc();
        freeItem.InitSetup(id, reward, data);
        paidItem.InitSetup(id, reward, data);
    }

    public void UpdateBgSprite(TierGround ground)
    {
        bg.Sprite = ground;
        // Reads the new sprite, so it has to follow the assignment.
        DressDisc();
    }

    public async Task DoProgressAnimation()
    {
        _ = progress.FillTo((float)_reward.currentProgress / _reward.totalProgress, FillSeconds);
        await Wait.Seconds(RevealSeconds, Lifetime);
        if (_reward.currentProgress == _reward.totalProgress)
            PlayProgressFullEffect();
        freeItem.RefreshCurrent();
        paidItem.RefreshCurrent();
    }

    void PlayProgressFullEffect()
    {
        isDone = true;
        DressDisc();
        boomParticle.Play();
        Motion.Bump.Recipe(disc.Node);
    }

    void DressDisc()
    {
        // A finished tier is green even while it is the current one.
        var tone =
            isDone ? Tone.Leaf
            : bg.Sprite is TierGround { IsCurrent: true } ? Tone.Sun
            : Tone.Cream;
        (disc.Sprite, idText.Style) = (new SlabSprite(tone, SlabSprite.Round), Text.Label.On(tone));
    }
}
