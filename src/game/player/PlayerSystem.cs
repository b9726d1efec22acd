using Ferngate.Shell;
using R3;

namespace Ferngate.Puzzle;

/// <summary>Everything the player has and has done, as values that pages can watch and that save themselves.</summary>
public sealed partial class PlayerSystem : SavedSystem<PlayerSystem, PlayerData>
{
    /// <summary>Raised with the number of a level of the main sequence; on completion, before <see cref="Level"/> moves on.</summary>
    public event Action<int>? LevelStartEvent,
        LevelCompleteEvent;

    /// <summary>The level that the player is at.</summary>
    public ReactiveProperty<int> Level { get; } = new();

    /// <summary>The player took the jump past the easy levels.</summary>
    public ReactiveProperty<bool> JumpLevel { get; } = new();

    /// <summary>This run went straight into the first level. It is not saved.</summary>
    public bool IsFirstSession { get; set; }

    public ReactiveProperty<bool> RemoveAds { get; } = new();

    /// <summary>It goes off by itself at <see cref="RemoveAdsEndTime"/>.</summary>
    public ReactiveProperty<bool> RemoveAdsWithTime { get; } = new();

    /// <summary>It goes off by itself at <see cref="RemoveAdsSaleEndTime"/>.</summary>
    public ReactiveProperty<bool> RemoveAdsSaleEnable { get; } = new();

    public ReactiveProperty<int> AvatarIndex { get; } = new();

    /// <summary>A subscription is running.</summary>
    public ReactiveProperty<bool> Vip { get; } = new();

    /// <summary>The progress of the last level of the main sequence that was started, or an empty text.</summary>
    public string CurLevelJson => Data.levelJson;

    public void LevelStart(int level) => Log.GuardEach(LevelStartEvent, listener => listener(level));

    public void LevelComplete(int level) => Log.GuardEach(LevelCompleteEvent, listener => listener(level));

    /// <summary>Keeps a level's progress, or forgets it when given none.</summary>
    public void SynchronizeLevelData(LevelSaveData? record, bool save)
    {
        Data.levelJson = record is null ? "" : FieldJson.Print(record);
        if (save)
            Data.Save();
    }

    protected override void OnSystemInit()
    {
        InitData();
        Bind(Level, () => ref Data.level);
        Bind(JumpLevel, () => ref Data.jumpLevel);
        Bind(Vip, () => ref Data.vip);
        Bind(AvatarIndex, () => ref Data.userInfo.avatar);
        BindInventory();
        BindAdRemoval();
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
    }

    void InitData()
    {
        // A spoilt save may name any level: the player is at least at the first and at most past the last.
        Data.level = Math.Clamp(Data.level, 1, LetterGrove.LastLevel + 1);
        if (Data.initialized && UserName().Length > 0)
            return;
        if (!Data.initialized)
            (Data.initialized, Data.firstEnterTimestamp) = (true, TimeUtil.DateTimeToLocalTimeStamp(Clock.Now));
        Store(ref Data.userInfo, new() { name = GenerateRandomUsername() });
    }
}
