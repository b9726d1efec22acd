/*
 * Runs the level writer on tables in a temporary folder and compares what it leaves there. One
 * test feeds it copies of the shipped tables, the other writes two small puzzles twice. xUnit
 * makes a new instance for each test, so each has a folder of its own, which `Dispose` deletes.
 */
using Grove.Content.Levels;
using Grove.Content.Tables;

namespace Grove.Tests.Content;

/// <summary>What running the level tool does to tables that have already shipped.</summary>
public sealed class LevelToolTests : IDisposable
{
    readonly string assets = Directory.CreateTempSubdirectory("grove-levels").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void RunningItAgainChangesNoFile()
    {
        // Maps the path of each copy to the shipped text. The path relative to the asset folder is
        // kept, so that the tool finds the tables where it expects them.
        var shipped = Directory
            .GetFiles(Path.Combine(ShippedTables.AssetFolder, "Orvel"), "*.json", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.Combine(assets, Path.GetRelativePath(ShippedTables.AssetFolder, file)),
                File.ReadAllText
            );
        foreach (var (copy, text) in shipped)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllText(copy, text);
        }

        LevelsCommand.WriteTables(assets, onPuzzle: () => { });

        // Collects the paths that differ, so that a failure names the changed files.
        Assert.Empty(shipped.Keys.Where(copy => File.ReadAllText(copy) != shipped[copy]).ToList());
    }

    [Fact]
    public void OnlyALevelWhoseWordsChangeGetsANewVersion()
    {
        var tables = new LevelTables(assets);
        var kept = new Grove.Content.Levels.Puzzle("ONW", ["NOW", "OWN", "WON"]);

        tables.Write([kept, new("AET", ["ATE", "EAT", "TEA"])]);
        // Dropping ATE changes the second puzzle's words, which raises its version to 2, while the
        // first is written unaltered and stays at 1.
        tables.Write([kept, new("AET", ["EAT", "TEA"])]);

        var rows = new TableFile<LevelRow>(assets, "Orvel/LevelCfgs/LevelCfg0").Read();
        Assert.Equal([1, 2], rows.Select(row => row.Version));
    }
}
