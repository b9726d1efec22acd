/*
 * Rewrites the content tables from the command line while a progress bar advances on each callback
 * from PuzzleBook.Write. Create only builds the command, and the work starts when it is invoked.
 * WriteTables takes its folder and callback as arguments, so it can run without the bar.
 */
using System.CommandLine;
using Grove.Content.Levels;
using Spectre.Console;

namespace Grove.Content.Tables;

/// <summary>The <c>levels</c> subcommand, which writes the level, daily, colour, reward and journey tables.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var command = new Command("levels", "Writes the levels, the daily puzzles and the journey into assets/.");
        command.SetAction(_ =>
            AnsiConsole
                .Progress()
                .Start(progress =>
                {
                    var bar = progress.AddTask("Setting puzzles", maxValue: PuzzleBook.PuzzleCount);
                    WriteTables(Workspace.Assets, () => bar.Increment(1));
                })
        );
        return command;
    }

    public static void WriteTables(string assets, Action onPuzzle)
    {
        var dailies = new DailyTables(assets);
        // The existing dailies have to be read before dailies.Write below replaces the same files.
        var book = PuzzleBook.Write(dailies.Read(), onPuzzle);
        dailies.Write(book.Dailies);
        new LevelTables(assets).Write(book.Levels);
        new TableFile<ColorRow>(assets, "Orvel/Cfgs/ColorCfg").Write(Themes.Rows);
        new TableFile<RewardRow>(assets, "Orvel/Cfgs/RewardCfg").Write(Journey.Ranges);
        new TableFile<JourneyRow>(assets, "Orvel/Cfgs/JourneyCfg").Write(Journey.Chapters());
    }
}
