using Ferngate;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>
/// One player's data folder and clock, on which the game can be launched again and again. Each launch runs in a
/// <see cref="World"/> of its own, which ends with it, so that launches on other threads go on beside it.
/// </summary>
/// <param name="dataFolder">None makes a temporary one, which goes with the session.</param>
public sealed class Session(string? dataFolder = null) : IDisposable
{
    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("letter-grove-").FullName;
    public int Seed { get; set; } = 1;

    // A century of calendar on either side, for the clock to run, jump and reckon expiries in.
    static readonly DateTime earliest = DateTime.MinValue.AddYears(100),
        latest = DateTime.MaxValue.AddYears(-100);

    /// <summary>The local time of the next launch; each launch leaves it where the game stopped.</summary>
    public DateTime Clock
    {
        get;
        set =>
            field =
                value >= earliest && value <= latest
                    ? value
                    : throw new PlaytestException(
                        $"The clock cannot be set to {value:s}: it must lie between {earliest:yyyy-MM-dd} and {latest:yyyy-MM-dd}, "
                            + "so that time can pass."
                    );
    } = new(2025, 4, 17, 12, 0, 0);

    /// <summary>
    /// As in the window: slow pictures are painted and slow work is done on other threads, which makes launches
    /// unrepeatable. For timing, not for tests.
    /// </summary>
    public bool Watched { get; init; }

    /// <summary>The window that each launch is laid out for; by default one of the canvas's own shape.</summary>
    public SKSizeI? Window { get; init; }

    /// <summary>What starts the game; a test may prepare something first, or start less.</summary>
    public Action Boot { get; set; } = GameBoot.Start;

    /// <summary>Run inside a launch, ahead of <see cref="Boot"/>.</summary>
    internal Action? BeforeEveryLaunch { get; set; }

    /// <inheritdoc cref="BeforeEveryLaunch"/>
    internal Action? BeforeNextLaunch { get; set; }

    /// <summary>Launches the game on a fresh install, plays and quits.</summary>
    public static void Play(Action<Driver> body) => Play(GameBoot.Start, body);

    /// <summary>The same with another start, such as <c>() => { }</c> for the bare engine.</summary>
    public static void Play(Action boot, Action<Driver> body)
    {
        using var session = new Session { Boot = boot };
        session.Launch(body);
    }

    /// <summary>Launches, plays and quits. It fails if an error was logged that the body did not take.</summary>
    public void Launch(Action<Driver> body) =>
        Launch(game =>
        {
            body(game);
            return true;
        });

    /// <inheritdoc cref="Launch(Action{Driver})"/>
    public T Launch<T>(Func<Driver, T> body)
    {
        Directory.CreateDirectory(DataFolder);
        using var hold =
            FolderLock.TryTake(DataFolder)
            ?? throw new PlaytestException($"Letter Grove is already running on the data folder '{DataFolder}'.");
        (var result, Clock) = World.Run(() =>
        {
            if (Window is { } window)
                Screen.FitTo(window);
            var game = new Driver(this, hold);
            var outcome = body(game);
            game.Quit();
            return (outcome, game.Now);
        });
        BeforeNextLaunch = null;
        return result;
    }

    public void Dispose()
    {
        if (dataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }
}
