using R3;

namespace SDK;

/// <summary>Ticks once a second for the whole run, and tells when the date has changed.</summary>
public sealed class TimerManager : Component
{
    public const string GlobalSecondsTimer = nameof(GlobalSecondsTimer);

    static readonly WorldLocal<TimerManager?> _instance = new();

    /// <summary>Raised once for each tick, however long the game was away.</summary>
    public event Action? SecondsTimerEvent;

    /// <summary>Raised after the tick that finds another date, later or earlier.</summary>
    public event Action? DayTimerEvent,
        UtcDayTimerEvent;

    public static TimerManager? Instance => SceneLookup.Find(ref _instance.Value, "Can not find TimerManager instance");

    /// <summary>Listens to <see cref="SecondsTimerEvent"/> until disposed.</summary>
    public static IDisposable EverySecond(Action listener) =>
        Listen(timer => timer.SecondsTimerEvent += listener, timer => timer.SecondsTimerEvent -= listener);

    /// <summary>Listens to <see cref="DayTimerEvent"/> until disposed.</summary>
    public static IDisposable EveryNewDay(Action listener) =>
        Listen(timer => timer.DayTimerEvent += listener, timer => timer.DayTimerEvent -= listener);

    protected override void OnAwake()
    {
        _instance.Value = this;
        Init();
        Node.Persistent = true;
    }

    void Init()
    {
        var (today, utcToday) = (Clock.Now.Date, Clock.UtcNow.Date);
        Orvel.Interval(1, _ => Tick(), timerName: GlobalSecondsTimer);

        void Tick()
        {
            Raise(SecondsTimerEvent);
            if (Turns(ref today, Clock.Now.Date))
                Raise(DayTimerEvent);
            if (Turns(ref utcToday, Clock.UtcNow.Date))
                Raise(UtcDayTimerEvent);
        }
    }

    static bool Turns(ref DateTime known, DateTime date)
    {
        var differs = known != date;
        known = date;
        return differs;
    }

    // A new day is told only once, so a listener that fails must not keep it from the rest.
    static void Raise(Action? listeners) => Log.GuardEach(listeners, static listener => listener());

    static IDisposable Listen(Action<TimerManager> add, Action<TimerManager> remove)
    {
        var timer = Instance ?? throw new InvalidOperationException("The day timer is not on the stage.");
        add(timer);
        return Disposable.Create(timer, remove);
    }
}
