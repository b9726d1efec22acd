namespace Ferngate.Puzzle;

// The removal of ads, for good or for a time, and the sale that offers it. Set a timed one's end before its flag.
public sealed partial class PlayerSystem
{
    /// <summary>In local seconds.</summary>
    public int RemoveAdsEndTime
    {
        get => Data.removeAdsEndTime;
        set => Store(ref Data.removeAdsEndTime, value);
    }

    /// <summary>In local seconds.</summary>
    public int RemoveAdsSaleEndTime
    {
        get => Data.removeAdsSaleEndTime;
        set => Store(ref Data.removeAdsSaleEndTime, value);
    }

    /// <summary>The sale has been started once. It is saved with the sale's own flag.</summary>
    public bool RemoveAdsSaleDidSet
    {
        get => Data.removeAdsSaleDidSet;
        set => Data.removeAdsSaleDidSet = value;
    }

    public void UpdateRemoveAdsEndTime(DateTime end) => RemoveAdsEndTime = TimeUtil.DateTimeToLocalTimeStamp(end);

    public void UpdateRemoveAdsSaleEndTime(DateTime end) =>
        RemoveAdsSaleEndTime = TimeUtil.DateTimeToLocalTimeStamp(end);

    DateTime _removeAdsEndTime => TimeUtil.LocalTimeStampToDateTime(RemoveAdsEndTime);

    DateTime _removeAdsSaleEndTime => TimeUtil.LocalTimeStampToDateTime(RemoveAdsSaleEndTime);

    /// <summary>How much longer the ads stay away.</summary>
    public TimeSpan RemoveAdsTimeOffset() => TimeUtil.TimePast(_removeAdsEndTime, Clock.Now);

    /// <summary>How much longer the sale runs.</summary>
    public TimeSpan RemoveAdsSaleTimeOffset() => TimeUtil.TimePast(_removeAdsSaleEndTime, Clock.Now);

    void BindAdRemoval()
    {
        Bind(RemoveAds, () => ref Data.removeAds);
        Bind(RemoveAdsWithTime, () => ref Data.removeAdsWithTime);
        Bind(RemoveAdsSaleEnable, () => ref Data.removeAdsSaleEnable);
        SDK.TimerManager.EverySecond(OnSecondsTimer).AddTo(this);
    }

    void OnSecondsTimer()
    {
        RemoveAdsWithTime.Value &= RemoveAdsTimeOffset() > TimeSpan.Zero;
        RemoveAdsSaleEnable.Value &= RemoveAdsSaleTimeOffset() > TimeSpan.Zero;
    }
}
