/*
 * Hands the command line to one of four subcommands and returns the result as the exit code of the
 * process.
 */
using System.CommandLine;
using Grove.Content.Dictionary;
using Grove.Content.Icons;
using Grove.Content.Sounds;
using Grove.Content.Tables;

var root = new RootCommand("Makes Letter Grove's levels, dictionary, sounds and icons.");
root.Subcommands.Add(LevelsCommand.Create());
root.Subcommands.Add(DictionaryCommand.Create());
root.Subcommands.Add(SoundsCommand.Create());
root.Subcommands.Add(IconsCommand.Create());

return root.Parse(args).Invoke();
