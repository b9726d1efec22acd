/*
 * Runs the completion window for a level of the main sequence. FillLevel prepares texts and the
 * chest range while the window is still hidden, showing the range as it stood before this level.
 * OnCompleteLevel then plays the steps in order: the top, the boat, the range with its chest, and
 * finally the buttons. The play and jump buttons both end in OnClose with NextLevel, which is what
 * Show returns to its caller.
 */
using Ferngate.Puzzle;
using Ferngate.Services;

namespace Ferngate.Shell;

// The presentation of a level of the main sequence.
public sealed partial class UICompleteWindow
{
    const string OpenChestClip = "open";
    const int LastLevelWithJump = 10,
        JumpTarget = 26,
        CoinsPerPiece = 5;
    const float FillSeconds = 1,
        CoinScatter = 0.5f,
        CoinArc = -2.5f;

    public required Button playButton,
        jumpButton;
    public required Label playLevelText;
    public required Node normalProgressRt,
        normalBtnsRt,
        jumpLevelRt;

    // The range of levels that ends in a chest.
    public required Image progress;
    public required Label progressText,
        chestHintText,
        chestCoinText;
    public required ClipPlayer boxAnim;
    public required Node collectCoinRt;

    /// <summary>
    /// The button names the level to come, so completing 12 reads "LEVEL 13". LevelId - 1 leaves
    /// the bar one step short, which gives AdvanceRange a step to animate.
    /// </summary>
    void FillLevel(LevelReward? reward)
    {
        titleText.Text = Rng.Pick(GameConsts.COMPLETE_WORDS);
        playLevelText.Text = $"LEVEL {LevelId + 1}";
        normalBtnsRt.Active = true;
        normalProgressRt.Active = reward is not null;
        if (reward is not null)
            ShowRange(reward, LevelId - 1);
    }

    async Task OnCompleteLevel(LevelReward? reward)
    {
        CollectPiggyBankCoin();

        await ShowTop();
        SetSail();
        if (reward is not null)
            await AdvanceRange(reward);
        // Decided before ShowBottom, so that the offer fades in with the other buttons. It appears
        // after levels 1 to 10, both included, until a jump has been made.
        jumpLevelRt.Active = LevelId is >= 1 and <= LastLevelWithJump && !PlayerSystem.Instance.JumpLevel.Value;
        await ShowBottom();
        await TakeTurns(AfterLevel);
    }

    /// <summary>
    /// Both ends of the range count: for levels 11 to 15, completing 13 gives (3, 5), and
    /// completing 10 gives (0, 5), an empty bar.
    /// </summary>
    static (int Done, int Total) Progress(LevelReward range, int completed) =>
        (completed - range.startLevel + 1, range.targetLevel - range.startLevel + 1);

    void ShowRange(LevelReward range, int completed)
    {
        var (done, total) = Progress(range, completed);
        progress.FillAmount = (float)done / total;
        progressText.Text = $"{done}/{total}";
        chestCoinText.Text = $"{range.GetCoinRewardValue()}";
        chestHintText.Text = (total - done) switch
        {
            0 => "The chest is yours!",
            1 => "1 more level to the chest",
            var left => $"{left} more levels to the chest",
        };
    }

    /// <summary>
    /// The bar moves first, and the texts follow once it has arrived. Only an available reward goes
    /// on to open the chest, and the coins wait until that clip has ended.
    /// </summary>
    async Task AdvanceRange(LevelReward range)
    {
        var (done, total) = Progress(range, LevelId);
        await progress.FillTo((float)done / total, FillSeconds);
        ShowRange(range, LevelId);
        if (!range.available)
            return;
        Orvel.PlaySound(AudioEnumType.Box);
        await boxAnim.Play(OpenChestClip);
        await LetterGrove
            .CoinPage()
            .DoCoinCollect(range.GetCoinRewardValue(), collectCoinRt, CoinsPerPiece, CoinScatter, CoinArc);
    }

    void OnPlayButtonClick() => OnClose(NextLevel);

    void OnJumpButtonClick()
    {
        // The level is logged before it is overwritten, so the log holds the one the player jumped
        // from. Setting JumpLevel keeps the offer from returning.
        var player = PlayerSystem.Instance;
        EventLogManager.Instance.LogButtonClick("level_jump_btn", $"{player.Level.Value}");
        player.Level.Value = JumpTarget;
        player.JumpLevel.Value = true;
        OnClose(NextLevel);
    }
}
