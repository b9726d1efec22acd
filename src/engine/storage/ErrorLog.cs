namespace Grove.Engine;

/// <summary>Where the window keeps the errors of a run: a capped file of the data folder, then a console.</summary>
public sealed class ErrorLog(string path, TextWriter console, TimeProvider clock)
{
    const int MaxBytes = 256 * 1024;

    readonly CappedFile file = new(path, MaxBytes);

    /// <summary>
    /// Keeps an error, on the disk first. A console that cannot be written, such as one on a full disk or one that is
    /// closed, is passed over, since nothing that listens to the log may fail the code that wrote to it.
    /// </summary>
    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        file.TryAppend($"{clock.GetLocalNow():O} {entry.Text}");
        try
        {
            console.WriteLine(entry.Text);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ObjectDisposedException) { }
    }
}
