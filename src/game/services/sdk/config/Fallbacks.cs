namespace Zelko;

/// <summary>In remote config, a number that is not positive and an empty text both mean "not set".</summary>
static class Fallbacks
{
    public static T PositiveOr<T>(this T value, T fallback)
        where T : INumber<T> => value > T.Zero ? value : fallback;

    public static string FilledOr(this string value, string fallback) => value.Length > 0 ? value : fallback;
}
