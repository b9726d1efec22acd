using System.CommandLine;
using Grove.Content;
using Grove.Content.Sounds;

var root = new RootCommand("Makes Letter Grove's levels, dictionary and sounds.");
root.Subcommands.Add(LevelsCommand.Create());
root.Subcommands.Add(SoundsCommand.Create());

return root.Parse(args).Invoke();
