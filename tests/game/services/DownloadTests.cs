/*
 * Runs the resource downloader against a loopback server whose replies go wrong in a different way
 * for each path. Both tests lay out temporary files as an earlier attempt might have left them,
 * enqueue one download per case, start the queue and let the game run until each case has reported
 * an outcome. They then compare outcomes, files and the server's request log with the table of
 * cases. The outcomes are matched to the cases by position, so the checks rely on the queue
 * keeping its order.
 */
using Zelko;

namespace Grove.Tests.Services;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class DownloadTests
{
    /// <summary>
    /// The bytes repeat every 251, so a part written at the wrong offset shows: the byte at 4000 is
    /// 235, not 0. The stale bytes are the same run reversed and start with 210, so any that
    /// survive in a finished file break the comparison. They are built from content, which must
    /// therefore be initialised first.
    /// </summary>
    static readonly byte[] content = [.. Enumerable.Range(0, 10_000).Select(i => (byte)(i % 251))],
        stale = [.. content.Reverse()];

    // What a download that was cut off noted of the version that it began: its length and entity tag.
    const string FirstVersion = "10000\n\"1\"";

    [Fact]
    public void DownloadsRunInOrderAndOnlyWholeFilesGetTheirName() =>
        Hub.Play(game =>
        {
            // Only Reply.File is handed the request, so the plain replies send the same body
            // whatever range was asked for; that is how /restarts returns all 10000 bytes to a
            // resumed download. The arms limited to GET let HEAD fall through to the last one, so
            // the downloader first hears of 10000 bytes and only the transfer itself goes wrong.
            using var server = new LoopbackServer(asked =>
                (asked.Path, asked.Method) switch
                {
                    ("/missing", _) => Reply.Text("", 404),
                    ("/unsized", _) => new Reply(content) { AnnouncesLength = false }.Tagged("\"1\""),
                    ("/cut", "GET") => new(content) { CutAfter = 5000 },
                    ("/short", "GET") => new(content[..6000]) { AnnouncesLength = false },
                    ("/refused", "GET") => Reply.Text("go away", 416),
                    ("/restarts", _) => new Reply(content).Tagged("\"1\""),
                    ("/edited", _) => Reply.File(asked, content).Tagged("\"2\""),
                    ("/untagged", _) => Reply.File(asked, content),
                    _ => Reply.File(asked, content).Tagged("\"1\""),
                }
            );
            // What the temporary file holds before, and of which version; -1 after when it has become the file itself.
            (string Name, int Before, string? Origin, bool Stale, int After, string Outcome)[] cases =
            [
                ("fresh", 0, null, false, -1, "done"),
                ("missing", 10, FirstVersion, false, 10, "HTTP/1.1 404 X, ProtocolError"),
                ("unsized", 10, FirstVersion, false, 10, "remote file content length is zero"),
                ("resumes", 4000, FirstVersion, false, -1, "done"),
                ("cut", 0, null, false, 5000, "ConnectionError"),
                ("short", 0, null, false, 6000, "received 6000 of 10000 bytes"),
                ("refused", 10, FirstVersion, false, 10, "ProtocolError"),
                ("restarts", 4000, FirstVersion, false, -1, "done"),
                ("whole", 10_000, FirstVersion, false, -1, "done"),
                ("edited", 4000, FirstVersion, true, -1, "done"),
                ("unknown", 4000, null, true, -1, "done"),
                ("untagged", 4000, "10000\n", true, -1, "done"),
            ];
            var manager = ResourceDownloadManager.GetInstance();
            List<string> outcomes = [];
            string Local(string name) => Path.Combine(App.DataFolder, name);
            // Called several times for one name, to hang on one handler at a time. The later check
            // for one HEAD request per case holds only if these calls share a single download.
            ResourceDownloader Enqueue(string name) => manager.Enqueue($"{server.Url}/{name}", Local(name));

            var progress = 0f;
            Enqueue("fresh").OnProgress += fraction => progress = fraction;
            foreach (var (name, before, origin, isStale, _, _) in cases)
            {
                File.WriteAllBytes(Local(name) + ".tmp", (isStale ? stale : content)[..before]);
                // Without this note the leftover bytes belong to no known version, as in the
                // "unknown" case, and must not end up in the file.
                if (origin is not null)
                    File.WriteAllText(Local(name) + ".tmp.origin", origin);
                Enqueue(name).OnCompleted += () => outcomes.Add("done");
                Enqueue(name).OnError += outcomes.Add;
            }
            manager.StartNext();
            // A second start while the first download is under way must not upset the order or
            // fetch anything twice.
            manager.StartNext();
            game.WaitUntil(() => outcomes.Count == cases.Length);

            foreach (var ((name, _, _, _, after, expected), outcome) in cases.Zip(outcomes))
            {
                Assert.EndsWith(expected, outcome);
                Assert.Equal(after < 0, File.Exists(Local(name)));
                // A finished case is checked by its final file, a failed one by what stays in the
                // temporary file for a later attempt: 5000 bytes after the cut, 6000 after the
                // short reply, and the 10 old ones where nothing usable came.
                Assert.Equal(
                    after < 0 ? content : content[..after],
                    File.ReadAllBytes(Local(name) + (after < 0 ? "" : ".tmp"))
                );
            }
            Assert.Equal(1, progress);
            Assert.Equal(cases.Select(it => $"HEAD /{it.Name}"), server.Lines.Where(line => line.StartsWith("HEAD")));
            var resumed = server.Requests.Single(asked => $"{asked}" == "GET /resumes bytes=4000-");
            // The tag comes from the second line of the origin note. With If-Range the server
            // sends the rest only if its version still matches, and the whole file otherwise.
            Assert.Equal("\"1\"", resumed["If-Range"]);

            Enqueue("fresh").OnCompleted += () => outcomes.Add("at once");
            manager.StartDownload();
            // Nothing waits between the start and this check, so a file that is already there has
            // to complete within the call.
            Assert.Equal("at once", outcomes[^1]);
        });

    [Fact]
    public void AServerThatLiesSendsTooMuchOrTricklesCostsOnlyItsOwnDownload() =>
        Hub.Play(game =>
        {
            using var over = new CancellationTokenSource();
            // Disposal runs in reverse order, so the server goes before the semaphore and the
            // token source that its trickling stream waits on.
            using var trickle = new SemaphoreSlim(0);
            using var server = new LoopbackServer(asked =>
                asked.Path switch
                {
                    "/lying" => new(asked.Method == "HEAD" ? content[..100] : content),
                    "/endless" => new(content[..1000]) { AnnouncesLength = asked.Method == "HEAD", Streams = Endless },
                    "/huge" => new(new byte[50_000]),
                    "/trickle" => new(content) { Streams = stream => Trickle(stream, trickle, over.Token) },
                    _ => Reply.File(asked, content).Tagged("\"1\""),
                }
            );
            // What the temporary file holds before, and of which version.
            (string Name, int Before, string Outcome)[] cases =
            [
                ("lying", 0, "the server sent more than the 100 bytes it announced, DataProcessingError"),
                ("endless", 0, "the server sent more than the 1000 bytes it announced, DataProcessingError"),
                ("huge", 0, "the file of 50000 bytes is larger than the 20000 it may be"),
                ("longer", 12_000, "done"),
                ("trickle", 0, "Request timeout, ConnectionError"),
                ("after", 0, "done"),
            ];
            var manager = ResourceDownloadManager.GetInstance();
            string Local(string name) => Path.Combine(App.DataFolder, name);
            List<string> outcomes = [];
            var trickled = 0;
            foreach (var (name, before, _) in cases)
            {
                // The content twice over gives 20000 bytes to take from, so "longer" starts with
                // 12000, which is 2000 more than the whole file. Such a leftover cannot be
                // resumed, yet the download must still end with the right bytes.
                File.WriteAllBytes(Local(name) + ".tmp", content.Concat(content).Take(before).ToArray());
                File.WriteAllText(Local(name) + ".tmp.origin", FirstVersion);
                var download = manager.Enqueue($"{server.Url}/{name}", Local(name));
                (download.MaxBytes, download.Deadline) = (20_000, 5);
                download.OnCompleted += () => outcomes.Add("done");
                download.OnError += outcomes.Add;
                if (name == "trickle")
                    download.OnProgress += _ => Interlocked.Increment(ref trickled);
            }
            manager.StartNext();
            // The four cases before the trickle finish without help; from here on the server sends
            // a byte only when the test releases one.
            game.WaitUntil(() => outcomes.Count == 4);

            // One byte for every second of frame time, which never leaves the server silent for long.
            for (var sent = 1; outcomes.Count == 4; sent++)
            {
                trickle.Release();
                // The second condition ends the wait when the deadline strikes first, since the
                // byte just released may then never be counted.
                game.WaitUntil(() => trickled == sent || outcomes.Count > 4);
                game.Wait(1);
            }
            game.WaitUntil(() => outcomes.Count == cases.Length);
            // Frees the server's stream from its wait on the gate, which nobody releases any more.
            over.Cancel();

            Assert.Equal(cases.Select(it => it.Outcome), outcomes);
            Assert.All((string[])["longer", "after"], name => Assert.Equal(content, File.ReadAllBytes(Local(name))));
            // What cannot be the file is gone; what trickled in is kept, to be resumed.
            long Kept(string name) => new FileInfo(Local(name) + ".tmp").Length;
            // Reading the length throws if the file is missing, so the two lying cases must leave
            // an empty temporary file, not none.
            Assert.Equal((0, 0, trickled), (Kept("lying"), Kept("endless"), Kept("trickle")));
            // One byte per second against a deadline of 5 seconds gives about five, with room for
            // the frames spent waiting.
            Assert.InRange(trickled, 5, 7);
            // The size from HEAD is enough to turn the file down, so its body is never asked for.
            Assert.DoesNotContain(server.Lines, line => line.StartsWith("GET /huge"));
        });

    static void Endless(Stream stream)
    {
        var block = new byte[4096];
        // The loop has no exit of its own: it ends when a write throws, once the other side has
        // closed the connection. The first block of 4096 bytes already exceeds the 1000 announced.
        while (true)
            stream.Write(block);
    }

    static void Trickle(Stream stream, SemaphoreSlim gate, CancellationToken over)
    {
        try
        {
            while (true)
            {
                gate.Wait(over);
                stream.WriteByte(1);
            }
        }
        catch (OperationCanceledException) { }
    }
}
