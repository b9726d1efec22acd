/*
 * Reads the shipped puzzle tables once, into static arrays that the tests share. Static fields are
 * set in the order they are written, and that order matters: building the levels and days reads
 * the asset folder, and the joined list needs both. A missing file or column throws during this
 * set-up, and then whatever test touches the class fails.
 */
using System.Text.Json;

namespace Grove.Tests.Content;

/// <summary>The tables beside the executable, read as plain JSON so that a misnamed column cannot hide.</summary>
static class ShippedTables
{
    public static readonly string AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static readonly ShippedPuzzle[] Levels =
    [
        .. Enumerable.Range(0, 20).SelectMany(file => Puzzles($"LevelCfgs/LevelCfg{file}", isDaily: false)),
    ];

    /// <summary>
    /// The table of day 1 lies at index 0, so an index is the day's number less one.
    /// </summary>
    public static readonly ShippedPuzzle[][] Days =
    [
        .. Enumerable.Range(1, 366).Select(day => Puzzles($"DcLevelCfgs/DCLevelCfgDay{day}", isDaily: true)),
    ];

    public static readonly ShippedPuzzle[] AllPuzzles = [.. Levels, .. Days.SelectMany(day => day)];

    public static JsonElement[] Rows(string table) =>
        [
            .. JsonElement
                .Parse(File.ReadAllText(Path.Combine(AssetFolder, "Orvel", table + ".json")))
                .GetProperty("_entryList")
                .EnumerateArray(),
        ];

    public static int Number(this JsonElement row, string column) => row.GetProperty(column).GetInt32();

    public static string Text(this JsonElement row, string column) => row.GetProperty(column).GetString()!;

    static ShippedPuzzle[] Puzzles(string table, bool isDaily) =>
        [.. Rows(table).Select(row => new ShippedPuzzle(row, isDaily))];
}
