using System.Text;

namespace Grove.Engine;

/// <summary>Writes files so that a crash leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>Makes the folder if need be. Throws what the file system throws; see <see cref="IsFileFailure"/>.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAllText"/>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an error is the disk's doing: missing, full, locked or read-only.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
