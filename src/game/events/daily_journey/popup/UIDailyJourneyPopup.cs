/*
 * Runs the popup from opening to close. The page callbacks connect the buttons, the double
 * reward's time, a one-second timer and the refresh event, and then Present takes over: it draws
 * the steps, waits for the opening clip, shows the guide if it has not been seen, and refreshes
 * the items. The mask and _isAnimating hold the player's input back until Present ends. A refresh
 * event redraws everything through Init, and closing stops the timer and leaves the event.
 */
using Ferngate.Shell;
using R3;

namespace Ferngate.DailyJourney;

/// <summary>Shows the day's steps as a trail, and on opening pays those that have been reached.</summary>
public sealed partial class UIDailyJourneyPopup : UIPopup
{
    const string AllDone = "All done today. Reset tomorrow!";

    public required Button closeButton,
        questionButton;
    public required IReadOnlyList<UIDailyJourneyItem> journeyItems;
    public required Label refreshTimeText,
        doubleTimeText,
        descText;
    public required Node doubleRt,
        maskRt;

    /// <summary>
    /// Set by SetupRefreshTime. A tick before that finds the default, the earliest DateTime, and
    /// writes nothing.
    /// </summary>
    DateTime _nextDayTime;
    /// <summary>
    /// Starts true, so that escape is ignored from the first moment until Present has finished.
    /// </summary>
    bool _isAnimating = true;
    IDisposable? ticking;

    /// <summary>Cancelled when midnight takes the steps away in mid-walk.</summary>
    CancellationTokenSource? collecting;

    static DailyJourneySystem Journey => DailyJourneySystem.Instance;
    static DailyJourneySystem.DailyJourneyData Data => Journey.Data;

    /// <summary>Ends when the popup has closed.</summary>
    public static Task Show() => Orvel.OpenPageAsync<UIDailyJourneyPopup>().UntilClosed();

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        questionButton.AddButtonClick(OnQuestionButtonClick, this);
        Journey.DoubleRewardLeftTime.Subscribe(OnRefreshDoubleReward).AddTo(this);
        EventLogManager.Instance.LogPageShow("dailyjourney_dlg", $"{Data.curId}");
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        ticking = SDK.TimerManager.EverySecond(OnSecondsTimer);
        Journey.DailyJourneyRefreshEvent += OnDailyJourneyRefreshEvent;
    }

    protected override void OnPageStart() => Present().Forget();

    protected override void OnPageClose()
    {
        base.OnPageClose();
        ticking?.Dispose();
        // The system outlives the popup, so a handler left here would go on redrawing a closed
        // page.
        Journey.DailyJourneyRefreshEvent -= OnDailyJourneyRefreshEvent;
    }

    protected override void OnPageEscape()
    {
        if (!_isAnimating)
            base.OnPageEscape();
    }

    async Task Present()
    {
        maskRt.Active = true;
        try
        {
            Journey.AutoShow.Value = true;
            Init();
            await WaitForOpenAnimClose();
            if (!Journey.GuideShow.Value)
                await ShowGuide();
            await RefreshItems();
        }
        finally
        {
            // Runs in finally because a failure on the way would otherwise leave the mask up and
            // escape ignored.
            maskRt.Active = _isAnimating = false;
        }
    }

    async Task ShowGuide()
    {
        await Wait.NextFrame();
        var help = await Orvel.OpenPageAsync<UIDailyJourneyHelpPopup>();
        // Set once the help is open, not when it closes, so a guide that is broken off still
        // counts as shown.
        Journey.GuideShow.Value = true;
        await help.WaitForClose();
        // This popup comes back with its opening clip.
        await WaitForOpenAnimClose();
    }

    /// <summary>Draws the steps at rest. While rewards wait, that is how they stood before they were reached.</summary>
    void Init()
    {
        var rewardsWait = Journey.HaveReward();
        var focusId = rewardsWait ? Data.lastId : Data.curId;
        // Without a step in focus, the next one is asked for whole.
        var wordsLeft = Data.itemInfos.Find(step => !step.complete) is { } next ? Journey.RowOf(next).wordCollect : 0;
        // Zip pairs by position and stops at the shorter list, so itemInfos must keep the order of
        // the rows that the items were built from.
        foreach (var (step, item) in Data.itemInfos.Zip(journeyItems))
        {
            var row = Journey.RowOf(step);
            if (rewardsWait)
                item.InitSetup(row);
            else
                item.SetupItem(StatusOf(step, focusId), step, row);
            // A step of 20 words with a lastProgress of 12 reads 8 more, even if the player has
            // gone past it since; the new progress is left for after the opening.
            if (step.id == focusId)
                wordsLeft = row.wordCollect - (rewardsWait ? Data.lastProgress : step.progress);
        }
        ShowWordsLeft(wordsLeft);
        if (Journey.AllComplete())
            descText.Text = AllDone;
        SetupRefreshTime();
    }

    /// <summary>
    /// Relies on ids that rise along the trail. With focus on 3, step 2 is complete and step 4 is
    /// future whatever their flags say; only step 3 looks at its own flag.
    /// </summary>
    static DailyJourneyItemStatus StatusOf(DailyJourneySystem.DailyJourneyItemInfo step, int focusId) =>
        step.id > focusId ? DailyJourneyItemStatus.Future
        : step.id < focusId || step.complete ? DailyJourneyItemStatus.Complete
        : DailyJourneyItemStatus.Current;

    void ShowWordsLeft(int count) =>
        descText.Text = $"Find <color=#FED112>{count}</color> more words to reach the next step!";

    void SetupRefreshTime()
    {
        _nextDayTime = DayKeys.Parse(Data.curDay).AddDays(1);
        // Writes the time at once, so that the label does not stay empty until the next tick.
        OnSecondsTimer();
    }

    void OnSecondsTimer()
    {
        // The backslashes keep the colons literal in a TimeSpan format, and hh drops whole days.
        // Once the day is over, the last text stays until a refresh sets a new end.
        if (Clock.Now < _nextDayTime)
            refreshTimeText.Text = $@"{_nextDayTime - Clock.Now:hh\:mm\:ss}";
    }

    void OnRefreshDoubleReward(int seconds)
    {
        doubleRt.Active = seconds > 0;
        // 125 seconds read 02m05s. Minutes do not carry into hours, so 3700 seconds read 61m40s.
        doubleTimeText.Text = $"{seconds / 60:00}m{seconds % 60:00}s";
    }

    void OnDailyJourneyRefreshEvent()
    {
        // The walk is stopped before the redraw, so that it does not go on over the new day's
        // steps.
        StopRoutineAndReset(ref collecting);
        Init();
    }

    void OnCloseButtonClick() => CloseAsyncForget();

    static void OnQuestionButtonClick() => Orvel.OpenPageAsyncForget(UIConsts.DailyJourneyHelpPopup);
}
