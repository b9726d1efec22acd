using Ferngate.Shell;
using R3;

namespace Ferngate.Puzzle;

/// <summary>
/// Runs the level in play: it starts it, and holds the parts that judge the words, give the hints and planes, explain
/// the game, and complete the level.
/// </summary>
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

    // Made as the controller wakes, from the parts of the page above.
    LevelPlay play = null!;
    Ledger ledger = null!;
    Tutorial tutorial = null!;
    Guides guides = null!;
    Cocoons cocoons = null!;
    Completion completion = null!;
    Hints hints = null!;
    Planes planes = null!;
    WordJudge words = null!;

    Task starting = Task.CompletedTask;

    public ActiveLevel CurrentActiveLevel => play.Level;

    /// <summary>The rows whose letters have landed; the saved progress runs ahead of it while they fly.</summary>
    public int BoardFillCount => play.BoardFillCount;

    /// <summary>Accepted words in a row.</summary>
    public int ComboCount => play.ComboCount;

    /// <summary>The completion has begun; it stays so until the next level starts.</summary>
    public bool LevelComplete => play.LevelComplete;

    /// <summary>The step that the first level's tutorial has reached, 1 or 2; 0 before it.</summary>
    public int GuideStep => tutorial.GuideStep;

    /// <summary>The tutorial is waiting for the player's word.</summary>
    public bool IsGuideWaiting => tutorial.IsGuideWaiting;

    /// <summary>Nothing is covered that must not be interrupted: what flies, praises or is spelled is let go.</summary>
    public bool CanLeave => !play.IsMasked;

    /// <summary>The last move has not yet played out to its end.</summary>
    public bool IsBusy =>
        !CanLeave
        || !starting.IsCompleted
        || play.IsJudging
        || words.IsWalking
        || wordWheel.Status == WheelState.Selecting;

    static PlayerSystem Player => PlayerSystem.Instance;
    UIGamePage Page => field ??= Node.GetAbove<UIGamePage>()!;

    /// <summary>The reward of the first range that holds a level, if one does.</summary>
    public static LevelReward? GetLevelReward(int levelId) => Completion.GetLevelReward(levelId);

    public static DcLevelReward GetDcLevelReward(int levelId) => Completion.GetDcLevelReward(levelId);

    public static bool IsBoardComplete(ActiveLevel level) => LevelPlay.IsBoardComplete(level);

    /// <summary>Mixes a list in place; the last place is never drawn, only swapped in its own turn.</summary>
    public static List<T> Shuffle<T>(List<T> list) => Hints.Shuffle(list);

    public bool IsDcGame() => CurrentActiveLevel.isDc;

    public string DcDayStr() => CurrentActiveLevel.dcDayStr;

    /// <summary>Shuts the page and the coin bar off from the pointer, or opens them again.</summary>
    public void SetMask(bool enable) => play.SetMask(enable);

    public void SetHintPause()
    {
        hints.Stop();
        guides.Stop();
    }

    /// <summary>Writes a found word into its row, at once.</summary>
    public void ShowWordOnBoard(FoundWordData wordData) => wordBoardList.ShowWord(wordData);

    /// <summary>Records a word in a row and collects what lies on its cells.</summary>
    /// <returns>False, with nothing done, if the row is already filled.</returns>
    public bool OnFoundWord(ActiveLevel level, string word, int pos) => ledger.OnFoundWord(level, word, pos);

    /// <summary>The cell that the next hint reveals, if any is left.</summary>
    public HintCellData? FindHintCell() => hints.FindHintCell();

    /// <summary>Scatters cocoons over the hidden letters of the level in play.</summary>
    public void PlaceCocoons() => cocoons.PlaceCocoons();

    /// <summary>Completes the level as it stands, and moves the player on by this many.</summary>
    public void DebugCompleteLevel(int levelStep) => completion.DebugCompleteLevel(levelStep);

    /// <summary>
    /// The player leaves: a word still under the finger is let go unjudged, the praise comes down, and what is still on
    /// its way ends there once it lands. Every word was saved when it was judged, so nothing is lost.
    /// </summary>
    public void Leave()
    {
        play.Leave();
        wordWheel.LetGo();
        selectedLetters.SetAlreadyFound();
        words.CutPraiseShort();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeParts();
        hints.Init();
        guides.Init();
        wordWheel.OnWordSelected += words.OnWordSelected;
        wordWheel.OnSelectedLettersUpdated += words.OnSelectedLettersUpdated;
        combo2.IsCrossed = () => selectedLetters.IsInUse;
        BindButtons();
        BindPlayer();
        if (SettingSystem.Instance.DebugMode)
            debug.Init(this);
    }

    protected override void OnDestroy()
    {
        hints.DeInit();
        guides.DeInit();
    }

    // Each part is handed what it works on, and the parts it asks.
    void MakeParts()
    {
        play = new(maskRt, wordBoardList);
        ledger = new(play);
        tutorial = new(play, wordBoardList, wordWheel);
        guides = new(
            play,
            () => Page,
            Node,
            shuffleButton.Node,
            hintButton.Node,
            hintMultiButton.Node,
            bonusWordsButton.Node,
            OnBonusButtonClick
        );
        cocoons = new(play, wordBoardList);
        completion = new(play, guides, cocoons, () => Page);
        hints = new(play, ledger, completion, hintButton, fireworks, fireworksEndRt, animationLayer);
        planes = new(play, airplanePropsRt, flyAirplanes);
        words = new(
            play,
            ledger,
            tutorial,
            guides,
            hints,
            completion,
            wordBoardList,
            selectedLetters,
            wordWheel,
            bonusWordsButton,
            combo2
        );
    }

    void BindButtons()
    {
        shuffleButton.AddButtonClick(OnShuffleButtonClick, this);
        dictButton.AddButtonClick(OnDictionaryButtonClick, this);
        bonusWordsButton.AddClickListener(() => OnBonusButtonClick().Forget());
        hintButton.AddClickListener(() => hints.OnHintButtonClick().Forget());
        hintMultiButton.AddClickListener(() => hints.OnHintMultiButtonClick().Forget());
        rvButton.AddClickListener(() => Videos.OnRewardVideoButtonClick().Forget());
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
        play.Progress.reorderUseCount++;
        play.SaveProgress();
    }

    async Task OnBonusButtonClick() => (await Orvel.OpenPageAsync<UIBonusWordsPopup>()).Setup(CurrentActiveLevel);

    async Task OnDictionaryButtonClick() =>
        (await Orvel.OpenPageAsync<UIDictionaryPopup>()).Setup(play.Progress.dictWords);
}
