namespace Zelko;

/// <summary>Downloads one file into a temporary one, which a later attempt resumes, and renames it once it is whole.</summary>
public sealed class ResourceDownloader(string remoteFile, string localFile)
{
    readonly string _tempFile = localFile + ".tmp";

    /// <summary>The fraction that is on the disk. Raised on a worker, after each block.</summary>
    public event Action<float>? OnProgress;
    public event Action? OnCompleted;
    public event Action<string>? OnError;

    /// <summary>Ends with either <see cref="OnCompleted"/> or <see cref="OnError"/>.</summary>
    public async Task DownloadFile()
    {
        try
        {
            if (!File.Exists(localFile))
            {
                await FillTempFile(await AskForLength());
                RenameFile();
            }
        }
        catch (Exception error)
        {
            Log.GuardEach(OnError, listener => listener(error.Message));
            return;
        }
        Log.GuardEach(OnCompleted, listener => listener());
    }

    public void RenameFile() => File.Move(_tempFile, localFile, overwrite: true);

    static void ThrowIfFailed(WebRequest request)
    {
        if (!request.Succeeded)
            throw new IOException($"{request.Error}, {request.Result}");
    }

    async Task<long> AskForLength()
    {
        var head = new WebRequest(HttpMethod.Head, remoteFile);
        await head.Send();
        ThrowIfFailed(head);
        return head.ContentLength > 0
            ? head.ContentLength
            : throw new IOException("remote file content length is zero");
    }

    async Task FillTempFile(long length)
    {
        // Unbuffered, so that an interrupted run keeps every block that it has received.
        using var file = new FileStream(
            _tempFile,
            FileMode.OpenOrCreate,
            FileAccess.Write,
            FileShare.Read,
            bufferSize: 0
        );
        if (file.Length >= length)
            return;

        var rest = WebRequest.Get(remoteFile);
        rest.Headers["Range"] = $"bytes={file.Length}-";
        var hasBegun = false;
        await rest.Send(block =>
        {
            if (!hasBegun)
                ContinueAt(file, rest.RangeStart);
            hasBegun = true;
            file.Write(block);
            OnProgress?.Invoke((float)file.Position / length);
        });
        ThrowIfFailed(rest);
        if (file.Length != length)
            throw new IOException($"received {file.Length} of {length} bytes");
    }

    // A server that ignores the range sends the file from its start.
    static void ContinueAt(FileStream file, long offset)
    {
        if (offset > file.Length)
            throw new IOException("the server sent another range than was asked for");
        file.SetLength(offset);
        file.Position = offset;
    }
}
