namespace Ferngate.Shell;

/// <summary>A rewarded video as the player meets it: it plays, or a toast says that it could not.</summary>
public static class RewardVideo
{
    /// <param name="position">The button that asks, as analytics knows it.</param>
    /// <returns>Whether the reward was earned.</returns>
    public static async Task<bool> Watch(string position)
    {
        var isEarned = await SDKManager.Instance.ShowRewardVideo(position);
        if (!isEarned)
            UIToast.Show("Video loading failed.\nPlease try again later.");
        return isEarned;
    }
}
