using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>Plays the running game with no window, through the same pointer and key events as a player.</summary>
public sealed partial class Driver
{
    const int FramesPerSecond = 60;

    // Rounded up, so that sixty frames are never short of a second on the calendar.
    static readonly TimeSpan frame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    // The fields of each component type, found once, by name.
    static readonly ConcurrentDictionary<Type, ILookup<string, FieldInfo>> fieldsByType = [];

    readonly VirtualClock clock;

    // In a watched session the frames keep the window's pace, so that the work on other threads keeps up as well.
    readonly PeriodicTimer? pace;
    readonly List<string> errors = [];
    bool hasEnded;

    internal Driver(Session session, FolderLock hold)
    {
        clock = new(session.Clock);
        Window = session.Window;
        if (session.Watched)
            pace = new(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Text);
        };
        var outside = new Outside
        {
            Clock = clock,
            Random = new(session.Seed),
            DataFolder = session.DataFolder,
            OpenLink = OpenedLinks.Add,
            Audio = Audio,
            Headless = !session.Watched,
        };
        App.Start(outside, hold.KeepStray + session.BeforeEveryLaunch + session.BeforeNextLaunch + session.Boot);
        // The launch page shows a frame before it starts the systems.
        Frames(2);
    }

    public DateTime Now => clock.GetLocalNow().DateTime;

    /// <inheritdoc cref="Session.Window"/>
    public SKSizeI? Window { get; }

    /// <summary>When the latest frame began, after any wait for the window's pace, as a stopwatch's timestamp.</summary>
    internal long LastFrameStarted { get; private set; }
    public List<string> OpenedLinks { get; } = [];
    public AudioRecorder Audio { get; } = new();

    /// <summary>The errors logged and not yet taken.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            pace?.WaitForNextTickAsync().AsTask().Wait();
            LastFrameStarted = Stopwatch.GetTimestamp();
            clock.Advance(frame);
            Step(1f / FramesPerSecond);
        }
    }

    // A test's frame ends once the files that it handed over are written, so that the speed of the disk changes
    // nothing; a watched session goes on, as the window does.
    void Step(float seconds)
    {
        App.Step(seconds);
        FinishWrites();
    }

    void FinishWrites()
    {
        if (pace is null)
            WriteQueue.Finish();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>
    /// Runs frames until the condition holds, and fails if it does not within the time. The clock stands still while
    /// a server's answer is on its way, so a slow machine never uses up the time.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * FramesPerSecond)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames(1);
            if (IsMetDuringTransfers(condition, what))
                return;
        }
    }

    /// <summary>Runs frames until a flow of the game has ended, and passes on its error.</summary>
    public void Await(Task flow, double seconds = 30)
    {
        WaitUntil(() => flow.IsCompleted, seconds);
        flow.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> flow, double seconds = 30)
    {
        Await((Task)flow, seconds);
        return flow.GetAwaiter().GetResult();
    }

    /// <summary>The calendar clock jumps, forward or back.</summary>
    public void Skip(double hours)
    {
        clock.Jump(TimeSpan.FromHours(hours));
        Frames(1);
    }

    public void Minimise()
    {
        App.SetPaused(true);
        FinishWrites();
    }

    public void Restore()
    {
        App.SetPaused(false);
        App.SetFocus(true);
        Frames(1);
    }

    /// <summary>Ends this launch as a crash would: the game is not told to save. Nothing may follow in the body.</summary>
    public void Crash() => hasEnded = true;

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void FailOnErrors()
    {
        if (errors.Count > 0)
            throw Failure("The game logged an error.");
    }

    /// <summary>An exception that says what went wrong, with the errors that may have led to it.</summary>
    public PlaytestException Failure(string why) => new(string.Join('\n', errors.Take(3).Prepend(why)));

    internal void Quit()
    {
        if (!hasEnded)
            App.Quit();
        hasEnded = true;
        pace?.Dispose();
        FailOnErrors();
    }
}
