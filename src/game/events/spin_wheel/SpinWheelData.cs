namespace Ferngate.SpinWheel;

/// <summary>The spin wheel's save record.</summary>
public sealed class SpinWheelData : DataBase
{
    public const int FreeSpins = 1,
        AdSpins = 3,
        VipSpins = 2;

    public bool initialized;
    public bool open;

    /// <summary>The day that everything below belongs to.</summary>
    public string curDay = "";
    public List<SpinRewardStatus> rewardsStatus = [];
    public int freeSpinCount = FreeSpins,
        adSpinCount = AdSpins,
        vipSpinCount = VipSpins;
    public bool curDayAutoShow;
}

/// <summary>Whether a slot has been won today.</summary>
public sealed class SpinRewardStatus
{
    public int id;
    public bool rewarded;
}
