namespace Grove.Content.Tables;

/// <summary>A level of the main sequence. The word columns hold JSON arrays; the last four are race paces.</summary>
public sealed record LevelRow(
    int Id,
    int Version,
    string Letters,
    int RewardWords,
    int Color,
    string TargetWords,
    string OptionalWords,
    string BonusWords,
    int Ten,
    int Twenty,
    int Thirty,
    int Fifty
);

/// <summary>A puzzle of the daily challenge.</summary>
public sealed record DailyRow(
    int Id,
    string Letters,
    int RewardWords,
    int Color,
    string TargetWords,
    string OptionalWords,
    string BonusWords
);

/// <summary>A colour theme: two colours in hex, and the names of its sprites.</summary>
public sealed record ColorRow(
    int Id,
    string JourneyTitle,
    string OutlineColor,
    string LineColor,
    string WheelSelect,
    string BoardFill,
    string SelectWord,
    string BoardHint
);

/// <summary>A range of levels that shares a landscape and ends with a chest.</summary>
public sealed record RewardRow(int Id, int StartLevel, int TargetLevel, string Reward, string Background);

/// <summary>A chapter of the journey; its images are the ids of its ranges.</summary>
public sealed record JourneyRow(
    int Id,
    string Title,
    string Desc,
    int[] Images,
    int ColorIndex,
    int LevelMin,
    int LevelMax
);
