using Ferngate.Puzzle;
using R3;

namespace Ferngate.Butterflies;

/// <summary>
/// The butterfly event: cocoons from the board hatch into the butterflies of a scene, and a repeat pays the garden
/// tokens that buy and upgrade the rest.
/// </summary>
public sealed partial class ButterflyScapesSystem : SavedSystem<ButterflyScapesSystem, ButterflyScapesData>
{
    const int OpeningLevel = 60;

    readonly Counter tokens = new();

    public new ButterflyScapesData Data => base.Data;

    public ReadOnlyReactiveProperty<int> ButterflyCoin => tokens.Real;
    public ReactiveProperty<int> ButterflyViewCoin => tokens.View;
    public ReactiveProperty<int> Cocoon { get; } = new();

    /// <summary>The cocoons that the event's window has already shown.</summary>
    public ReactiveProperty<int> ViewCocoon { get; } = new();

    /// <summary>Cocoons that the window has yet to show pay for a hatch.</summary>
    public ReactiveProperty<bool> CanGetButterfly { get; } = new();

    /// <summary>The event is unlocked, for good.</summary>
    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>Today is an event day.</summary>
    public ReactiveProperty<bool> TimeEnable { get; } = new();

    /// <summary>The long countdown to the end of the event days.</summary>
    public ReactiveProperty<string> TimeLeftStr { get; } = new("");

    /// <summary>The short countdown, or on a closed day the date of the next start.</summary>
    public ReactiveProperty<string> TimeLeftStr2 { get; } = new("");

    /// <summary>The current scene has a butterfly that has not been seen in the collection.</summary>
    public ReactiveProperty<bool> NewTag { get; } = new();

    /// <summary>New boards carry cocoons.</summary>
    public bool CanCollect => Open.Value && TimeEnable.Value;

    /// <summary>The cocoons that the next hatch takes.</summary>
    public int NextCost => ButterflyPrices.Hatch(ButterflyTotalGetCount);

    public bool PlayGuideShow
    {
        get => Data.playGuideShow;
        set => Store(ref Data.playGuideShow, value);
    }

    public bool CompleteGuideShow
    {
        get => Data.completeGuideShow;
        set => Store(ref Data.completeGuideShow, value);
    }

    public int ButterflyTotalGetCount
    {
        get => Data.butterflyTotalGetCount;
        set => Store(ref Data.butterflyTotalGetCount, value);
    }

    public void OnCollectCocoon(int count)
    {
        Cocoon.Value += count;
        CheckCanGetButterfly();
    }

    /// <summary>Moves the cocoons that a completed level has collected out of its saved progress and into the event.</summary>
    public void TakeCocoonsOf(LevelSaveData progress) =>
        DataBase.SaveTogether(() =>
        {
            OnCollectCocoon(progress.cocoonCollectCount);
            progress.cocoonCollectCount = 0;
            PlayerSystem.Instance.SynchronizeLevelData(progress, save: true);
        });

    /// <summary>Takes the cocoons of one hatch. Those that are left have yet to be shown against the next cost.</summary>
    public void PayForHatch()
    {
        var cost = NextCost;
        ButterflyTotalGetCount++;
        Cocoon.Value -= cost;
        ViewCocoon.Value = 0;
    }

    public void AddButterflyCoin(int coin) => tokens.Add(coin);

    public void AddButterflyViewCoin(int coin) => tokens.AddView(coin);

    /// <summary>Changes the balance and the shown count alike, for tokens that do not fly.</summary>
    public void AddShownButterflyCoin(int coin)
    {
        AddButterflyCoin(coin);
        AddButterflyViewCoin(coin);
    }

    public void CheckCanGetButterfly()
    {
        if (CurrentScene is not null)
            CanGetButterfly.Value = ViewCocoon.Value < Cocoon.Value && Cocoon.Value >= NextCost;
    }

    protected override void OnSystemInit()
    {
        InitData();
        Bind(tokens, () => ref Data.butterflyCoin);
        Bind(Cocoon, () => ref Data.cocoon);
        Bind(ViewCocoon, () => ref Data.viewCocoon);
        Bind(Open, () => ref Data.open);
        Refresh();
        RefreshNewTag();
        CheckCanGetButterfly();
        TakeLeftoverCocoons();

        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
        SDK.TimerManager.EverySecond(OnSecondsTimer).AddTo(this);
        PlayerSystem.Instance.LevelStartEvent += OnLevelStart;
    }

    void InitData()
    {
        if (Data.initialized && Data.unlockScenes.Count > 0)
            return;
        (Data.initialized, Data.currentSceneId) = (true, 1);
        Store(ref Data.unlockScenes, [new() { id = 1 }]);
    }

    // A quit during the celebration leaves a level's cocoons in its progress, which the next level would replace.
    void TakeLeftoverCocoons()
    {
        var player = PlayerSystem.Instance;
        if (
            LevelSaveData.Parse(player.CurLevelJson) is { cocoonCollectCount: > 0 } progress
            && progress.levelId < player.Level.Value
        )
            TakeCocoonsOf(progress);
    }

    void OnLevelStart(int level)
    {
        if (TimeEnable.Value && level >= OpeningLevel)
            Open.Value = true;
    }
}
