using System.CommandLine;

var root = new RootCommand("Makes Letter Grove's levels, dictionary and sounds.");

return root.Parse(args).Invoke();
