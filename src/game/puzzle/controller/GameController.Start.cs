using Ferngate.DailyChallenge;
using Ferngate.Shell;
using Ferngate.Store;
using Zelko;

namespace Ferngate.Puzzle;

public sealed partial class GameController
{
    static readonly TimeSpan saleLength = TimeSpan.FromDays(2);

    /// <param name="fake">Only lay the level out, behind the home page.</param>
    public void StartLevel(ActiveLevel level, bool fake) => (starting = Start(level, fake)).Forget();

    async Task Start(ActiveLevel level, bool fake)
    {
        // A level laid out behind the home page takes no input, and leaves the coin bar to the home page.
        if (fake)
            maskRt.Active = true;
        else
            SetMask(true);
        await LayOut(level);
        _adHintTimer.Pause = fake;
        if (fake)
            return;

        LiftMask();
        await (level.isDc ? BeginDailyLevel(level) : BeginLevel(level));
    }

    // A newer start cancels the board's set-up, and with it the rest of this one.
    Task LayOut(ActiveLevel level)
    {
        run++;
        selectedLetters.ForgetBoard();
        CurrentActiveLevel = level;
        (LevelComplete, IsGuideWaiting, adOffer) = (false, false, null);
        (BoardFillCount, ComboCount) = (Progress.foundWords.Count, 0);
        levelTitle.Text = TitleOf(level);
        wordWheel.Setup(level);
        wordBoardList.SetDaylight(LetterGrove.BackgroundPage().Daylight);
        return wordBoardList.Setup(level);
    }

    async Task BeginDailyLevel(ActiveLevel level)
    {
        if (CheckLevelComplete(level))
            return;
        var own = run;
        await Wait.While(() => Page.ContentAnimating);
        if (level.isNewGame && own == run)
            await ShowAirplane();
    }

    // A player who leaves while the level fades in, or between its guides and offers, is spared the rest of them.
    async Task BeginLevel(ActiveLevel level)
    {
        var own = run;
        Player.LevelStart(level.levelData.id);
        await TeachFirstWord();
        await TeachSecondWord();
        if (!CheckLevelComplete(level))
        {
            await ExplainRules();
            await Wait.While(() => Page.ContentAnimating);
            if (own != run)
                return;
            if (level.isNewGame)
            {
                await ShowAirplane();
                ShowButterflyCocoons().Forget();
            }
            await ExplainProps();
        }
        if (own != run)
            return;
        AskForRating();
        StartRemoveAdsSale();
        await OfferVip();
    }

    static string TitleOf(ActiveLevel level)
    {
        if (!level.isDc)
            return $"LEVEL {level.levelData.id}";
        var day = DayKeys.Parse(level.dcDayStr).DayTitle;
        return $"{day} ({level.dcProgress}/{DailyChallengeSystem.LevelsPerDay})";
    }

    static void AskForRating()
    {
        if (Player.Rated || Player.Level.Value != Milestones.Rating)
            return;
        Player.Rated = true;
        ZelkoSdk.RateStars();
    }

    static void StartRemoveAdsSale()
    {
        var hasNoAds = Player.RemoveAds.Value || Player.RemoveAdsWithTime.Value;
        if (hasNoAds || Player.RemoveAdsSaleDidSet || Player.Level.Value != Milestones.RemoveAdsSale)
            return;
        Player.UpdateRemoveAdsSaleEndTime(Clock.Now + saleLength);
        Player.RemoveAdsSaleDidSet = true;
        Player.RemoveAdsSaleEnable.Value = true;
        Orvel.OpenPageAsyncForget(UIConsts.RemoveAdsSalePopup);
    }

    async Task OfferVip()
    {
        if (Player.AutoShowVip || Player.Vip.Value || Player.Level.Value < Milestones.VipOffer)
            return;
        Player.AutoShowVip = true;
        Page.ShouldCloseBanner();
        await UIVipPopup.Visit("game_scr");
        Page.ShouldShowBanner();
    }
}
