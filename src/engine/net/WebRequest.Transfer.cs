/*
 * Watch starts Transfer on a worker and compares the received count from frame to frame, so that
 * field is shared between threads. Transfer sends the composed message, publishes the answer's
 * headers and has ReadBlocks pass the body on in blocks. Failures leave as exceptions, which Send
 * turns into a result and an error text.
 */
namespace Grove.Engine;

// The half that runs on a worker.
public sealed partial class WebRequest
{
    const int BlockSize = 4096;

    static readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true)),
        loopback = new(() => NewClient(useProxy: false));

    long Received => Interlocked.Read(ref received);

    /// <summary>
    /// The client's own timeout is off because Watch measures silence and the deadline in frame
    /// time and cancels through the token.
    /// </summary>
    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    async Task Transfer(Action<ReadOnlySpan<byte>>? takeBlock, CancellationToken cancel)
    {
        var address = new Uri(Url);
        var client = (address.IsLoopback ? loopback : remote).Value;
        using var message = Compose(address);
        // Returns once the headers are in, so an announced length can be refused before any of the
        // body is read.
        using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        ContentLength = answer.Content.Headers.ContentLength ?? 0;
        RangeStart = answer.Content.Headers.ContentRange?.From ?? 0;
        ResponseHeaders = answer
            .Headers.Concat(answer.Content.Headers)
            .ToDictionary(
                header => header.Key,
                header => string.Join(", ", header.Value),
                StringComparer.OrdinalIgnoreCase
            );

        var announced = answer.Content.Headers.ContentLength;
        if (announced > MaxBytes)
            throw TooLong(announced.Value);
        using var whole = new MemoryStream();
        // The body of an error status goes to Data even when the caller gave takeBlock.
        var take = answer.IsSuccessStatusCode && takeBlock is not null ? takeBlock : whole.Write;
        var limit = Math.Min(MaxBytes, announced ?? long.MaxValue);
        await ReadBlocks(await answer.Content.ReadAsStreamAsync(cancel), take, limit, cancel);
        // Set before the throw below, so that the body of an error answer can still be read.
        Data = whole.ToArray();
        if (!answer.IsSuccessStatusCode)
            throw new Failure(
                WebResult.ProtocolError,
                $"HTTP/{answer.Version} {(int)answer.StatusCode} {answer.ReasonPhrase}"
            );
    }

    HttpRequestMessage Compose(Uri address)
    {
        var message = new HttpRequestMessage(Method, address);
        if (Body is not null)
            message.Content = new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            // A line break would start a header of its own. The value may be a secret, so it is not repeated.
            if (value.Any(char.IsControl))
                throw new FormatException($"The header {name} holds a control character.");
            // The message refuses content headers such as Content-Type, which go to the body
            // instead; without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    /// <param name="limit">What the body may hold: a server that sends more than it announced is not believed.</param>
    async Task ReadBlocks(Stream body, Action<ReadOnlySpan<byte>> take, long limit, CancellationToken cancel)
    {
        var buffer = new byte[BlockSize];
        while (await body.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            // Checked before the block is handed on, so take gets nothing past the limit. With 600
            // bytes announced and MaxBytes 1000, the limit is 600 and the first message applies.
            if (Received + count > limit)
                throw limit < MaxBytes
                    ? new Failure(
                        WebResult.DataProcessingError,
                        $"the answer is longer than the {limit} bytes it announced"
                    )
                    : TooLong(Received + count);
            try
            {
                take(buffer.AsSpan(0, count));
            }
            catch (Exception error)
            {
                // Wrapped because Send reports any exception other than Failure as a
                // ConnectionError.
                throw new Failure(WebResult.DataProcessingError, error.Message);
            }
            Interlocked.Add(ref received, count);
        }
    }
}
