namespace Ferngate.DailyChallenge;

/// <summary>How far this much water has brought a flower.</summary>
public sealed record FlowerGrowth(int Water)
{
    public const int MostWater = 60;

    /// <summary>The water at which each stage begins.</summary>
    public static IReadOnlyList<int> StageStarts { get; } = [0, 10, 30, MostWater];

    /// <summary>From 1 to 4.</summary>
    public int Stage => Math.Max(1, StageStarts.Count(start => Water >= start));

    /// <summary>How many stages are ticked off; the first takes a drop.</summary>
    public int Marks => Water > 0 ? Stage : 0;

    /// <summary>From 0 to 1, with the stages evenly spaced.</summary>
    public float Fill
    {
        get
        {
            if (Water >= MostWater)
                return 1;
            var (from, to) = (StageStarts[Stage - 1], StageStarts[Stage]);
            return (Stage - 1 + (float)(Water - from) / (to - from)) / (StageStarts.Count - 1);
        }
    }

    /// <summary>The asset path of this stage of the flower whose pictures begin with <paramref name="image"/>.</summary>
    public string Picture(string image) => $"{image}{Stage}";
}
