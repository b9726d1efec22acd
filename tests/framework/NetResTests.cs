/*
 * Downloads pictures and archives from a loopback server through the network resource manager and
 * checks what is kept on disk. The server's request count shows whether a load used the network or
 * the cache. Files in the cache folder are read, blocked or spoilt directly to see how the manager
 * and its catalogue cope.
 */
using System.IO.Compression;
using Corvane.Res;

namespace Grove.Tests;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class NetResTests
{
    static NetResManager Net => Orvel.NetResMgr;

    [Fact]
    public void ACachedPictureIsFetchedAgainWhenItsFileIsGoneAndReadWhenTheServerIs()
    {
        // Both launches use one session, so the files of the first are there for the second.
        using var session = Hub.NewSession();
        var url = session.Launch(game =>
        {
            using var server = new LoopbackServer(_ => new(Pictures.Png(24)));
            var url = $"{server.Url}/a.png";
            Assert.Equal(24, Pictures.SideOf(game.Await(Net.LoadTexture(url))));
            Assert.False(Directory.Exists(Net.CacheRootPath));

            game.Await(Net.LoadTexture(url, cache: true));
            game.Await(Net.LoadTexture(url, cache: true));
            // Three loads make two requests: the uncached one and the first cached one. The third
            // is read from disk.
            Assert.Equal(2, server.Requests.Length);
            // The server sends a PNG, but these two bytes open a JPEG, so the picture is encoded
            // anew for the cache.
            Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(Net.GetCacheTexurePath(url))[..2]);

            ResUtility.ClearNetResCache();
            Assert.False(Net.CheckHasCache(url));
            Assert.NotNull(game.Await(Net.LoadTexture(url, cache: true)));
            // The picture was cached twice, yet its hash stands in the catalogue once.
            Assert.Equal($$"""{"files":["{{SecurityUtils.GetMd5Hash(url)}}"]}""", File.ReadAllText(Net.CatlogPath));
            return url;
        });
        // The server was disposed with the first launch, so the picture can only come from disk.
        session.Launch(game => Assert.Equal(24, Pictures.SideOf(game.Await(Net.LoadTexture(url, cache: true)))));
    }

    [Fact]
    public void APictureThatTheDiskRefusesIsSaidAndLeftUncachedUntilTheDiskTakesIt() =>
        Hub.Play(game =>
        {
            using var server = new LoopbackServer(_ => new(Pictures.Png(8)));
            var url = $"{server.Url}/a.png";
            Directory.CreateDirectory(Net.CacheRootPath);
            // A file under the folder's name keeps the folder from being made, so storing the
            // picture fails while its download succeeds.
            File.WriteAllText(Net.CacheTextureDirectoryPath, "a file where the pictures' folder goes");

            Assert.NotNull(game.Await(Net.LoadTexture(url, cache: true)));
            Assert.Contains("IOException", Assert.Single(game.TakeErrors()));
            Assert.False(Net.CheckHasCache(url));
            // No catalogue is written, so no entry points to a picture that was not stored.
            Assert.False(File.Exists(Net.CatlogPath));

            File.Delete(Net.CacheTextureDirectoryPath);
            game.Await(Net.LoadTexture(url, cache: true));
            game.Await(Net.LoadTexture(url, cache: true));
            // One request for the load that could not be stored and one for the next, which was;
            // the last load reads the cache.
            Assert.Equal(2, server.Requests.Length);
        });

    [Fact]
    public void OnlyAWholeArchiveIsCachedEvenOverASpoiltCatalogue() =>
        Hub.Play(game =>
        {
            // JSON that breaks off in the middle. The manager must log this and carry on as if
            // nothing were cached.
            AtomicFile.WriteAllText(Net.CatlogPath, """{"files":nul""");
            var zip = Zip("hello.txt", [1, 2, 3]);
            using var server = new LoopbackServer(asked =>
                asked.Path switch
                {
                    "/pack" => new(zip),
                    "/cut" => new(zip) { CutAfter = 20 },
                    "/junk" => Reply.Text("no zip"),
                    "/bomb" => new(Pictures.Bomb20000),
                    _ => Reply.Text("", 404),
                }
            );
            var url = $"{server.Url}/pack";
            // The synchronous load only looks in the cache and does not download.
            Assert.Null(Net.LoadRemoteBundle(url));

            List<float> progress = [];
            Assert.Equal(["hello.txt"], game.Await(Net.DownloadRemoteBundle(url, progress.Add))!.Names);
            Assert.Equal(1, progress[^1]);
            Assert.Equal([1, 2, 3], Net.LoadRemoteBundle(url)!.Read("hello.txt"));
            Assert.NotNull(game.Await(Net.LoadRemoteBundleAsync(url)));
            // Still a single request: both loads after the download were served from the cache.
            Assert.Equal(["GET /pack"], server.Lines);

            foreach (var path in new[] { "/cut", "/junk", "/none" })
            {
                Assert.Null(game.Await(Net.LoadRemoteBundleAsync(server.Url + path)));
                Assert.False(Net.CheckHasCache(server.Url + path));
            }
            Assert.Null(game.Await(Net.LoadTexture($"{server.Url}/junk")));
            Assert.Null(game.Await(Net.LoadTexture($"{server.Url}/bomb")));
            var errors = game.TakeErrors();
            Assert.Equal(5, errors.Length);
            Assert.Contains("catlog.json': it could not be read", errors[0]);
            // The 404 is third: before it come the catalogue's error and just one for /cut and
            // /junk together, and after it two from the picture loads.
            Assert.Equal($"Get HttpError HTTP/1.1 404 X url = {server.Url}/none", errors[2]);
        });

    static byte[] Zip(string name, byte[] content)
    {
        using var packed = new MemoryStream();
        // The entry must close before the archive, and the archive before the bytes are taken,
        // since it writes its directory of entries on disposal. Disposal also closes the stream,
        // but ToArray still works then.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(name).Open())
            entry.Write(content);
        return packed.ToArray();
    }
}
