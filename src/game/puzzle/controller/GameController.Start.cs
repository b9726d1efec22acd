using Ferngate.DailyChallenge;
using Ferngate.Shell;
using Ferngate.Store;
using Zelko;

namespace Ferngate.Puzzle;

// The start of a level: its board is laid out, and then come the guides, the planes and the one-time offers.
public sealed partial class GameController
{
    static readonly TimeSpan saleLength = TimeSpan.FromDays(2);

    /// <param name="fake">Only lay the level out, behind the home page.</param>
    public void StartLevel(ActiveLevel level, bool fake) => (starting = Start(level, fake)).Forget();

    async Task Start(ActiveLevel level, bool fake)
    {
        // A level laid out behind the home page takes no input, and leaves the coin bar to the home page.
        if (fake)
            play.MaskBehindHome();
        else
            play.SetMask(true);
        await LayOut(level);
        hints.AdHintPaused = fake;
        if (fake)
            return;

        play.LiftMask();
        await (level.isDc ? BeginDailyLevel(level) : BeginLevel(level));
    }

    // A newer start cancels the board's set-up, and with it the rest of this one.
    Task LayOut(ActiveLevel level)
    {
        play.Begin(level);
        selectedLetters.ForgetBoard();
        tutorial.StopWaiting();
        hints.Begin();
        levelTitle.Text = TitleOf(level);
        wordWheel.Setup(level);
        words.PrepareAhead();
        wordBoardList.SetDaylight(LetterGrove.BackgroundPage().Daylight);
        return wordBoardList.Setup(level);
    }

    async Task BeginDailyLevel(ActiveLevel level)
    {
        if (completion.CheckLevelComplete(level))
            return;
        var own = play.Run;
        await Wait.While(() => Page.ContentAnimating && own == play.Run);
        if (level.isNewGame)
            await DecorateNewBoard(level, shown: own == play.Run);
    }

    // A player who leaves while the level fades in, or between its guides and offers, is spared the rest of them;
    // they meet the guides and offers on their return.
    async Task BeginLevel(ActiveLevel level)
    {
        var own = play.Run;
        Player.LevelStart(level.levelData.id);
        await tutorial.TeachFirstWord();
        await tutorial.TeachSecondWord();
        if (!completion.CheckLevelComplete(level))
        {
            await guides.ExplainRules();
            await Wait.While(() => Page.ContentAnimating && own == play.Run);
            if (level.isNewGame)
                await DecorateNewBoard(level, shown: own == play.Run);
            if (own != play.Run)
                return;
            await guides.ExplainProps();
        }
        if (own != play.Run)
            return;
        AskForRating();
        StartRemoveAdsSale();
        await OfferVip();
    }

    // Only a new board gets planes, and cocoons in the main sequence, so a player who leaves before they show is given
    // them all the same, at once, before a return could lay the board out again.
    async Task DecorateNewBoard(ActiveLevel level, bool shown)
    {
        if (!shown)
        {
            planes.LandAirplanes();
            if (!level.isDc)
                cocoons.LayCocoons();
            return;
        }
        await planes.ShowAirplane();
        if (!level.isDc)
            cocoons.ShowButterflyCocoons().Forget();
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
