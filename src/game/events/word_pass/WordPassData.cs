namespace Ferngate.WordPass;

/// <summary>The save record of the word pass. All but the first two fields belong to its month.</summary>
public sealed class WordPassData : DataBase
{
    public bool initialized,
        open;

    /// <summary>The window has opened by itself.</summary>
    public bool autoShow;

    /// <summary>The paid track has been bought.</summary>
    public bool activate;

    /// <summary>One for each row of the table, in its order.</summary>
    public List<WordPassItemData> itemDatas = [];

    /// <summary>The levels completed, and how many of them the window has shown.</summary>
    public int completeLevel,
        lastCompleteLevel;
    public string month = "";
}

/// <summary>The state of a tier's two rewards, each a <see cref="TierStatus"/>.</summary>
public sealed class WordPassItemData
{
    public int freeStatus,
        paidStatus,
        id;
}

/// <summary>How far a reward of the pass has come. The saves hold these numbers.</summary>
public static class TierStatus
{
    public const int Future = 0,
        Current = 1,
        Claimable = 2,
        Claimed = 3;
}
