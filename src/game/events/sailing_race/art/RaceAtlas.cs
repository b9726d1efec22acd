namespace Ferngate.SailingRace;

/// <summary>The medals and chests of the paid places.</summary>
static class RaceAtlas
{
    /// <returns>None for a place that has no such picture.</returns>
    public static Sprite? GetSprite(string name) =>
        name switch
        {
            "rank_1" => Icons.Medal1,
            "rank_2" => Icons.Medal2,
            "rank_3" => Icons.Medal3,
            "rank_1_box" or "rank_1_box_close" => Load("gold-chest-closed"),
            "rank_2_box" or "rank_2_box_close" => Load("silver-chest-closed"),
            "rank_3_box" or "rank_3_box_close" => Icons.ChestClosed,
            "rank_1_box_open" => Load("gold-chest-open"),
            "rank_2_box_open" => Load("silver-chest-open"),
            "rank_3_box_open" => Icons.ChestOpen,
            _ => null,
        };

    static Sprite? Load(string file) => AssetStore.Load<Sprite>($"SailingRace/{file}");
}
