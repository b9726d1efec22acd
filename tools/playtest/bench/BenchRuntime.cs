using System.Reflection.PortableExecutable;
using Ferngate.Puzzle;

namespace Grove.Playtest;

/// <summary>
/// How the code that a bench times is run: compiled ahead or not, alone or as one whole with the runtime, with or
/// without profile-guided tiering, and with what budget for the collector's youngest generation.
/// </summary>
/// <param name="Composite">
/// Compiled ahead as one whole with the runtime, which also compiles the runtime's generic code for the game's own
/// types; else that code is compiled in the frames that first run it.
/// </param>
public sealed record BenchRuntime(bool ReadyToRun, bool Composite, bool TieredPgo, long? Gen0MaxBudget)
{
    // The flag of a compiled-ahead header that says its code lies in a composite image.
    const uint ComponentFlag = 0x20;

    public static BenchRuntime Current
    {
        get
        {
            var compiled = CompiledAhead(typeof(GameController).Assembly.Location);
            return new(
                compiled is not null,
                (compiled & ComponentFlag) != 0,
                // The runtime profiles its tiers unless told not to.
                !bool.TryParse(Setting("System.Runtime.TieredPGO"), out var pgo) || pgo,
                long.TryParse(Setting("System.GC.Gen0MaxBudget"), out var budget) ? budget : null
            );
        }
    }

    /// <summary>Whether this is the way the game ships: as the publish that hands it out makes it.</summary>
    public bool IsShipped => ReadyToRun && Composite && !TieredPgo && Gen0MaxBudget is not null;

    public override string ToString() =>
        string.Join(
            ", ",
            !ReadyToRun ? "game compiled as it runs"
                : Composite ? "game compiled ahead as one whole with its runtime"
                : "game compiled ahead alone",
            TieredPgo ? "tiers guided by profiles" : "tiers not guided by profiles",
            Gen0MaxBudget is { } budget
                ? $"youngest generation up to {budget / 1024} KiB"
                : "youngest generation unbounded"
        );

    // The runtime's settings come as text, whatever their kind.
    static string? Setting(string name) => AppContext.GetData(name)?.ToString();

    /// <summary>The flags of the header that an image compiled ahead has for its native code; none for another.</summary>
    static uint? CompiledAhead(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        if (pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory is not { Size: > 0 } header)
            return null;
        // The header: its signature, two version numbers, then the flags.
        var reader = pe.GetSectionData(header.RelativeVirtualAddress).GetReader();
        reader.Offset = 8;
        return reader.ReadUInt32();
    }
}
