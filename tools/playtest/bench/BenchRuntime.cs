using System.Reflection.PortableExecutable;
using Ferngate.Puzzle;

namespace Grove.Playtest;

/// <summary>
/// How the code that a bench times is run: compiled ahead or not, with or without profile-guided tiering, and with
/// what budget for the collector's youngest generation.
/// </summary>
public sealed record BenchRuntime(bool ReadyToRun, bool TieredPgo, long? Gen0MaxBudget)
{
    public static BenchRuntime Current =>
        new(
            IsCompiledAhead(typeof(GameController).Assembly.Location),
            // The runtime profiles its tiers unless told not to.
            !bool.TryParse(Setting("System.Runtime.TieredPGO"), out var pgo) || pgo,
            long.TryParse(Setting("System.GC.Gen0MaxBudget"), out var budget) ? budget : null
        );

    /// <summary>Whether this is the way the game ships: as the publish that hands it out makes it.</summary>
    public bool IsShipped => ReadyToRun && !TieredPgo && Gen0MaxBudget is not null;

    public override string ToString() =>
        string.Join(
            ", ",
            ReadyToRun ? "game compiled ahead" : "game compiled as it runs",
            TieredPgo ? "tiers guided by profiles" : "tiers not guided by profiles",
            Gen0MaxBudget is { } budget
                ? $"youngest generation up to {budget / 1024} KiB"
                : "youngest generation unbounded"
        );

    // The runtime's settings come as text, whatever their kind.
    static string? Setting(string name) => AppContext.GetData(name)?.ToString();

    // A ReadyToRun image carries native code, which its managed header points to.
    static bool IsCompiledAhead(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        return pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
