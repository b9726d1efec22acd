using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>Celebrates a completed level, whose rewards have already been paid, and asks the player what comes next.</summary>
public sealed partial class UICompleteWindow : UIWindow
{
    /// <summary>The player's choices, as <c>Show</c> answers them.</summary>
    public const int NextLevel = 1,
        BackHome = -1;

    const float c_animationDuration = 0.5f;

    // What every presentation shows. Each part declares what only it shows or keeps beside its own code.
    public required Button closeButton,
        dictButton;
    public required Label titleText,
        mileageText,
        mileageGainText;
    public required UIBoat boat;
    public required ParticleEmitter confetti;
    public required Node titleCg,
        centerCg,
        buttonsCg,
        entrancesCg;
    public required Node mileageGainRt,
        maskRt;

    /// <summary>The entrances of the events, which show what the level brought them.</summary>
    public Entrances entrances = null!;
    ActiveLevel _level = null!;
    bool _isAnimating = true,
        _close;
    int _play;

    int LevelId => _level.levelData.id;

    // Its parts come in one after the other, as the presentation goes.
    public UICompleteWindow()
        : base(fadesIn: false) { }

    /// <summary>Opens the window after a level of the main sequence, and answers as soon as the player has chosen.</summary>
    /// <param name="reward">None for a level that lies in no range.</param>
    public static Task<int> Show(ActiveLevel level, LevelReward? reward) =>
        Show(new(level, window => window.FillLevel(reward)), window => window.OnCompleteLevel(reward));

    /// <summary>
    /// <c>Show</c> answers while the window is still fading; what follows waits for this, so that none of the window
    /// shows through the next page.
    /// </summary>
    public static Task Gone() => Orvel.FindPage(UIConsts.CompleteWindow)?.WaitForClose() ?? Task.CompletedTask;

    protected override void OnPageAwake()
    {
        InitAniamtionStatus();
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        dictButton.AddButtonClick(OnDictButtonClick, this);
        dcClaimButton.AddButtonClick(OnDcClaimButtonClick, this);
        dcContinueButton.AddButtonClick(OnDcContinueButtonClick, this);
        playButton.AddButtonClick(OnPlayButtonClick, this);
        jumpButton.AddButtonClick(OnJumpButtonClick, this);
        entrances = Entrances.Put(entrancesCg, home: false, top: 326, gap: 6);
        LetterGrove.BackgroundPage().OnEnterCompleteProcess();
        // What a presentation may show stays hidden until it is filled in; workers bake its pictures from now on.
        foreach (var part in (Node[])[normalProgressRt, normalBtnsRt, jumpLevelRt, dcRewardRt, dcBtnsRt])
            part.PrepareSprites();
    }

    protected override void OnPageEscape()
    {
        if (_isAnimating)
            return;
        if (_level.isDc)
            OnDcEscape();
        else
            OnClose(BackHome);
    }

    /// <summary>What the window is opened with: the level, and what fills in its parts before it shows.</summary>
    sealed record Opening(ActiveLevel Level, Action<UICompleteWindow> Fill);

    // Filled in while it is still hidden, its pictures and texts are baked by workers before its first frame.
    protected override void OnPageCreate(Arguments args)
    {
        var opening = args.Get<Opening>(0)!;
        _level = opening.Level;
        mileageText.Text = $"{PlayerSystem.Instance.ViewExp.Value}";
        opening.Fill(this);
    }

    static async Task<int> Show(Opening opening, Func<UICompleteWindow, Task> presentation)
    {
        var window = await Orvel.OpenPageAsync<UICompleteWindow>([opening]);
        window.Present(presentation).Forget();
        await Wait.Until(() => window._close);
        return window._play;
    }

    // Whatever goes wrong in a presentation, the player gets the buttons.
    async Task Present(Func<UICompleteWindow, Task> presentation)
    {
        maskRt.Active = true;
        try
        {
            await presentation(this);
        }
        finally
        {
            buttonsCg.Alpha = 1;
            maskRt.Active = _isAnimating = false;
        }
    }

    void InitAniamtionStatus() => titleCg.Alpha = boat.cg.Alpha = centerCg.Alpha = buttonsCg.Alpha = 0;

    async Task ShowTop()
    {
        boat.Show(c_animationDuration);
        await new Sequence(Node)
            .Append(titleCg.FadeTo(1, c_animationDuration))
            .Join(titleCg.Scaled(0.6f).ScaleTo(1, c_animationDuration).Eased(Ease.OutBack))
            .Join(centerCg.FadeTo(1, c_animationDuration))
            .AppendInterval(c_animationDuration);
    }

    /// <summary>Once the top is in, the boat sprints and the miles count up; neither is awaited.</summary>
    void SetSail()
    {
        confetti.Play();
        boat.Play();
        DoExp();
    }

    async Task ShowBottom() => await buttonsCg.FadeTo(1, c_animationDuration);

    void DoExp()
    {
        var player = PlayerSystem.Instance;
        var (shown, earned) = (player.ViewExp.Value, player.Exp.CurrentValue);
        mileageGainText.Text = $"+{earned - shown}";
        mileageGainRt.Active = earned > shown;
        Node.Animate(
            shown,
            earned,
            c_animationDuration,
            miles =>
            {
                player.ViewExp.Value = (int)MathF.Round(miles);
                mileageText.Text = $"{player.ViewExp.Value}";
            }
        );
    }

    void OnCloseButtonClick()
    {
        if (_level.isDc)
            CollectAndCloseWith(BackToCalendar).Forget();
        else
            OnClose(BackHome);
    }

    async Task OnDictButtonClick() =>
        (await Orvel.OpenPageAsync<UIDictionaryPopup>()).Setup(_level.levelSaveData.dictWords);

    // The first choice stands: the buttons are still there while the window fades.
    void OnClose(int choice)
    {
        if (_close)
            return;
        (_play, _close, Node.Interactable) = (choice, true, false);
        LetterGrove.BackgroundPage().OnExitCompleteProcess();
        CloseAsyncForget();
    }
}
