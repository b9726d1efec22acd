using R3;

namespace Grove.Engine;

/// <summary>The running application: its frame loop and its life from start to quit.</summary>
public static class App
{
    static Outside? outside;
    static bool hasBeenFocused;

    /// <summary>Raised after the components have heard, so that a listener can save what they changed.</summary>
    public static event Action<bool>? FocusChanged,
        PauseChanged;

    /// <inheritdoc cref="FocusChanged"/>
    public static event Action? Quitting;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepScreenAwake { get; set; }
    public static bool HasFocus { get; private set; }

    /// <summary>The window is minimised, and no frames run.</summary>
    public static bool IsPaused { get; private set; }

    public static string DataFolder => Outside.DataFolder;
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    internal static Outside Outside => outside ?? throw new InvalidOperationException("The app has not started.");

    /// <summary>Takes over the calling thread and runs <paramref name="boot"/>, which loads the first scene.</summary>
    public static void Start(Outside world, Action boot)
    {
        outside = world;
        Time.Begin();
        MainThread.Install();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultTimeProvider = new FrameTimeProvider();
        ObservableSystem.DefaultFrameProvider = ReactiveFrames.Instance;
        Log.Guard(boot);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public static void Step(float seconds)
    {
        if (IsPaused)
            return;

        Time.Advance(seconds);
        Input.Dispatch();
        RunPhase(Phase.PreUpdate);
        Stage.StartComponents();
        RunPhase(Phase.Update);
        Stage.UpdateComponents();
        ReactiveFrames.Instance.Tick();
        Tween.AdvanceAll();
        RunPhase(Phase.LateUpdate);
        Stage.StartComponents();
        Prefs.SaveWhenDue();

        if (!hasBeenFocused)
        {
            hasBeenFocused = true;
            SetFocus(true);
        }
    }

    public static void SetFocus(bool focused)
    {
        // The first scene hears of the focus once it has started, whatever the window said before.
        if (!hasBeenFocused || focused == HasFocus)
            return;

        HasFocus = focused;
        if (!focused)
            Pointer.Release();
        Stage.Broadcast(component => component.NotifyFocus(focused));
        Log.GuardEach(FocusChanged, listener => listener(focused));
        MainThread.Pump();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        if (paused)
            SetFocus(false);
        IsPaused = paused;
        Outside.Audio?.SetPaused(paused);
        Stage.Broadcast(component => component.NotifyPause(paused));
        Log.GuardEach(PauseChanged, listener => listener(paused));
        MainThread.Pump();
        Prefs.Save();
    }

    /// <summary>Sends focus-lost, pause and quit, in that order. No frame runs afterwards.</summary>
    public static void Quit()
    {
        SetPaused(true);
        Stage.Broadcast(component => component.NotifyQuit());
        Log.GuardEach(Quitting, listener => listener());
        Prefs.Save();
    }

    /// <summary>Hands an address to the system's browser.</summary>
    public static void OpenLink(string address) => Outside.OpenLink(address);

    static void RunPhase(Phase phase)
    {
        MainThread.Pump();
        Wait.Check(phase);
        MainThread.Pump();
    }
}
