using System.Runtime.InteropServices;

namespace Grove.Desktop;

/// <summary>
/// The console that the game was started from. On Windows the game is a windowed program, which the system gives no
/// console of its own: what it prints reaches a console only through handles that it was handed, or once it has
/// joined the console of the program that started it.
/// </summary>
static partial class ParentConsole
{
    const int StandardOutput = -11,
        StandardError = -12;
    const uint OfParentProcess = unchecked((uint)-1);

    /// <returns>Whether what is written to the standard output, or error, goes anywhere.</returns>
    public static bool IsReachable(bool forErrors) =>
        !OperatingSystem.IsWindows()
        || IsHandedOver(forErrors ? StandardError : StandardOutput)
        || AttachConsole(OfParentProcess);

    static bool IsHandedOver(int stream) => GetStdHandle(stream) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);
}
