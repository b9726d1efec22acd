/*
 * Sets up signals, data folder, window and sound, starts the app, then repeats deliver, step,
 * present and wait until the window closes or a signal sets the shared flag. The order of the
 * using lines matters: they unwind backwards, so the speakers close before the window shuts SDL
 * down, and the folder is let go after both.
 */
using System.Runtime.InteropServices;
using Ferngate;
using Ferngate.Shell;

namespace Grove.Desktop;

/// <summary>Runs the game in a window until it is closed or told to end.</summary>
static class DesktopGame
{
    const int MinimisedPollMilliseconds = 100;

    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    static volatile bool isSignalled;

    public static void Run(string dataPath)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        using var data = new DataFolder(dataPath);
        using var window = new Window();
        using var speakers = Speakers.Open();
        Log.Written += data.LogError;
        ReadAhead.Start().Forget();

        var outside = new Outside
        {
            Clock = TimeProvider.System,
            Random = new(Guid.NewGuid().GetHashCode()),
            DataFolder = data.FullPath,
            OpenLink = OpenLink,
            Audio = speakers,
        };
        // The two run as one delegate, in this order, so an exception from KeepStray would skip
        // the boot and be logged by App.Start.
        App.Start(outside, (Action)data.KeepStray + GameBoot.Start);
        WindowIcon.Show(window).Forget();
        Loop(window, speakers);
        App.Quit();
    }

    static void Loop(Window window, Speakers? speakers)
    {
        var pace = new FramePace();
        while (!isSignalled && WindowEvents.Deliver(window))
        {
            if (App.IsPaused)
            {
                // No frame paces the loop while minimised; this sleep does, and bounds how late a
                // restore or signal is noticed.
                Thread.Sleep(MinimisedPollMilliseconds);
                continue;
            }

            App.Step(pace.BeginFrame());
            var painted = false;
            // If Present throws, the error is logged, painted stays false and the loop goes on.
            Log.Guard(window, it => painted = it.Present());
            StartTiming.AfterFrame(painted);
            speakers?.Feed();
            pace.AwaitNextFrame();
        }
    }

    // The loop ends by itself, so that the game is told on its own thread and can save.
    static void AskToQuit(PosixSignalContext signal) => signal.Cancel = isSignalled = true;

    static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"'{address}' could not be opened: {SDL_GetError()}");
    }
}
