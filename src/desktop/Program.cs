using System.CommandLine;
using Grove.Desktop;

NativeHeap.ReturnLargeBlocks();

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where saves and logs are kept; by default in the system's per-user application-data folder.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var command = new RootCommand(
    "Letter Grove, a calm word puzzle. Swipe letters with the mouse or a finger; the wheel scrolls lists, and Escape goes back."
)
{
    dataDir,
};
command.SetAction(given => DesktopGame.Run(given.GetRequiredValue(dataDir)));

try
{
    var given = command.Parse(args);
    if (given.Errors is [var error, ..])
        throw new CannotStartException($"{error.Message.TrimEnd('.')}; --help lists the options.");
    return given.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (CannotStartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
