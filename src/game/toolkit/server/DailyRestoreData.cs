using System.Text.Json.Serialization;
using R3;

namespace Ferngate.Server;

/// <summary>A save record with values that start anew on every day of <see cref="SyncTime"/>.</summary>
public abstract class DailyRestoreData : DataBase
{
    [JsonInclude]
    int _recentRestoreStamp;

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
        StartMidnightTimer();
    }

    void Begin()
    {
        OnDefault();
        _recentRestoreStamp = SyncTime.NowStamp;
    }

    // The timer counts real time, which goes on while the window is minimised: a midnight that passes meanwhile
    // restores on the first frame back. A clock set forward while the game runs waits for the next load.
    void StartMidnightTimer() =>
        Observable.Timer(SyncTime.Tomorrow - SyncTime.Now, FrameTimeProvider.RealTime).Subscribe(_ => OnBaseRestore(0));

    void OnBaseRestore(long time)
    {
        Log.Guard(Restore);
        StartMidnightTimer();
    }
}
