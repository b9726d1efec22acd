using Ferngate.Butterflies;
using Ferngate.DailyChallenge;
using Ferngate.DailyJourney;
using Ferngate.PiggyBank;
using Ferngate.Puzzle;
using Ferngate.SailingRace;
using Ferngate.SpinWheel;
using Ferngate.WordPass;

namespace Ferngate;

/// <summary>Registers the game systems and takes them through their life, always in the same order.</summary>
public sealed class GameManager : ManagerBase<GameManager>
{
    const string LastLoginDaysKey = "lastLoginDays";

    readonly OrderedDictionary<Type, IGameSystem> _systems = [];

    GameManager() { }

    public bool IsInitialzed { get; private set; }

    /// <summary>The systems run, and no more can be added.</summary>
    public bool IsSystemsInitialized { get; private set; }

    /// <summary>The days since the last login, once a new day has been found.</summary>
    public int IntervalLoginDays { get; private set; }

    public override void Initialize() => IsInitialzed = true;

    public void AddGameSystems()
    {
        AddSystem<PlayerSystem>();
        AddSystem<SettingSystem>();
        AddSystem<DailyChallengeSystem>();
        AddSystem<DailyJourneySystem>();
        AddSystem<PiggyBankSystem>();
        AddSystem<SpinWheelSystem>();
        AddSystem<SailingRaceSystem>();
        AddSystem<WordPassSystem>();
        AddSystem<ButterflyScapesSystem>();
    }

    public void AddSystem<T>()
        where T : IGameSystem, new()
    {
        if (!IsSystemsInitialized && !_systems.ContainsKey(typeof(T)))
            _systems.Add(typeof(T), new T());
    }

    public void InitializeSystems()
    {
        foreach (var _ in Initializing()) { }
    }

    /// <summary>
    /// As <see cref="InitializeSystems"/>, in the same order, but with a frame between one system's init and the next,
    /// so that the frames go on at their pace while the systems read their saves.
    /// </summary>
    public async Task InitializeSystemsOverFrames()
    {
        foreach (var _ in Initializing())
            await Wait.NextFrame();
    }

    /// <summary>Every system's init, each a step, then every system's start, then every system's daily reset.</summary>
    IEnumerable<IGameSystem> Initializing()
    {
        if (IsSystemsInitialized)
            yield break;

        var isNewDay = IsDailyReset();
        foreach (var system in _systems.Values.ToList())
        {
            Log.Guard(system, system => system.Init());
            yield return system;
        }
        ForeachSystems(system => system.Start());
        if (isNewDay)
            ForeachSystems(system => system.DailyReset());
        IsSystemsInitialized = true;
    }

    public void UnInitializeSystems()
    {
        ForeachSystems(system => system.UnInit());
        _systems.Clear();
        IsSystemsInitialized = false;
    }

    /// <summary>Whether this is the first login of a day later than the last, which it then records.</summary>
    public bool IsDailyReset()
    {
        var last = Prefs.GetInt(LastLoginDaysKey);
        var today = DateOnly.FromDateTime(Clock.Now).DayNumber;
        if (today <= last)
            return false;

        Prefs.SetInt(LastLoginDaysKey, today);
        if (last != 0)
            IntervalLoginDays = today - last;
        return true;
    }

    /// <summary>One system's failure is logged and does not stop the others.</summary>
    public void ForeachSystems(Action<IGameSystem> action)
    {
        foreach (var system in _systems.Values.ToList())
            Log.Guard(system, action);
    }
}
