using Zelko;

namespace Ferngate.Services;

/// <summary>The game's one way to analytics. An event goes out on a later frame, once the SDK can take it.</summary>
public sealed partial class EventLogManager : Component
{
    const string LastDayKey = "EventLogLastDayDate";

    static readonly WorldLocal<EventLogManager?> m_instance = new();

    readonly Queue<(string Key, EventParams Args, bool IsSendInsight)> waiting = new();
    bool m_startCold = true;

    /// <summary>The one on the stage; the first use makes it if no scene has.</summary>
    public static EventLogManager Instance =>
        m_instance.Value ?? Stage.Add(new(nameof(EventLogManager))).Attach(new EventLogManager());

    public void Init()
    {
        NewDayComing();
        SDK.TimerManager.EveryNewDay(NewDayComing).AddTo(this);
    }

    public void LogEvent(string key, params EventParams args) => waiting.Enqueue((key, args, IsSendInsight: true));

    public void LogGameWin(int level) => waiting.Enqueue(($"game_win_{level}", [], IsSendInsight: false));

    /// <param name="push">The app was opened from a notification.</param>
    public void LogAppStart(bool push) =>
        LogEvent("app_start", ("source", push ? "push" : "normal"), ("type", m_startCold ? "cold" : "hot"));

    public void LogAppLaunch(string step, int duration) => LogEvent("perf_monitor", ("step", step), ("time", duration));

    protected override void OnAwake() => (m_instance.Value, Node.Persistent) = (this, true);

    protected override void OnUpdate()
    {
        while (waiting.Count > 0 && ZelkoSdk.sdkBridge is { IsEventInitialized: true })
        {
            var (key, args, isSendInsight) = waiting.Dequeue();
            ZelkoSdk.LogEvent(key, args, isSendInsight);
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            return;
        LogAppStart(push: false);
        m_startCold = false;
    }

    static void NewDayComing() => Prefs.SetString(LastDayKey, Clock.Now.ToDayKey());
}
