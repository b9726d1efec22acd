using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grove.Tests;

/// <summary>A request as it came over the wire.</summary>
sealed record Asked(string Raw)
{
    public string Method => Raw.Split(' ')[0];
    public string Path => Raw.Split(' ')[1];
    public string Body => Raw.Split("\r\n\r\n", 2)[1];

    public string? this[string header] =>
        Raw.Split("\r\n")
            .TakeWhile(line => line != "")
            .FirstOrDefault(line => line.StartsWith($"{header}: "))
            ?[(header.Length + 2)..];

    public override string ToString() => $"{Method} {Path} {this["Range"]}".TrimEnd();
}

/// <summary>What a <see cref="LoopbackServer"/> answers, and how it lets the client down.</summary>
sealed record Reply(byte[] Body, int Status = 200)
{
    public string Headers { get; init; } = "";
    public bool AnnouncesLength { get; init; } = true;

    /// <summary>Only this many bytes of the body are sent.</summary>
    public int CutAfter { get; init; } = int.MaxValue;

    /// <summary>The connection then stays open, and silent.</summary>
    public bool Stalls { get; init; }

    /// <summary>Sends the body in place of <see cref="Body"/>, for as long as it likes, after the headers of a GET.</summary>
    public Action<Stream>? Streams { get; init; }

    public static Reply Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);

    /// <summary>The same with an entity tag, which names the version of the file.</summary>
    public Reply Tagged(string tag) => this with { Headers = $"{Headers}ETag: {tag}\r\n" };

    /// <summary>The file, or the range of it that was asked for.</summary>
    public static Reply File(Asked asked, byte[] file) =>
        asked["Range"]?.Split('=', '-') is [_, var first, _] && int.Parse(first) is var from
            ? new(file[from..], 206) { Headers = $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}\r\n" }
            : new(file);
}

/// <summary>A real HTTP server on this computer. It may be made outside a launch, and then outlives it.</summary>
sealed class LoopbackServer : IDisposable
{
    // On a port that the system picks, so that servers of tests side by side never meet.
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> requests = [];

    /// <param name="answer">Runs on a thread of its own for each request, and may block.</param>
    public LoopbackServer(Func<Asked, Reply> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Spawn(() =>
        {
            while (listener.AcceptTcpClient() is var client)
                Spawn(() => Serve(client, answer));
        });
    }

    public string Url { get; }
    public Asked[] Requests => [.. requests.Select(raw => new Asked(raw))];

    /// <summary>Each request as <c>GET /path bytes=0-</c>.</summary>
    public string[] Lines => [.. Requests.Select(asked => $"{asked}")];

    public void Dispose() => listener.Dispose();

    // Not on the thread pool, which the tests that run beside this one may have used up.
    static void Spawn(Action work) =>
        new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception hungUp) when (hungUp is IOException or SocketException or InvalidOperationException) { }
        })
        {
            IsBackground = true,
        }.Start();

    static Asked Read(Stream stream)
    {
        var (reader, head) = (new BinaryReader(stream), "");
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)reader.ReadByte();
        var body = reader.ReadBytes(int.Parse(new Asked(head)["Content-Length"] ?? "0"));
        return new(head + Encoding.UTF8.GetString(body));
    }

    void Serve(TcpClient client, Func<Asked, Reply> answer)
    {
        using var stream = client.GetStream();
        var asked = Read(stream);
        requests.Enqueue(asked.Raw);

        var reply = answer(asked);
        var length = reply.AnnouncesLength ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        stream.Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} X\r\nConnection: close\r\n{length}{reply.Headers}\r\n")
        );
        if (asked.Method != "HEAD" && reply.Streams is { } streams)
            streams(stream);
        else if (asked.Method != "HEAD")
            stream.Write(reply.Body, 0, Math.Min(reply.CutAfter, reply.Body.Length));
        if (reply.Stalls)
            stream.ReadByte();
    }
}
