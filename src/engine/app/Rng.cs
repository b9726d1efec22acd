namespace Grove.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Rng
{
    public static Random Source => App.Outside.Random;

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point spread evenly through the unit ball, seen from the front.</summary>
    public static Vector2 InsideUnitBall()
    {
        Vector3 point;
        do point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return new(point.X, point.Y);
    }
}
