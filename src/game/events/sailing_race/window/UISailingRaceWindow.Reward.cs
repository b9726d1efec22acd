/*
 * Pays the player's prize for a decided race, then plays it. GetReward adds the coins while the
 * race is being ended, before a boat moves; DoReward runs after the sailing and only shows what is
 * already paid. The two share _rewardCoin, so GetReward has to come first.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Ferngate.SailingRace;

// A winner's chest.
public sealed partial class UISailingRaceWindow
{
    const string RewardClip = "reward";
    const int CoinsPerPiece = 2,
        FramesBeforeCoins = 5;
    const float PauseSeconds = 0.5f,
        CoinScatter = 0.5f,
        CoinArc = 2;

    /// <summary>The coins for a place; none beyond the third, or without a place.</summary>
    public static int CoinsFor(int rank) =>
        rank switch
        {
            1 => 50,
            2 => 30,
            3 => 20,
            _ => 0,
        };

    void GetReward()
    {
        // A player without a place has rank 0 and gets 0 coins, which also makes Setup skip the
        // chest.
        _rewardCoin = CoinsFor(_selfResult.rank);
        if (_rewardCoin > 0)
            PlayerSystem.Instance.AddCoin(_rewardCoin, "sailing_race");
    }

    async Task DoReward()
    {
        await Wait.Seconds(PauseSeconds);
        var rank = _selfResult.rank;
        rewardBox.Sprite = RaceAtlas.GetSprite($"rank_{rank}_box_close");
        // Setup calls this only when coins were won, so the rank is 1 to 3 and the last arm can
        // only mean third.
        placeText.Text = rank switch
        {
            1 => "First Place!",
            2 => "Second Place!",
            _ => "Third Place!",
        };
        coinText.Text = $"x{_rewardCoin}";
        rewardMaskButton.Node.Active = true;
        // The tap that closes the window stays off, and its hint hidden, until the coins have
        // landed.
        rewardMaskButton.Interactable = tapTextRt.Active = false;
        await rewardMaskButton.Node.Require<ClipPlayer>().Play(RewardClip);

        coinRt.Active = true;
        rewardBox.Sprite = RaceAtlas.GetSprite($"rank_{rank}_box_open");
        _ = Motion.Bump.Recipe(rewardBox.Node);
        confetti.Play();
        await Wait.Frames(FramesBeforeCoins);
        await DoRewardCollect();
        rewardMaskButton.Interactable = tapTextRt.Active = true;
    }

    Task DoRewardCollect() =>
        LetterGrove.CoinPage().DoCoinCollect(_rewardCoin, coinCollectRt, CoinsPerPiece, CoinScatter, CoinArc);

    void OnRewardMaskButtonClick() => CloseAsyncForget();
}
