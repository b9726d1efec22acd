/*
 * Reads the whole script, from a file or, for -, from standard input until it ends, before
 * Script.Play launches anything; dumps go to standard output, failures through Running to standard
 * error.
 */
using System.CommandLine;

namespace Grove.Playtest;

/// <summary>The command that plays a script.</summary>
static class ScriptCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input." };
        return new Command("script", $"Plays a script of one step a line: {Script.Usage}.") { file }.Running(
            (session, given) =>
            {
                var path = given.GetRequiredValue(file);
                Script.Play(session, path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path), Console.Out);
            }
        );
    }
}
