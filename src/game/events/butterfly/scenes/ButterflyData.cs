namespace Ferngate.Butterflies;

/// <summary>An owned butterfly as the scene list and the picker show it.</summary>
public sealed record ButterflyData(int id, Sprite butterfly, string name, int level)
{
    /// <summary>It is among those chosen to fly.</summary>
    public bool inUse;

    /// <summary>Those of the saved butterflies that the table knows.</summary>
    public static List<ButterflyData> Of(IEnumerable<ScapesButterflyInfo> saved) =>
        [
            .. from info in saved
            let row = ButterflyTables.Butterfly(info.id)
            where row is not null
            select new ButterflyData(info.id, row.Picture(), row.name, info.level),
        ];
}
