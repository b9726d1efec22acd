using System.Text;

namespace Grove.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>The server was not reached, fell silent or broke off.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>What arrived could not be stored.</summary>
    DataProcessingError,
}

/// <summary>One HTTP request, or the reading of a "file://" address. A failure is a result and not an exception.</summary>
public sealed partial class WebRequest(HttpMethod method, string url)
{
    /// <summary>A transfer is given up when nothing has arrived for this much frame time.</summary>
    public const double LongestSilence = 30;

    /// <summary>What a request may take in frame time by default, so that a server that trickles holds nothing up for long.</summary>
    public const double LongestTransfer = 120;

    /// <summary>What an answer may hold by default.</summary>
    public const long LargestAnswer = 32 << 20;

    public const string FileScheme = "file://";

    static readonly WorldLocal<int> transfers = new();

    long received;

    /// <summary>Some request is waiting for a server.</summary>
    public static bool IsAnyInFlight => transfers.Value > 0;

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; set; }

    /// <summary>The transfer ends as a failure once it has taken this much frame time.</summary>
    public double Deadline { get; set; } = LongestTransfer;

    /// <summary>The most that the answer may hold; one that would hold more, or more than it announced, is cut off as a failure.</summary>
    public long MaxBytes { get; set; } = LargestAnswer;

    public WebResult Result { get; private set; }
    public bool Succeeded => Result == WebResult.Success;
    public string Error { get; private set; } = "";

    /// <summary>The body of the answer, also of one with an error status.</summary>
    public byte[] Data { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>The length that the server has announced, or 0.</summary>
    public long ContentLength { get; private set; }

    /// <summary>Where in the whole resource the body begins: 0 unless the server has honoured a range.</summary>
    public long RangeStart { get; private set; }

    /// <summary>The headers of the answer, by a name in any case; several values of one header are joined by commas.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    /// <summary>From 0 to 1.</summary>
    public float Progress =>
        Succeeded ? 1
        : ContentLength > 0 ? Math.Min(1, (float)Received / ContentLength)
        : 0;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Ends on a later frame.</summary>
    /// <param name="takeBlock">Gets a good answer's body block by block, on a worker, in place of <see cref="Data"/>.</param>
    public async Task Send(Action<ReadOnlySpan<byte>>? takeBlock = null)
    {
        try
        {
            if (method == HttpMethod.Get && url.StartsWith(FileScheme, StringComparison.Ordinal))
                Data = await Worker.Run(() => ReadFile(url[FileScheme.Length..]));
            else
                await Watch(takeBlock);
            Result = WebResult.Success;
        }
        catch (Exception error)
        {
            (Result, Error) = ((error as Failure)?.Result ?? WebResult.ConnectionError, error.Message);
        }
    }

    async Task Watch(Action<ReadOnlySpan<byte>>? takeBlock)
    {
        using var giveUp = new CancellationTokenSource();
        var transfer = Task.Run(() => Transfer(takeBlock, giveUp.Token));
        var (heard, heardAt, began) = (0L, Time.Unscaled, Time.Unscaled);
        transfers.Value++;
        do
        {
            await Wait.NextFrame();
            if (Received != heard)
                (heard, heardAt) = (Received, Time.Unscaled);
            if (Time.Unscaled - heardAt > LongestSilence || Time.Unscaled - began > Deadline)
                giveUp.Cancel();
        } while (!transfer.IsCompleted);
        transfers.Value--;

        if (!await transfer.Finishes())
            throw new Failure(WebResult.ConnectionError, "Request timeout");
    }

    byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > MaxBytes)
            throw TooLong(file.Length);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    Failure TooLong(long length) =>
        new(WebResult.DataProcessingError, $"the answer of {length} bytes is longer than the {MaxBytes} it may be");

    sealed class Failure(WebResult result, string message) : Exception(message)
    {
        public WebResult Result => result;
    }
}
