using Grove.Content.Words;

namespace Grove.Content.Levels;

/// <summary>How hard each puzzle should be.</summary>
public static class Curve
{
    public const int LevelCount = 2000;
    public const int DayCount = 366;
    public const int PuzzlesADay = 3;

    const int MostWords = 22;
    const int FirstLevelOfSevenLetters = 100;
    const int LastGentleLevel = 600;

    /// <summary>The fourth of every five levels has fewer rows and no three-letter ones.</summary>
    const int LongWordsTurn = 4;

    /// <summary>The usual number of words at some levels; between them it rises evenly.</summary>
    static readonly (int Level, double Words)[] climb =
    [
        (0, 5),
        (30, 6.5),
        (60, 8),
        (120, 10),
        (300, 12.8),
        (LevelCount, 15),
    ];

    /// <summary>Each ten levels open with a rest, take two more on the way, and peak at the chest.</summary>
    static readonly double[] swell = [0.6, 0.8, 1.0, 1.1, 0.7, 0.95, 1.15, 0.75, 1.1, 1.45];

    /// <summary>The wheel and the fewest words of a day's puzzles.</summary>
    static readonly (int WheelSize, int Words)[] daily = [(5, 5), (6, 8), (7, 11)];

    public static Brief ForLevel(int level)
    {
        var words = Math.Min(MostWords, (int)Math.Round(UsualWords(level) * swell[(level - 1) % swell.Length]));
        var size = words switch
        {
            <= 7 => 5,
            <= 11 => 6,
            _ => level < FirstLevelOfSevenLetters ? 6 : 7,
        };
        var gentleness = Math.Max(0, 1 - (double)level / LastGentleLevel);
        return level > FirstLevelOfSevenLetters && level % 5 == LongWordsTurn
            ? new(level, size, words * 3 / 4, Letters.ShortestWord + 1, gentleness)
            : new(level, size, words, Letters.ShortestWord, gentleness);
    }

    /// <param name="step">Which of the day's puzzles, from 1.</param>
    public static Brief ForDaily(int day, int step)
    {
        var (size, fewest) = daily[step - 1];
        var extra = (int)(Luck.Of(day, $"words {step}") * (step + 1));
        return new(-DailyId(day, step), size, fewest + extra, Letters.ShortestWord, Gentleness: 0);
    }

    /// <summary>Above 100, so that rules which spare the first levels by their id never take a daily for one.</summary>
    public static int DailyId(int day, int step) => 100 * day + step;

    static double UsualWords(int level)
    {
        var next = Array.FindIndex(climb, point => point.Level >= level);
        var (from, to) = (climb[next - 1], climb[next]);
        return double.Lerp(from.Words, to.Words, (double)(level - from.Level) / (to.Level - from.Level));
    }
}
