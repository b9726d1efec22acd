using Ferngate.Events;
using Ferngate.Shell;
using R3;

namespace Ferngate.Butterflies;

/// <summary>The event's main page: the current scene with its butterflies in the air, where new cocoons hatch.</summary>
public sealed partial class UIButterflyScapesWindow : UIWindow
{
    public required Image bg;
    public required Button backButton,
        helpButton,
        sceneButton,
        butterflysButton;
    public required Label sceneNameText,
        timeText,
        nextTimeText;

    /// <summary>What shows on event days, and what shows on closed ones.</summary>
    public required Node progressRt,
        nextDescRt;
    public required Node newButterflyRedRt,
        maskRt;
    public required ButterflyScapesContainer container;

    int _currentSceneId;

    public required Image cocoonProgressFill;
    public required Label cocoonProgressText;

    /// <summary>A hatched butterfly is flying to its place.</summary>
    bool _butterflyCollecting;
    bool _butterflyCollectingComplete = true;

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    protected override void OnPageAwake()
    {
        backButton.AddButtonClick(OnBackButtonClick, this);
        helpButton.AddButtonClick(OnHelpButtonClick, this);
        sceneButton.AddButtonClick(OnSceneButtonClick, this);
        butterflysButton.AddButtonClick(OnButterflysButtonClick, this);

        Scapes.TimeEnable.Subscribe(ShowDay).AddTo(this);
        Scapes.TimeLeftStr.SubscribeToLabel(timeText).AddTo(this);
        Scapes.TimeLeftStr2.SubscribeToLabel(nextTimeText, "The event will start on {0}").AddTo(this);
    }

    // The tokens take the coin bar's place for as long as the window is open, over whatever page it was opened from.
    public override BarCover Cover => new(Coins: BarLook.Hidden, Tokens: BarLook.Shown);

    protected override void OnPageCreate(Arguments args)
    {
        ShowCocoons();
        Enter().Forget();
    }

    protected override void OnPageClose() => container.ReturnPool();

    protected override void OnPageEscape()
    {
        if (_butterflyCollectingComplete && !_butterflyCollecting)
            base.OnPageEscape();
    }

    static Task<Sprite?> GetBackgroundSprite(string sceneName) =>
        Orvel.LoadAsync<Sprite>(ButterflyTables.BackgroundFolder + sceneName);

    static void OnHelpButtonClick() => Orvel.OpenPageAsyncForget(UIConsts.ButterflyScapesPlayGuidePopup);

    void OnBackButtonClick() => CloseAsyncForget();

    async Task Enter()
    {
        // A window opened while the landscape is painted would stay open over the hatching, and could change its scene.
        maskRt.Active = true;
        await InitScene();
        maskRt.Active = false;
        if (IsClosed)
            return;
        RefreshRedPoint();
        InitButterflys();
        await InitProgress();
    }

    void InitButterflys() => container.InitButterflies();

    async Task InitScene()
    {
        if (ButterflyTables.Scene(Scapes.CurrentSceneId) is not { } scene)
            return;
        (_currentSceneId, sceneNameText.Text) = (scene.Id, scene.scene_name);
        var picture = await GetBackgroundSprite(scene.scene_image);

        // Another scene may have been chosen while this one was being painted.
        if (_currentSceneId == scene.Id)
            bg.Sprite = picture;
    }

    void ShowDay(bool isEventDay)
    {
        progressRt.Active = Scapes.Open.Value && isEventDay;
        nextDescRt.Active = Scapes.Open.Value && !isEventDay;
    }

    void RefreshRedPoint()
    {
        Scapes.RefreshNewTag();
        newButterflyRedRt.Active = Scapes.NewTag.Value;
    }

    Task OnSceneButtonClick() =>
        EventWindows.Visit<UIButterflyScapesListWindow>(list =>
            (list.OnSceneChange, list.OnButterflyChange) = (() => OnSceneChange().Forget(), OnButterflyChange)
        );

    async Task OnButterflysButtonClick()
    {
        await EventWindows.Visit(UIConsts.ButterflyCollectionWindow);
        RefreshRedPoint();
    }

    async Task OnSceneChange()
    {
        if (_currentSceneId == Scapes.CurrentSceneId)
            return;
        await InitScene();
        if (IsClosed)
            return;
        container.RefreshButterflies();
        RefreshRedPoint();
    }

    void OnButterflyChange()
    {
        container.OnButterfliesChange();
        RefreshRedPoint();
    }
}
