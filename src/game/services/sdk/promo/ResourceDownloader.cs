namespace Zelko;

/// <summary>Downloads one file into a temporary one, which a later attempt resumes, and renames it once it is whole.</summary>
public sealed class ResourceDownloader(string remoteFile, string localFile)
{
    readonly string _remoteFile = remoteFile,
        _localFile = localFile;
    readonly string _tempFile = localFile + ".tmp";

    // Which version of the remote file the temporary one holds the start of.
    readonly string originFile = localFile + ".tmp.origin";

    /// <summary>The largest file that is fetched; a server that announces more is refused, and one that sends more than it announced is cut off.</summary>
    public long MaxBytes { get; set; } = WebRequest.LargestAnswer;

    /// <summary>What the transfer may take in frame time; the part that has arrived by then is resumed the next time.</summary>
    public double Deadline { get; set; } = WebRequest.LongestTransfer;

    /// <summary>The fraction that is on the disk. Raised on a worker, after each block.</summary>
    public event Action<float>? OnProgress;
    public event Action? OnCompleted;
    public event Action<string>? OnError;

    /// <summary>Ends with either <see cref="OnCompleted"/> or <see cref="OnError"/>.</summary>
    public async Task DownloadFile()
    {
        try
        {
            if (!File.Exists(_localFile))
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

    public void RenameFile()
    {
        File.Move(_tempFile, _localFile, overwrite: true);
        File.Delete(originFile);
    }

    static void ThrowIfFailed(WebRequest request)
    {
        if (!request.Succeeded)
            throw new IOException($"{request.Error}, {request.Result}");
    }

    async Task<RemoteVersion> AskForLength()
    {
        var head = new WebRequest(HttpMethod.Head, _remoteFile);
        await head.Send();
        ThrowIfFailed(head);
        if (head.ContentLength > MaxBytes)
            throw new IOException($"the file of {head.ContentLength} bytes is larger than the {MaxBytes} it may be");
        return head.ContentLength > 0
            ? new(head.ContentLength, ValidatorOf(head))
            : throw new IOException("remote file content length is zero");
    }

    /// <summary>What tells one version of the file from another: a strong entity tag, else the date of its change.</summary>
    static string ValidatorOf(WebRequest head) =>
        head.ResponseHeaders.GetValueOrDefault("ETag") is { } tag && !tag.StartsWith("W/", StringComparison.Ordinal)
            ? tag
            : head.ResponseHeaders.GetValueOrDefault("Last-Modified") ?? "";

    async Task FillTempFile(RemoteVersion remote)
    {
        // Unbuffered, so that an interrupted run keeps every block that it has received.
        using var file = new FileStream(
            _tempFile,
            FileMode.OpenOrCreate,
            FileAccess.Write,
            FileShare.Read,
            bufferSize: 0
        );
        // The start of another version, or of one that cannot be told apart, would make a file of two halves; one
        // longer than the file holds something else.
        if (file.Length > 0 && (remote.Validator.Length == 0 || ReadOrigin() != remote || file.Length > remote.Length))
            file.SetLength(0);
        File.WriteAllText(originFile, remote.ToString());
        if (file.Length == remote.Length)
            return;

        var rest = new WebRequest(HttpMethod.Get, _remoteFile) { Deadline = Deadline };
        rest.Headers["Range"] = $"bytes={file.Length}-";
        if (file.Length > 0)
            rest.Headers["If-Range"] = remote.Validator;
        var hasBegun = false;
        await rest.Send(block =>
        {
            if (!hasBegun)
                ContinueAt(file, rest.RangeStart);
            hasBegun = true;
            if (file.Position + block.Length > remote.Length)
            {
                // What came so far may be no part of the file either.
                file.SetLength(0);
                throw new IOException($"the server sent more than the {remote.Length} bytes it announced");
            }
            file.Write(block);
            OnProgress?.Invoke((float)file.Position / remote.Length);
        });
        ThrowIfFailed(rest);
        if (file.Length != remote.Length)
            throw new IOException($"received {file.Length} of {remote.Length} bytes");
    }

    RemoteVersion? ReadOrigin()
    {
        try
        {
            return RemoteVersion.Parse(File.ReadAllText(originFile));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return null;
        }
    }

    // A server that ignores the range, or whose file has changed since, sends the file from its start.
    static void ContinueAt(FileStream file, long offset)
    {
        if (offset > file.Length)
            throw new IOException("the server sent another range than was asked for");
        file.SetLength(offset);
        file.Position = offset;
    }

    sealed record RemoteVersion(long Length, string Validator)
    {
        public override string ToString() => $"{Length}\n{Validator}";

        public static RemoteVersion? Parse(string text) =>
            text.Split('\n', 2) is [var length, var validator] && long.TryParse(length, out var bytes)
                ? new(bytes, validator)
                : null;
    }
}
