using Ferngate.Puzzle;
using Ferngate.Services;
using Game.Cfg;
using Zelko;

namespace Ferngate.Shell;

/// <summary>The main scene's one component: it opens the pages that last the whole run and switches between them.</summary>
public sealed partial class LetterGrove : Component
{
    public const string ScenePath = "Scenes/Main";

    const float CurtainSeconds = 0.35f;

    /// <summary>A still of the launch page, which hides the pages while they open.</summary>
    public required Node curtain;

    UIBackgroundPage backgroundPage = null!;
    UICoinPage coinPage = null!;
    UIHomePage homePage = null!;
    UIGamePage gamePage = null!;

    ColorCfg? Colorful;

    /// <summary>There is none before the main scene has loaded.</summary>
    public static LetterGrove Instance
    {
        get => instance.Value!;
        private set => instance.Value = value;
    }

    static readonly WorldLocal<LetterGrove?> instance = new();

    /// <summary>Its pages are open, and the game can start.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Interstitials have begun to load by themselves in this run.</summary>
    public static bool InterAdsStatusDidSet
    {
        get => interAdsStatusDidSet.Value;
        set => interAdsStatusDidSet.Value = value;
    }

    static readonly WorldLocal<bool> interAdsStatusDidSet = new();

    public static UIBackgroundPage BackgroundPage() => Instance.backgroundPage;

    public static UICoinPage CoinPage() => Instance.coinPage;

    public static UIHomePage HomePage() => Instance.homePage;

    public static UIGamePage GamePage() => Instance.gamePage;

    /// <summary>Shows the first page: a newcomer goes straight into the first level, everyone else comes home.</summary>
    public void StartGame()
    {
        var player = PlayerSystem.Instance;
        coinPage.SetActive(true);
        player.IsFirstSession = player.FirstPlay && player.Level.Value == 1;
        if (player.IsFirstSession)
        {
            player.FirstPlay = false;
            EnterGamePage().Forget();
        }
        else
            EnterHomePage();
        curtain.BlocksPointer = false;
        // In time that an ad does not stop, or the launch page would hang half-faded over the ad.
        curtain.FadeTo(0, CurtainSeconds).Unscaled().OnComplete(curtain.Destroy);
    }

    protected override void OnAwake()
    {
        Instance = this;
        StartUp().Forget();
    }

    async Task StartUp()
    {
        await Wait.NextFrame();
        InitInAppPurchaseListener();
        await InitBackground();
        await OpenDefaultPage();
        PreloadUI().Forget();
        Colorful = Orvel.GetCfg<ColorCfg>();
        InitInterAd();
        Initialized = true;
        Orvel.PlayMusic(AudioEnumType.Bgm, loop: true);
    }

    // The first landscape was painted while the bar filled, so it has mostly been set by the time the page opens.
    async Task InitBackground()
    {
        backgroundPage = await Orvel.OpenPageAsync<UIBackgroundPage>();
        if (!backgroundPage.IsInit)
            await Wait.Until(() => backgroundPage.IsInit);
    }

    async Task OpenDefaultPage()
    {
        coinPage = await Orvel.OpenPageAsync<UICoinPage>();
        homePage = await Orvel.OpenPageAsync<UIHomePage>();
        gamePage = await Orvel.OpenPageAsync<UIGamePage>();
        gamePage.CloseCallback = () => OnGamePageClose().Forget();
        gamePage.DcCloseCallback = () => OnDcGamePageClose().Forget();
    }

    // A player who is not yet due an interstitial loads none; the first that is due switches the loading on.
    static void InitInterAd()
    {
        var isDue = PlayerSystem.Instance.Level.Value >= Milestones.InterstitialsLoadAhead;
        ZelkoSdk.SetAutoLoadInter(isDue);
        InterAdsStatusDidSet |= isDue;
    }

    // Only warms the cache, so that the level-complete window opens without a wait: the template is not kept.
    static Task PreloadUI() => Orvel.LoadAsync<Template>(UIConsts.CompleteWindow, PreloadFinish);

    static void PreloadFinish(Template? template) { }

    /// <summary>
    /// Loads the templates of the four lasting pages, and of the first lesson for a player who has not had it, and
    /// paints the first landscape, while the launch bar fills: each page then opens as soon as the one before it, without
    /// a frame's wait for its template or its picture.
    /// </summary>
    public static Task PrepareFirstPages()
    {
        List<string> templates = [UIConsts.BackgroundPage, UIConsts.CoinPage, UIConsts.HomePage, UIConsts.GamePage];
        if (!PlayerSystem.Instance.PlayerGuideStep1Show)
            templates.Add(UIConsts.PlayerGuidePage);
        return Task.WhenAll(Orvel.PageMgr.PreloadUI(templates), UIBackgroundPage.PaintFirstAhead());
    }
}
