using Ferngate.Shell;
using R3;

namespace Ferngate.Puzzle;

/// <summary>Runs the level in play: it starts it, judges the words, gives the hints and completes it.</summary>
public sealed partial class GameController : SingletonComponent<GameController>
{
    public required DebugController debug;
    public required WordBoardList wordBoardList;
    public required WordWheel wordWheel;
    public required SelectedLetters selectedLetters;
    public required Button shuffleButton,
        dictButton;
    public required UIBonusWordsButton bonusWordsButton;
    public required UIPropsButton hintButton,
        hintMultiButton;
    public required UIRewardVideoButton rvButton;
    public required Label levelTitle;
    public required UICombo2 combo2;

    /// <summary>The plainer banner, which stands ready but is not shown.</summary>
    public required UICombo combo;
    public required UIFireworks fireworks;

    /// <summary>Where the rocket bursts and its letters set off.</summary>
    public required Node fireworksEndRt;

    /// <summary>What flying letters travel under.</summary>
    public required Node animationLayer;
    public required Node maskRt;

    /// <summary>The counter that shows while planes fly.</summary>
    public required Node airplanePropsRt;
    public required Label airplanePropsCountText;
    public required IReadOnlyList<Node> flyAirplanes;

    // There is nothing to offer before the first level has started.
    readonly AdHintTimer _adHintTimer = new() { Pause = true };
    readonly BoardHintTimer _boardHintTimer = new();

    // Words being judged, and a video's letter on its way; and words walking on to their rows.
    int _selectWordAnimatingQueueCount,
        walks;

    // A second bonus word may be praised while the first one's guide is still open.
    bool explainingBonusWords;

    Task starting = Task.CompletedTask;

    HintCellData? adOffer;

    int wordsBeingPraised;
    CancellationTokenSource praiseCutShort = new();

    // Counts the boards laid out and the times the player left: a flow that began in an earlier run stops where it
    // is, since all it did was saved before it set out.
    int run;

    public ActiveLevel CurrentActiveLevel
    {
        get => field ?? throw new InvalidOperationException("No level has been started.");
        private set;
    }

    /// <summary>The rows whose letters have landed; the saved progress runs ahead of it while they fly.</summary>
    public int BoardFillCount { get; private set; }

    /// <summary>Accepted words in a row.</summary>
    public int ComboCount { get; private set; }

    /// <summary>The completion has begun; it stays so until the next level starts.</summary>
    public bool LevelComplete { get; private set; }

    /// <summary>The step that the first level's tutorial has reached, 1 or 2; 0 before it.</summary>
    public int GuideStep { get; private set; }

    /// <summary>The tutorial is waiting for the player's word.</summary>
    public bool IsGuideWaiting { get; private set; }

    /// <summary>Nothing is covered that must not be interrupted: what flies, praises or is spelled is let go.</summary>
    public bool CanLeave => !maskRt.Active;

    /// <summary>The last move has not yet played out to its end.</summary>
    public bool IsBusy =>
        !CanLeave
        || !starting.IsCompleted
        || _selectWordAnimatingQueueCount + walks > 0
        || wordWheel.Status == WheelState.Selecting;

    static PlayerSystem Player => PlayerSystem.Instance;
    UIGamePage Page => field ??= Node.GetAbove<UIGamePage>()!;
    LevelSaveData Progress => CurrentActiveLevel.levelSaveData;
    IEnumerable<int> Rows => Enumerable.Range(0, CurrentActiveLevel.GetTargetWordCount());
    IEnumerable<int> FreeRows => Rows.Where(row => !CurrentActiveLevel.IsRowFilled(row));

    public bool IsDcGame() => CurrentActiveLevel.isDc;

    public string DcDayStr() => CurrentActiveLevel.dcDayStr;

    /// <summary>Shuts the page and the coin bar off from the pointer, or opens them again.</summary>
    public void SetMask(bool enable)
    {
        LetterGrove.CoinPage().SetupCoinBarInteractable(!enable, hidden: false);
        maskRt.Active = enable;
    }

    public void SetHintPause()
    {
        _adHintTimer.Stop();
        _boardHintTimer.Stop();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _adHintTimer.Init(OnShouldShowAdHint);
        _boardHintTimer.Init(OnShouldShowBoardHint);
        wordBoardList.Initialize(this);
        wordWheel.Initialize(this);
        wordWheel.OnWordSelected += OnWordSelected;
        wordWheel.OnSelectedLettersUpdated += OnSelectedLettersUpdated;
        combo2.IsCrossed = () => selectedLetters.IsInUse;
        BindButtons();
        BindPlayer();
        if (SettingSystem.Instance.DebugMode)
            debug.Init(this);
    }

    protected override void OnDestroy()
    {
        _adHintTimer.DeInit();
        _boardHintTimer.DeInit();
    }

    void BindButtons()
    {
        shuffleButton.AddButtonClick(OnShuffleButtonClick, this);
        dictButton.AddButtonClick(OnDictionaryButtonClick, this);
        bonusWordsButton.AddClickListener(() => OnBonusButtonClick().Forget());
        hintButton.AddClickListener(() => OnHintButtonClick().Forget());
        hintMultiButton.AddClickListener(() => OnHintMultiButtonClick().Forget());
        rvButton.AddClickListener(() => OnRewardVideoButtonClick().Forget());
    }

    void BindPlayer()
    {
        BindProp(hintButton, HintProp.Single);
        BindProp(hintMultiButton, HintProp.Multi);
        Player.ViewAirplaneHint.SubscribeToLabel(airplanePropsCountText).AddTo(this);
        Player.Level.Subscribe(OnLevelChanged).AddTo(this);

        void BindProp(UIPropsButton button, HintProp prop) =>
            prop
                .Shown.CombineLatest(Player.Vip, (count, _) => count)
                .Subscribe(count => button.SetupPropsNumber(count, prop.Price))
                .AddTo(this);
    }

    // The first level has nothing but the wheel and the board.
    void OnLevelChanged(int level)
    {
        foreach (var button in (Component[])[shuffleButton, hintButton, hintMultiButton, rvButton])
            button.Node.Active = level > 1;
    }

    void OnShuffleButtonClick()
    {
        Orvel.PlaySound(AudioEnumType.Reorder);
        wordWheel.OnShuffle();
        Progress.reorderUseCount++;
        SaveProgress();
    }

    async Task OnBonusButtonClick() => (await Orvel.OpenPageAsync<UIBonusWordsPopup>()).Setup(CurrentActiveLevel);

    async Task OnDictionaryButtonClick() => (await Orvel.OpenPageAsync<UIDictionaryPopup>()).Setup(Progress.dictWords);

    // A full board stays masked until the next level starts.
    void LiftMask() => SetMask(LevelComplete || IsBoardComplete(CurrentActiveLevel));

    async Task InFlight(Func<Task> flow)
    {
        _selectWordAnimatingQueueCount++;
        try
        {
            await flow();
        }
        finally
        {
            _selectWordAnimatingQueueCount--;
        }
    }

    IReadOnlyList<UIWordBoardCell> CellsOf(int row) => wordBoardList.GetWordCells(row) ?? [];
}
