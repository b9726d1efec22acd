namespace Ferngate.Puzzle;

/// <summary>Offers coins for a video.</summary>
public sealed class UIRewardVideoButton : UIPropButtonBase
{
    public static Node Build(out UIRewardVideoButton button) =>
        Kit.PropButton(Icons.Video, out _, Kit.Chip($"x{GameConsts.RV_COIN_REWARD}", Icons.Coin))
            .With(new UIRewardVideoButton(), out button);
}
