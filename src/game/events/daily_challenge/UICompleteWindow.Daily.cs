/*
 * Presents a finished daily puzzle in the complete window, offers a second share of its reward for
 * a video, and returns the player's choice once the coins have flown. Show passes FillDcLevel to
 * set up the window and OnCompleteDcLevel to play its entrance. The fill has to come before
 * anything reads an amount, because it stores the reward from which the labels, the payment and
 * the coin flight are worked out. ShowDcGuide stands apart: it runs after an ordinary level and
 * can close the window with PlayToday.
 */
using Ferngate.DailyChallenge;
using Ferngate.Puzzle;
using Ferngate.Services;
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

// The presentation of a daily puzzle, and the guide that leads to the first one.
public sealed partial class UICompleteWindow
{
    /// <summary>The choices that concern the daily challenge.</summary>
    public const int NextDailyLevel = 2,
        PlayToday = 3,
        BackToCalendar = -2;

    const int DcGuideLevel = 15,
        DcGuideLevelAfterJump = 31;
    const float DcCoinArc = 2;

    public required Button dcClaimButton,
        dcContinueButton;
    public required Label waterRewardText,
        coinRewardText;
    public required Node dcRewardRt,
        coinRewardRt,
        dcBtnsRt;

    /// <summary>
    /// Null until FillDcLevel runs, so DcCoins and ShowDcReward cannot be used earlier.
    /// </summary>
    DcLevelReward _dcReward = null!;
    bool _dcDouble;

    /// <summary>
    /// Scales what is shown and flown, not what is paid: a reward of 20 coins reads x20, then x40
    /// once the video has been watched.
    /// </summary>
    int DcTimesPaid => _dcDouble ? 2 : 1;
    int DcCoins => DcTimesPaid * _dcReward.GetCoinRewardValue();

    /// <summary>Opens the window after a daily puzzle, and answers once the player has chosen and the coins have flown.</summary>
    public static Task<int> Show(ActiveLevel level, DcLevelReward reward) =>
        Show(new(level, window => window.FillDcLevel(reward)), window => window.OnCompleteDcLevel());

    void FillDcLevel(DcLevelReward reward)
    {
        _dcReward = reward;
        var day = DayKeys.Parse(_level.dcDayStr).DayTitle;
        titleText.Text = $"{day}({_level.dcProgress}/{DailyChallengeSystem.LevelsPerDay}) Completed";
        ShowDcReward();
        dcRewardRt.Active = dcBtnsRt.Active = true;
    }

    async Task OnCompleteDcLevel()
    {
        CollectPiggyBankCoin();

        await ShowTop();
        SetSail();
        await ShowBottom();
        await TakeTurns([DoCollectJourneyWord, DoCollectPiggyBankCoin]);
    }

    void ShowDcReward()
    {
        waterRewardText.Text = $"x{DcTimesPaid * _dcReward.GetWaterRewardValue()}";
        coinRewardText.Text = $"x{DcCoins}";
        dcClaimButton.Node.Active = !_dcDouble;
    }

    /// <summary>
    /// Adds one more share, so it takes the plain reward values rather than DcCoins, which has
    /// already doubled by then: with a reward of 20 coins, 20 are added here while the label turns
    /// to x40.
    /// </summary>
    async Task OnDcClaimButtonClick()
    {
        maskRt.Active = _isAnimating = true;
        _dcDouble = await RewardVideo.Watch("dc_reward_rv_btn");
        // Input is freed before the result is looked at, so that an unwatched video leaves the
        // window usable and the button there to try again.
        maskRt.Active = _isAnimating = false;
        if (!_dcDouble)
            return;
        PlayerSystem.Instance.AddCoin(_dcReward.GetCoinRewardValue(), "dclevel_complete_double");
        DailyChallengeSystem.Instance.AddWater(_dcReward.GetWaterRewardValue(), _level.dcDayStr);
        ShowDcReward();
    }

    Task OnDcContinueButtonClick() => CollectAndCloseWith(NextDailyLevel);

    /// <summary>
    /// OnClose waits for the flight, so whoever awaits Show gets the choice only after the coins
    /// have landed.
    /// </summary>
    async Task CollectAndCloseWith(int choice)
    {
        maskRt.Active = _isAnimating = true;
        await LetterGrove.CoinPage().DoCoinCollect(DcCoins, coinRewardRt, delta: 1, CoinScatter, DcCoinArc);
        OnClose(choice);
    }

    // The back key does not wait for a flight, but the bar must still show the coins.
    void OnDcEscape()
    {
        // Skipped once the window is closing, so that a repeated back key does not count the coins
        // on the bar twice.
        if (!_close)
            PlayerSystem.Instance.AddViewCoin(DcCoins);
        OnClose(BackToCalendar);
    }

    async Task ShowDcGuide()
    {
        var challenge = DailyChallengeSystem.Instance;
        // The level has to match exactly: without a jump the guide is due at level 15, and level
        // 16 no longer brings it up.
        var due = PlayerSystem.Instance.JumpLevel.Value ? DcGuideLevelAfterJump : DcGuideLevel;
        if (LevelId != due || challenge.GuideShow)
            return;
        // Set before the popup is awaited, so that a second call made while it is open returns at
        // the check above.
        challenge.GuideShow = true;
        EventLogManager.Instance.LogPopupShow("dc_guide_dlg", "game_scr");
        await UIDailyChallengeGuidePopup.Show(OnDcGuidePlay);
    }

    void OnDcGuidePlay() => OnClose(PlayToday);

    static Node DailyReward(out IconLabel water, out IconLabel coins) =>
        Panel(Reward(Icons.WaterDrop, "").Out(out water), Reward(Icons.Coin, "").Out(out coins))
            .AsRow(360, 160)
            .Gap(44);

    static Node DailyButtons(out KitButton next, out KitButton claim) =>
        Layer(
            Button("Continue", Tone.Leaf, out next, ButtonSize.Hero).At(Anchor.Top, 0, -1082),
            Button("Double Reward", Tone.Lake, out claim, new(360, 70), Icons.Video).At(Anchor.Top, 0, -1204)
        );
}
