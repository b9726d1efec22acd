namespace Ferngate.WordPass;

/// <summary>A row of the window's list: a tier, or the final treasure.</summary>
public interface IWordPassRow
{
    const float Height = 246;

    UIWordPassPrize? Free { get; }
    UIWordPassPrize Paid { get; }

    /// <summary>Shows the row as it was at the last showing, when the tier <paramref name="id"/> was current.</summary>
    void InitSetup(int id, WordPassReward reward, WordPassItemData data);

    void UpdateBgSprite(TierGround ground);

    /// <summary>Brings it from there to the present.</summary>
    Task DoProgressAnimation();

    /// <summary>Shows the paid reward as the pass now offers it, bought or not.</summary>
    void ActivateUpdate();
}
