namespace Ferngate.SailingRace;

/// <summary>Where a racer stands at one moment.</summary>
/// <param name="levelProgress">The levels completed.</param>
/// <param name="seconds">The time used.</param>
public sealed class SailingRaceResult(int levelProgress, int seconds)
{
    /// <summary>The <see cref="playerId"/> of the player; the rivals have their own ids.</summary>
    public const int Self = -1;

    public readonly int levelProgress = levelProgress,
        seconds = seconds;
    public int playerId;
    public string name = "";
    public int startLevel,
        lastProgress;

    /// <summary>The place among the finishers, from 1; 0 for a racer who is still out.</summary>
    public int rank;

    public bool HasFinished => levelProgress >= SailingRaceSystem.Levels;
}

/// <summary>A finisher, to be ranked by time.</summary>
public readonly record struct SailingRaceComplete(int playerId, int seconds);
