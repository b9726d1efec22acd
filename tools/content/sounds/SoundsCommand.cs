/*
 * Declares the assets argument and, once the command is invoked, hands its full path to
 * Soundtrack.Write, which makes the clips and saves them beneath that folder.
 */
using System.CommandLine;

namespace Grove.Content.Sounds;

/// <summary>The <c>sounds</c> subcommand, which the build runs.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var assets = new Argument<DirectoryInfo>("assets") { Description = "The assets folder to write into." };
        var command = new Command("sounds", "Synthesises the sound effects and the music.") { assets };
        command.SetAction(arguments => Soundtrack.Write(arguments.GetRequiredValue(assets).FullName));
        return command;
    }
}
