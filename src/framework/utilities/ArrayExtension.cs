namespace Corvane;

/// <summary>A membership test that accepts a missing array.</summary>
public static class ArrayExtension
{
    /// <summary>An empty slot equals nothing.</summary>
    public static bool Contains<T>(this T[]? array, T target) =>
        target is not null && array is not null && Array.IndexOf(array, target) >= 0;
}
