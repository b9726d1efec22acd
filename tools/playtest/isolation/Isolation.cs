using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace Grove.Playtest;

/// <summary>Runs code against a fresh copy of the game's assemblies, so that every static starts anew.</summary>
/// <remarks>
/// A copy stays loaded until the process ends, a few megabytes each. Collectible copies, whether unloaded or not,
/// corrupted the runtime's memory every few hundred launches side by side: a freed delegate called, a type check
/// answered for the wrong type. Copies that cannot be collected never did so in the trials, but a process that makes
/// many of them loads and compiles more slowly, so the suite is best run in several processes.
/// </remarks>
public static class Isolation
{
    // The serializer caches type information for good, a set for every copy.
    static readonly MethodInfo? clearJsonCaches = typeof(JsonSerializer)
        .Assembly.GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler")
        ?.GetMethod("ClearCache");

    /// <summary>What <paramref name="body"/> captures is copied in, so only its result comes back out.</summary>
    public static T Run<T>(Func<T> body)
    {
        var context = new FreshContext();
        var callersContext = SynchronizationContext.Current;
        try
        {
            Func<object?> boxed = () => body();
            var result = ((Func<object?>)new Transplant(context).Copy(boxed)!)();
            return (T)new Transplant(AssemblyLoadContext.Default).Copy(result)!;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(callersContext);
            clearJsonCaches?.Invoke(null, [null]);
        }
    }

    /// <summary>Our own assemblies and R3, whose defaults are static. Skia and the runtime are shared.</summary>
    internal static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is "R3" or "Corvane" or "Ferngate" or "playtest" || assembly.Name!.StartsWith("Grove.");

    sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
