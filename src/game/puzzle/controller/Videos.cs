using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>The free coins that a rewarded video buys.</summary>
static class Videos
{
    public static async Task OnRewardVideoButtonClick()
    {
        if (!await RewardVideo.Watch("coin_rv_btn"))
            return;
        PlayerSystem.Instance.AddCoin(GameConsts.RV_COIN_REWARD, "reward_video");
        await UIRewardPopup.Show();
    }
}
