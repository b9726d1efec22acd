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
    var said = new StringWriter();
    var exitCode = given.Invoke(new() { EnableDefaultExceptionHandler = false, Output = said });
    Tell(said.ToString(), isRefusal: false);
    return exitCode;
}
catch (CannotStartException refusal)
{
    Tell(refusal.Message + Environment.NewLine, isRefusal: true);
    return 1;
}

// In the console that the game was started from, or else, as a windowed program that was started from none, in a
// message box of the system. A console that cannot be written, on a full disk or closed, is passed over: the exit code
// still tells.
static unsafe void Tell(string text, bool isRefusal)
{
    if (text.Length == 0)
        return;
    if (ParentConsole.IsReachable(isRefusal))
    {
        try
        {
            (isRefusal ? Console.Error : Console.Out).Write(text);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ObjectDisposedException) { }
    }
    else
        _ = SDL_ShowSimpleMessageBox(
            isRefusal ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
            "Letter Grove",
            text.TrimEnd(),
            null
        );
}
