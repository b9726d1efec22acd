namespace Corvane;

/// <summary>A plain service that exists once, made on first use from whichever thread.</summary>
public abstract class LazySingleton<T>
    where T : class, new()
{
    static readonly Lock creation = new();

    public static T Instance
    {
        get
        {
            lock (creation)
                return field ??= new();
        }
    }
}
