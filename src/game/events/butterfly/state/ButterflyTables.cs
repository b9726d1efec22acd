using Game.Cfg;

namespace Ferngate.Butterflies;

/// <summary>The event's two tables, and the pictures that their rows name.</summary>
public static class ButterflyTables
{
    public const string BackgroundFolder = "ButterflyScapes/BG/";
    const string ButterflyFolder = "Butterflies/";

    public static IReadOnlyList<ButterflySceneCfgEntry> Scenes => Orvel.GetCfg<ButterflySceneCfg>()?.EntryList ?? [];

    public static ButterflySceneCfgEntry? Scene(int id) => Orvel.GetCfg<ButterflySceneCfg>()?.GetEntryByKey(id);

    public static ButterflyCfgEntry? Butterfly(int id) => Orvel.GetCfg<ButterflyCfg>()?.GetEntryByKey(id);

    /// <summary>The rows of these ids, less those that the table lacks.</summary>
    public static IEnumerable<ButterflyCfgEntry> Butterflies(IEnumerable<int> ids) =>
        ids.Select(Butterfly).OfType<ButterflyCfgEntry>();

    public static ButterflySprite Picture(this ButterflyCfgEntry row) =>
        Orvel.LoadSync<Sprite>(ButterflyFolder + row.images) as ButterflySprite ?? Art.Butterfly(row.Id);

    public static Sprite? Thumbnail(string name) => Orvel.LoadSync<Sprite>(BackgroundFolder + name)?.Thumbnail();
}
