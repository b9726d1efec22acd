/*
 * Holds the player's saved state, with initial values that a new player starts from. PlayerSystem
 * binds its live amounts and ad flags to these fields by reference. OnLoad raises negative amounts
 * to zero and leaves the other fields as they were read.
 */
namespace Ferngate.Puzzle;

/// <summary>The player's save. Times are local seconds since 1970.</summary>
public sealed class PlayerData : DataBase
{
    public bool initialized;
    public long firstEnterTimestamp;
    public bool firstPlay = true;

    /// <summary>
    /// The real amount; the one on show during a flight has no field here.
    /// </summary>
    public int coin = 200;
    public int hint = 1;
    public int multHint = 1;
    public int airplane;
    public int level = 1;
    public int exp;
    public string levelJson = "";
    public int bonusWordCount;
    public bool rated;
    public bool jumpLevel;

    public List<string> nonConsumables = [];
    public List<string> grantedOrders = [];
    public bool vipWeekFreeTrial;
    public bool vipMonthFreeTrial;
    public bool vipYearFreeTrial;
    public bool vip;
    public bool vipAutoShow;
    public string vipGetDate = "";
    public bool todayVip;

    public bool removeAds;
    /// <summary>
    /// PlayerSystem's one-second timer clears this once removeAdsEndTime is no longer ahead, so a
    /// flag raised while the end is still 0 lasts only until the next tick.
    /// </summary>
    public bool removeAdsWithTime;
    public int removeAdsEndTime;
    /// <summary>
    /// Cleared by the same timer, against removeAdsSaleEndTime.
    /// </summary>
    public bool removeAdsSaleEnable;
    public bool removeAdsSaleDidSet;
    public int removeAdsSaleEndTime;

    public bool bonusWordsGuideShow;
    public bool playerGuideStep1Show;
    public bool playerGuideStep2Show;
    public bool propsGuideShow;
    public bool rulesGuideShow;

    public UserInfo userInfo = new();

    // A spoilt or edited file must not leave the player in debt.
    protected override void OnLoad() =>
        (coin, hint, multHint, airplane, exp, bonusWordCount) = (
            Math.Max(coin, 0),
            Math.Max(hint, 0),
            Math.Max(multHint, 0),
            Math.Max(airplane, 0),
            Math.Max(exp, 0),
            Math.Max(bonusWordCount, 0)
        );
}

/// <summary>The player's profile.</summary>
public sealed class UserInfo
{
    public string name = "";
    public int avatar;
}
