using System.Text.Json.Serialization;

namespace Ferngate.Server;

/// <summary>A save record with values that start anew on every day of <see cref="SyncTime"/>.</summary>
public abstract class DailyRestoreData : DataBase
{
    [JsonInclude]
    int _recentRestoreStamp;

    bool isWatchingTheClock;

    protected DailyRestoreData() => Begin();

    /// <summary>Restoring saves nothing; that is up to the subclass or a listener.</summary>
    public event Action? OnDailyRestore;

    public void Restore()
    {
        OnRestore();
        // Stamped first, or a listener that saves would store yesterday's stamp and earn a second restore.
        _recentRestoreStamp = SyncTime.NowStamp;
        OnDailyRestore?.Invoke();
    }

    /// <summary>Gives the daily values of a new record.</summary>
    protected abstract void OnDefault();

    /// <summary>Resets the daily values.</summary>
    protected abstract void OnRestore();

    protected override void OnLoad()
    {
        if (_recentRestoreStamp == 0)
            Begin();
        else if (TimeUtil.UnixTimeStampToDateTime(_recentRestoreStamp) < SyncTime.Today)
            Restore();
        if (!isWatchingTheClock)
            RestoreEveryMidnight().Forget();
    }

    void Begin()
    {
        OnDefault();
        _recentRestoreStamp = SyncTime.NowStamp;
    }

    // No timer, because timers stand still while the window is minimised.
    async Task RestoreEveryMidnight()
    {
        isWatchingTheClock = true;
        while (true)
        {
            var midnight = SyncTime.Tomorrow;
            await Wait.Until(() => SyncTime.Now >= midnight);
            Log.Guard(Restore);
        }
    }
}
