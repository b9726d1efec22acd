namespace Grove.Engine;

/// <summary>A file of lines that drops its older half whenever it outgrows its limit.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    /// <summary>Why the last line could not be written, or none when it was.</summary>
    public string? Failure { get; private set; }

    /// <returns>Whether the line could be written.</returns>
    public bool TryAppend(string line)
    {
        Failure = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > maxBytes)
                DropOlderHalf();
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Failure = error.Message;
            return false;
        }
    }

    void DropOlderHalf()
    {
        // As bytes, so that the newer half stays as it was even where it is not text.
        var bytes = File.ReadAllBytes(path);
        var firstKept = Array.IndexOf(bytes, (byte)'\n', bytes.Length / 2) + 1;
        AtomicFile.WriteAllBytes(path, bytes[firstKept..]);
    }
}
