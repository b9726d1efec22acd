/*
 * Gathers the playtest subcommands and the shared session options under one root command, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Grove.Playtest;

var root = new RootCommand("Plays Letter Grove with no window, on a virtual clock.")
{
    ScriptCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    GalleryCommand.Create(),
    KillTrial.Create(),
    Victim.Create(),
    BenchCommand.Create(),
};
foreach (var option in SessionOptions.All)
    root.Add(option);

return root.Parse(args).Invoke();
