using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

/// <summary>One item of a reward, with its count.</summary>
public sealed class UIWordPassRewardItem(Image rewardImage, Label rewardText) : UIElementBase
{
    /// <summary>The count beside the picture, for a tier's card.</summary>
    public static Node Wide(out UIWordPassRewardItem item) =>
        Row(Icon(null, 112, out var image), Label("", Text.Title, out var count, maxWidth: 112))
            .Gap(6)
            .With(new UIWordPassRewardItem(image, count), out item);

    /// <summary>The count below the picture, for a box's contents.</summary>
    public static Node Tall() =>
        Reward(null, "", 76).Out(out IconLabel parts).With(new UIWordPassRewardItem(parts.Icon, parts.Label));

    /// <param name="rewardSprite">None keeps the picture it has.</param>
    public void Setup(int count, Sprite? rewardSprite)
    {
        rewardText.Text = $"x{count}";
        rewardImage.Sprite = rewardSprite ?? rewardImage.Sprite;
    }
}
