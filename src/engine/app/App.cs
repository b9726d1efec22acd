using R3;

namespace Grove.Engine;

/// <summary>The running application: its frame loop and its life from start to quit.</summary>
public static class App
{
    static readonly WorldLocal<Running> state = new(() => new());

    static App()
    {
        // The reactive operators' defaults are the process's; these read the current world's.
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultTimeProvider = FrameTimeProvider.Unscaled;
        ObservableSystem.DefaultFrameProvider = new ReactiveFrames.OfWorld();
    }

    static Running S => state.Value;

    /// <summary>Raised after the components have heard, so that a listener can save what they changed.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => S.FocusChanged += value;
        remove => S.FocusChanged -= value;
    }

    /// <inheritdoc cref="FocusChanged"/>
    public static event Action<bool>? PauseChanged
    {
        add => S.PauseChanged += value;
        remove => S.PauseChanged -= value;
    }

    /// <inheritdoc cref="FocusChanged"/>
    public static event Action? Quitting
    {
        add => S.Quitting += value;
        remove => S.Quitting -= value;
    }

    public static ref int TargetFrameRate => ref S.TargetFrameRate;
    public static ref bool KeepScreenAwake => ref S.KeepScreenAwake;

    public static bool HasFocus => S.HasFocus;

    /// <summary>The window is minimised, and no frames run.</summary>
    public static bool IsPaused => S.IsPaused;

    public static string DataFolder => Outside.DataFolder;
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    internal static Outside Outside => S.Outside ?? throw new InvalidOperationException("The app has not started.");

    /// <summary>Takes over the calling thread and runs <paramref name="boot"/>, which loads the first scene.</summary>
    public static void Start(Outside world, Action boot)
    {
        S.Outside = world;
        Time.Begin();
        MainThread.Install();
        Log.Guard(boot);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public static void Step(float seconds)
    {
        if (IsPaused)
            return;

        Time.Advance(seconds);
        WriteQueue.Hear();
        Input.Dispatch();
        RunPhase(Phase.PreUpdate);
        Stage.StartComponents();
        RunPhase(Phase.Update);
        Stage.UpdateComponents();
        ReactiveFrames.Current.Tick();
        Tween.AdvanceAll();
        RunPhase(Phase.LateUpdate);
        Stage.StartComponents();
        Prefs.SaveWhenDue();

        if (!S.HasBeenFocused)
        {
            S.HasBeenFocused = true;
            SetFocus(true);
        }
    }

    public static void SetFocus(bool focused)
    {
        // The first scene hears of the focus once it has started, whatever the window said before.
        if (!S.HasBeenFocused || focused == HasFocus)
            return;

        S.HasFocus = focused;
        if (!focused)
            Pointer.Release();
        Stage.Broadcast(component => component.NotifyFocus(focused));
        Log.GuardEach(S.FocusChanged, listener => listener(focused));
        MainThread.Pump();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        if (paused)
            SetFocus(false);
        S.IsPaused = paused;
        Outside.Audio?.SetPaused(paused);
        Stage.Broadcast(component => component.NotifyPause(paused));
        Log.GuardEach(S.PauseChanged, listener => listener(paused));
        MainThread.Pump();
        Prefs.Save();
    }

    /// <summary>
    /// Sends focus-lost, pause and quit, in that order, and returns once all that they saved is on the disk. No frame
    /// runs afterwards.
    /// </summary>
    public static void Quit()
    {
        SetPaused(true);
        Stage.Broadcast(component => component.NotifyQuit());
        Log.GuardEach(S.Quitting, listener => listener());
        Prefs.Save();
        WriteQueue.Finish();
    }

    /// <summary>Hands an address to the system's browser.</summary>
    public static void OpenLink(string address) => Outside.OpenLink(address);

    sealed class Running
    {
        public Outside? Outside;
        public bool HasBeenFocused,
            HasFocus,
            IsPaused,
            KeepScreenAwake;
        public int TargetFrameRate = 60;
        public Action<bool>? FocusChanged,
            PauseChanged;
        public Action? Quitting;
    }

    static void RunPhase(Phase phase)
    {
        MainThread.Pump();
        Wait.Check(phase);
        MainThread.Pump();
    }
}
