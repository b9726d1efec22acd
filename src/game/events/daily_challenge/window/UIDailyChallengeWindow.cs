using Ferngate.Services;
using Ferngate.Shell;

namespace Ferngate.DailyChallenge;

/// <summary>The month's flower above a calendar of days to play. Its opener closes it, once it says back or play.</summary>
public sealed partial class UIDailyChallengeWindow : UIWindow
{
    public const string ScreenName = "dc_scr";

    const float FadeSeconds = 0.5f,
        SettleSeconds = 0.25f;

    public required Button backButton,
        playButton,
        rvPlayButton,
        gardenButton;
    public required UICalendar calendar;
    public required Node cg,
        maskRt;
    public required Label playProgressText,
        adPlayProgressText;

    /// <summary>Takes the buttons' place in a month that has nothing left to play.</summary>
    public required Node caughtUpRt;

    DateTime _selectDate,
        shownMonth;
    bool _windowAnimating,
        awaitsVideo,
        _play,
        _back;

    public required Image progress;
    public required Label flowerName,
        waterText;
    public required UIDailyChallengeFlowerPot flower;

    /// <summary>One for each stage.</summary>
    public required IReadOnlyList<Node> progressDots;
    public required Node waterAnimRt;

    // Its content fades in once the calendar stands.
    public UIDailyChallengeWindow()
        : base(fadesIn: false) { }

    static DailyChallengeSystem Challenge => DailyChallengeSystem.Instance;

    /// <summary>The days still to be solved, from today back.</summary>
    static IEnumerable<DateTime> OpenDays => DcDates.Playable.Where(day => !Challenge.IsComplete(day));

    // The coin bar is not the calendar's, until the player has chosen where to go.
    public override BarCover Cover => _play || _back ? default : new(Coins: BarLook.Hidden);

    public bool IsPlay() => _play;

    public bool IsBack() => _back;

    protected override void OnPageAwake()
    {
        backButton.AddButtonClick(OnBackButtonClick, this);
        playButton.AddButtonClick(OnPlay, this);
        rvPlayButton.AddButtonClick(OnRvPlayButtonClick, this);
        gardenButton.AddButtonClick(OnGardenButtonClick, this);
        (calendar.OnSelectItemChange, calendar.OnMonthChange) = (OnSelectItemChange, OnMonthChange);
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
    }

    protected override void OnPageCreate(Arguments args) => Open().Forget();

    protected override void OnPageEscape()
    {
        if (!_windowAnimating)
            OnBackButtonClick();
    }

    async Task Open()
    {
        maskRt.Active = true;
        var fadingIn = OnWindowShow();
        var playDay = Challenge.LastPlayDay;
        var water = Challenge.OnWatering(playDay);
        StartOn(playDay.Length > 0 ? DayKeys.Parse(playDay) : OpenDays.FirstOrDefault(DcDates.Today));

        await Wait.NextFrame(Lifetime);
        if (water > 0)
        {
            await fadingIn;
            await ShowWater(DayKeys.Parse(playDay), water);
        }
        await Wait.Seconds(SettleSeconds, Lifetime);
        maskRt.Active = false;
    }

    /// <summary>Has the backdrop painted ahead, so that the window fades in whole.</summary>
    public static void PrepareBackdrop() => Backdrop.Prepare(Screen.Size).Forget();

    async Task OnWindowShow()
    {
        (_windowAnimating, cg.Alpha) = (true, 0);
        await cg.FadeTo(1, FadeSeconds);
        _windowAnimating = false;
    }

    void StartOn(DateTime day)
    {
        _selectDate = day;
        calendar.Init(day.ToDayKey());
        OnMonthChange(day, init: true);
    }

    // Yesterday now needs its video, and the month before last has closed.
    void OnNewDay() =>
        StartOn(
            _selectDate.FirstOfMonth == shownMonth && DcDates.Playable.Contains(_selectDate)
                ? _selectDate
                : DcDates.Today
        );

    /// <param name="init">Stay on this very day if it is open, instead of taking the month's latest.</param>
    void OnMonthChange(DateTime monthDate, bool init)
    {
        shownMonth = monthDate.FirstOfMonth;
        ShowFlower(monthDate);

        var open = OpenDays.Where(day => day.FirstOfMonth == shownMonth).ToList();
        caughtUpRt.Active = open.Count == 0;
        if (open.Count == 0)
        {
            playButton.Node.Active = rvPlayButton.Node.Active = false;
            return;
        }
        var chosen = init && open.Contains(monthDate) ? monthDate : open[0];
        calendar.RefreshSelectDay(chosen);
        calendar.OnSelectDay(calendar.Setup(chosen)!);
    }

    void OnSelectItemChange(UICalendarDayItem item)
    {
        _selectDate = item.Date;
        RefreshButtons();
    }

    void RefreshButtons()
    {
        var puzzle = Challenge.FoundDcDaySaveData(_selectDate.ToDayKey())?.progress ?? 1;
        playProgressText.Text = adPlayProgressText.Text = $"Play {puzzle}/{DailyChallengeSystem.LevelsPerDay}";
        var isOpen = !Challenge.IsComplete(_selectDate);
        var isFree = _selectDate == DcDates.Today || Challenge.IsRvWatch(_selectDate);
        (playButton.Node.Active, rvPlayButton.Node.Active) = (isOpen && isFree, isOpen && !isFree);
    }

    // The window waits for a video that is under way, so that the day it earns is played.
    void OnBackButtonClick()
    {
        if (!awaitsVideo)
            Leave(ref _back);
    }

    void OnPlay() => Play(_selectDate);

    async Task OnRvPlayButtonClick()
    {
        // Midnight may move the selection while the video runs.
        var day = _selectDate;
        maskRt.Active = awaitsVideo = true;
        var isEarned = await RewardVideo.Watch("dc_play_rv_btn");
        maskRt.Active = awaitsVideo = false;
        if (!isEarned)
            return;
        Challenge.WatchRv(day.ToDayKey());
        Play(day);
    }

    void Play(DateTime day)
    {
        var level = Challenge.Begin(day);
        if (Leave(ref _play))
            LetterGrove.HomePage().OnPlayDcLevel(level.levelData.id, level).Forget();
    }

    // The first choice stands: the buttons are still there while the window fades.
    bool Leave(ref bool way)
    {
        if (_play || _back)
            return false;
        Node.Interactable = false;
        way = true;
        LetterGrove.CoinPage().OnCoverChanged();
        return true;
    }

    static void OnGardenButtonClick()
    {
        EventLogManager.Instance.LogPageShow("dc_garden", ScreenName);
        Orvel.OpenPageAsyncForget(UIConsts.DailyChallengeGardenPopup);
    }
}
