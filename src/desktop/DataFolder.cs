/*
 * Creates the data folder, proves that it can be written and claims it for this process, all in
 * the constructor, so a finished instance means that each step succeeded. Failures leave as
 * CannotStartException, whose sentence Program shows to the player. The owner disposes it after
 * the last save, since that ends the hold.
 */
namespace Grove.Desktop;

/// <summary>The data folder, held against a second copy of the game, with the error log that is kept in it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FolderLock hold;
    readonly ErrorLog errorLog;

    public DataFolder(string path)
    {
        FolderLock? held;
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            // An existing folder may still refuse writes, so a file is created and deleted at
            // once; the process id keeps two copies that start together off the same name.
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            held = FolderLock.TryTake(FullPath);
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileFailure())
        {
            throw new CannotStartException($"Letter Grove cannot write to its data folder '{path}'.");
        }
        hold = held ?? throw new CannotStartException($"Letter Grove is already running on the data folder '{path}'.");
        errorLog = new(Path.Combine(FullPath, "errors.log"), Console.Error, TimeProvider.System);
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LetterGrove"
        );

    public string FullPath { get; }

    public void LogError(LogEntry entry) => errorLog.Write(entry);

    /// <inheritdoc cref="FolderLock.KeepStray"/>
    public void KeepStray() => hold.KeepStray();

    public void Dispose() => hold.Dispose();
}
