namespace Grove.Engine;

/// <summary>
/// The hold that a running copy of the game keeps on its data folder, so that a second copy on the same folder is
/// refused: a file kept open for as long as the copy runs, which the system lets go of when it ends, even by a crash.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    readonly FileStream hold;

    // What stood in the lock's place, moved out of its way until it can be kept with what could not be read.
    string? stray;

    FolderLock(FileStream hold, string? stray) => (this.hold, this.stray) = (hold, stray);

    /// <summary>
    /// Takes the folder's lock. Whatever stands in its place and is no lock that a live copy holds, such as a folder
    /// of that name or a file that cannot be opened, is first moved out of the way; <see cref="KeepStray"/> keeps it.
    /// </summary>
    /// <returns>None while another copy holds the lock.</returns>
    /// <exception cref="IOException">The disk's failure, as <see cref="AtomicFile.IsFileFailure"/> tells.</exception>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        string? stray = null;
        while (true)
        {
            try
            {
                return new(new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), stray);
            }
            // A plain file that cannot be shared is the lock of a copy that runs.
            catch (IOException) when (File.Exists(path))
            {
                return null;
            }
            catch (UnauthorizedAccessException) when (stray is null)
            {
                stray = MoveAside(path);
            }
        }
    }

    /// <summary>Keeps what stood in the lock's place <see cref="Unreadable"/>, once the app has started, and logs it.</summary>
    public void KeepStray()
    {
        if (stray is null)
            return;
        var kept = Unreadable.Keep(FileName, stray);
        if (kept is not null && File.Exists(stray))
            File.Delete(stray);
        var where = kept is null ? $"is left as '{Unreadable.InDataFolder(stray)}'" : $"is kept in '{kept}'";
        Log.Error($"'{FileName}' stood where the data folder's lock goes, and was no lock; it {where}.");
        stray = null;
    }

    public void Dispose() => hold.Dispose();

    static string MoveAside(string path)
    {
        var aside = path + ".stray";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.stray-{copy}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }
}
