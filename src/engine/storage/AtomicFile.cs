using System.Runtime.InteropServices;
using System.Text;

namespace Grove.Engine;

/// <summary>Writes files so that a crash or a power cut leaves either the old content or the new, never a part.</summary>
public static partial class AtomicFile
{
    /// <summary>Makes the folder if need be. Throws what the file system throws; see <see cref="IsFileFailure"/>.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAllText"/>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var draft = path + ".tmp";
        // On the disk before its new name is, or a file system may keep the name with nothing in it.
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
        FlushFolder(folder);
    }

    /// <summary>Whether an error is the disk's doing: missing, full, locked or read-only.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    // The new name is an entry of the folder, and on the disk once the folder is. Only Linux is asked: Windows opens
    // no folder for this, and commits the rename in its own journal.
    static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            Sync(handle);
            Close(handle);
        }
        // Another C library keeps its own names, and the folder is left to the file system.
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException) { }
    }

    const int ReadOnly = 0;

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int handle);
}
