using Game.Cfg;

namespace Ferngate.Butterflies;

/// <summary>The event's two tables, and the pictures that their rows name.</summary>
public static class ButterflyTables
{
    public const string BackgroundFolder = "ButterflyScapes/BG/";
    const string ButterflyFolder = "Butterflies/";

    // Asked for at every use, so that tables loaded again are the ones read.
    static ButterflyCfg? _butterflyCfg => Orvel.GetCfg<ButterflyCfg>();
    static ButterflySceneCfg? _butterflySceneCfg => Orvel.GetCfg<ButterflySceneCfg>();

    public static IReadOnlyList<ButterflySceneCfgEntry> Scenes => _butterflySceneCfg?.entryList ?? [];

    public static ButterflySceneCfgEntry? Scene(int id) => _butterflySceneCfg?.GetEntryByKey(id);

    public static ButterflyCfgEntry? Butterfly(int id) => _butterflyCfg?.GetEntryByKey(id);

    /// <summary>The rows of these ids, less those that the table lacks.</summary>
    public static IEnumerable<ButterflyCfgEntry> Butterflies(IEnumerable<int> ids) =>
        ids.Select(Butterfly).OfType<ButterflyCfgEntry>();

    public static ButterflySprite Picture(this ButterflyCfgEntry row) =>
        Orvel.LoadSync<Sprite>(ButterflyFolder + row.images) as ButterflySprite ?? Art.Butterfly(row.Id);

    public static Sprite? Thumbnail(string name) => Orvel.LoadSync<Sprite>(BackgroundFolder + name)?.Thumbnail();
}
