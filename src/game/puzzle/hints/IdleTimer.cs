namespace Ferngate.Puzzle;

/// <summary>Counts the seconds in which the player is stuck, and fires once until it is reset.</summary>
public abstract class IdleTimer(int patience)
{
    int _seconds;
    IDisposable? ticks;

    /// <summary>The count survives a pause.</summary>
    public bool Pause { get; set; }

    /// <summary>It has fired, and counts no more until it is reset.</summary>
    protected abstract bool ShouldShow { get; set; }

    protected abstract Action? ShouldShowAction { get; set; }

    public void Init(Action action)
    {
        ShouldShowAction = action;
        ticks = SDK.TimerManager.EverySecond(OnSecondsTimer);
    }

    public void DeInit() => ticks?.Dispose();

    public void Reset() => (_seconds, ShouldShow) = (0, false);

    public void Start() => Pause = false;

    public void Stop()
    {
        Reset();
        Pause = true;
    }

    void OnSecondsTimer()
    {
        if (ShouldShow || Pause || ++_seconds < patience)
            return;
        ShouldShow = true;
        ShouldShowAction?.Invoke();
    }
}

/// <summary>Waits a minute without a word before a letter is offered for a video.</summary>
public sealed class AdHintTimer() : IdleTimer(patience: 60)
{
    bool _shouldShowAdHint;
    Action? ShouldShowAdHintAction;

    protected override bool ShouldShow
    {
        get => _shouldShowAdHint;
        set => _shouldShowAdHint = value;
    }

    protected override Action? ShouldShowAction
    {
        get => ShouldShowAdHintAction;
        set => ShouldShowAdHintAction = value;
    }
}

/// <summary>Waits a moment before the last free row is pointed out. It begins paused.</summary>
public sealed class BoardHintTimer : IdleTimer
{
    bool _shouldShowBoardHint;
    Action? ShouldShowBoardHintAction;

    public BoardHintTimer()
        : base(patience: 4) => Pause = true;

    protected override bool ShouldShow
    {
        get => _shouldShowBoardHint;
        set => _shouldShowBoardHint = value;
    }

    protected override Action? ShouldShowAction
    {
        get => ShouldShowBoardHintAction;
        set => ShouldShowBoardHintAction = value;
    }
}
