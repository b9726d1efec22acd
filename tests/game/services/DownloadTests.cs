using Zelko;

namespace Grove.Tests.Services;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class DownloadTests
{
    static readonly byte[] content = [.. Enumerable.Range(0, 10_000).Select(i => (byte)(i % 251))],
        stale = [.. content.Reverse()];

    // What a download that was cut off noted of the version that it began: its length and entity tag.
    const string FirstVersion = "10000\n\"1\"";

    [Fact]
    public void DownloadsRunInOrderAndOnlyWholeFilesGetTheirName() =>
        Hub.Play(game =>
        {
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
            ResourceDownloader Enqueue(string name) => manager.Enqueue($"{server.Url}/{name}", Local(name));

            var progress = 0f;
            Enqueue("fresh").OnProgress += fraction => progress = fraction;
            foreach (var (name, before, origin, isStale, _, _) in cases)
            {
                File.WriteAllBytes(Local(name) + ".tmp", (isStale ? stale : content)[..before]);
                if (origin is not null)
                    File.WriteAllText(Local(name) + ".tmp.origin", origin);
                Enqueue(name).OnCompleted += () => outcomes.Add("done");
                Enqueue(name).OnError += outcomes.Add;
            }
            manager.StartNext();
            manager.StartNext();
            game.WaitUntil(() => outcomes.Count == cases.Length);

            foreach (var ((name, _, _, _, after, expected), outcome) in cases.Zip(outcomes))
            {
                Assert.EndsWith(expected, outcome);
                Assert.Equal(after < 0, File.Exists(Local(name)));
                Assert.Equal(
                    after < 0 ? content : content[..after],
                    File.ReadAllBytes(Local(name) + (after < 0 ? "" : ".tmp"))
                );
            }
            Assert.Equal(1, progress);
            Assert.Equal(cases.Select(it => $"HEAD /{it.Name}"), server.Lines.Where(line => line.StartsWith("HEAD")));
            var resumed = server.Requests.Single(asked => $"{asked}" == "GET /resumes bytes=4000-");
            Assert.Equal("\"1\"", resumed["If-Range"]);

            Enqueue("fresh").OnCompleted += () => outcomes.Add("at once");
            manager.StartDownload();
            Assert.Equal("at once", outcomes[^1]);
        });
}
