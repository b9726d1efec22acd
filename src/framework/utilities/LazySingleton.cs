namespace Corvane;

/// <summary>A plain service that exists once, made in each world on first use from whichever thread.</summary>
public abstract class LazySingleton<T>
    where T : class, new()
{
    static readonly WorldLocal<T> _instance = new(() => new());

    public static T Instance => _instance.Value;
}
