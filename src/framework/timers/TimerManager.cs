namespace Corvane.Timers;

/// <summary>Keeps the named timers, each made on first use, on a node that outlives the scenes.</summary>
public sealed class TimerManager : ManagerBase<TimerManager>
{
    public const string DefaultTimerName = "default";

    readonly Dictionary<string, Timer> timers = [];
    readonly Node hostObject = new("Orvel.TimerManager");

    TimerManager() { }

    public override void Initialize() => Stage.Add(hostObject, persistent: true);

    public Timer GetTimer(string timerName = DefaultTimerName) =>
        timers.GetOrCreate(timerName, () => hostObject.Attach(new Timer(timerName)));
}
