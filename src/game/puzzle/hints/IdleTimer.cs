namespace Ferngate.Puzzle;

/// <summary>Counts the seconds in which the player is stuck, and fires once until it is reset.</summary>
public abstract class IdleTimer(int patience)
{
    int _seconds;
    IDisposable? ticks;

    /// <summary>The count survives a pause.</summary>
    public bool Pause { get; set; }

    public void Init(Action action) =>
        ticks = SDK.TimerManager.EverySecond(() =>
        {
            if (!Pause && _seconds < patience && ++_seconds == patience)
                action();
        });

    public void DeInit() => ticks?.Dispose();

    public void Reset() => _seconds = 0;

    public void Start() => Pause = false;

    public void Stop()
    {
        Reset();
        Pause = true;
    }
}

/// <summary>Waits a minute without a word before a letter is offered for a video.</summary>
public sealed class AdHintTimer() : IdleTimer(patience: 60);

/// <summary>Waits a moment before the last free row is pointed out. It begins paused.</summary>
public sealed class BoardHintTimer : IdleTimer
{
    public BoardHintTimer()
        : base(patience: 4) => Pause = true;
}
