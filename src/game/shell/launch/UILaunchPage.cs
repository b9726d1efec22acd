using Ferngate.Puzzle;
using Ferngate.Services;
using Ferngate.Store;
using Ringlet;

namespace Ferngate.Shell;

/// <summary>The first scene: while its bar fills it starts the game's systems, then it hands over to the shell.</summary>
public sealed partial class UILaunchPage : Component
{
    public const string ScenePath = "Scenes/Launch";

    const int FramesPerSecond = 60;
    const float ProgressPerFrame = 0.01f;

    // In the bar's last frames, what the start makes ahead on the workers has long been made.
    const float SettleAtProgress = 0.9f;

    public required SlidingFillProgress progress;
    public required UIFirstTrackingPopup trackingPopup;
    public required Image scenery;

    double _startTime;
    float _progress;
    bool _progressComplete,
        _trackingShowing;

    /// <summary>The bar has filled, and the main scene may follow.</summary>
    public bool IsFull => _progressComplete;

    /// <summary>Shows the note on tracking, and ends when the player has dismissed it.</summary>
    public Task RequestTracking()
    {
        _trackingShowing = true;
        trackingPopup.DismissAction = TrackingDismiss;
        trackingPopup.Show();
        return Wait.While(() => _trackingShowing);
    }

    /// <summary>Brings the log's console up, if the settings ask for it.</summary>
    public static void InitDebugConsole()
    {
        if (SettingSystem.Instance is { DebugMode: true, ShowConsole: true })
            DebugConsole.Install();
    }

    protected override void OnAwake()
    {
        _startTime = Time.SinceStartup;
        App.TargetFrameRate = FramesPerSecond;
        App.KeepScreenAwake = true;
        progress.DoProgress(0, anim: false).Forget();
    }

    protected override void OnStart()
    {
        RevealScenery().Forget();
        EventLogManager.Instance.Init();
        InitializeAsync().Forget();
    }

    protected override void OnUpdate()
    {
        if (_progressComplete)
            return;
        _progress = Math.Min(_progress + ProgressPerFrame, 1);
        _progressComplete = _progress >= 1;
        progress.DoProgress(_progress, anim: false).Forget();
    }

    // The main scene destroys this page, so the flow must not be bound to its life.
    async Task InitializeAsync()
    {
        // A tapped reminder must be heard before the first focus, which ends a cold start.
        NotificationController.Instance.Init();
        // The bar shows first. It keeps its pace while the systems start, one in each frame, and while the store starts
        // and the first pages are made ready, each in a frame of its own.
        await Wait.NextFrame();
        LogStep("Start");
        GameManager.Instance.AddGameSystems();
        await GameManager.Instance.InitializeSystemsOverFrames();
        await SDKManager.Instance.InitAsync();
        LogStep("SDK");
        InitDebugConsole();
        await Wait.NextFrame();
        IAPManager.Instance.Init();
        SettingSystem.Instance.ApplyVolumes();

        await Wait.NextFrame();
        var firstPages = LetterGrove.PrepareFirstPages();
        firstPages.Forget();
        await Wait.Until(() => firstPages.IsCompleted && _progress >= SettleAtProgress || _progressComplete);
        await SettleWhatTheStartMade();
        await Wait.Until(() => _progressComplete);
        await Orvel.LoadSceneAsync(LetterGrove.ScenePath);
        await Wait.Until(() => LetterGrove.Instance is { Initialized: true, IsDestroyed: false });
        LetterGrove.Instance.StartGame();
        LogStep("End");
    }

    // What the start has made lives as long as the game. Left young, it would be carried into the oldest generation by
    // a collection in the first frames of play, which copies megabytes in one long frame. Two young collections carry
    // it there now, each in a frame of its own in the bar's last frames: the first the older of the young, the second
    // what the first found in the youngest. A bar that has filled meanwhile is not kept waiting for them.
    async Task SettleWhatTheStartMade()
    {
        for (var pass = 0; pass < 2 && !_progressComplete; pass++)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            await Wait.NextFrame();
        }
    }

    void LogStep(string step) => EventLogManager.Instance.LogAppLaunch(step, (int)(Time.SinceStartup - _startTime));

    // The first frame does not wait for the painter, and tells it how large the window is.
    async Task RevealScenery()
    {
        await Wait.NextFrame();
        await scenery.Sprite!.Prepare(Screen.Size);
        await scenery.Node.FadeTo(1, SceneryFadeSeconds);
    }

    void TrackingDismiss() => _trackingShowing = false;
}
