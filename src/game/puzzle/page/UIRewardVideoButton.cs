/*
 * Builds the video button, its reward text filled from a constant, and leaves click handling to
 * UIPropButtonBase.
 */
namespace Ferngate.Puzzle;

/// <summary>Offers coins for a video.</summary>
public sealed class UIRewardVideoButton : UIPropButtonBase
{
    public required Label rewardText;

    /// <summary>
    /// The button handle is discarded because OnAwake finds it on the node.
    /// </summary>
    public static Node Build(out UIRewardVideoButton button) =>
        Kit.PropButton(
                Icons.Video,
                out _,
                Kit.Chip($"x{GameConsts.RV_COIN_REWARD}", Icons.Coin).Out(out IconLabel reward)
            )
            .With(new UIRewardVideoButton { rewardText = reward.Label }, out button);
}
