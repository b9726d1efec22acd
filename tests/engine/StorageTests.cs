/*
 * Checks what reaches the disk and what survives there: preferences, copies of unreadable files,
 * queued writes, capped logs, the folder lock and the error log. A Session owns a data folder that
 * stays the same from one Launch to the next, so several tests write in one launch and read in a
 * later one, or spoil a file in between. Others use the session only for its folder, or run a
 * single game through Session.Play.
 */
namespace Grove.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void PreferencesOutliveAQuitAndACrashAndAGarbledFileStartsAfreshAndIsKept()
    {
        using var session = new Session { Boot = () => { } };
        session.Launch(_ => Prefs.SetFloat("volume", 0.2f));
        session.Launch(game =>
        {
            Prefs.SetInt("level", 7);
            game.Wait(1.1);
            Prefs.SetInt("coins", 3);
            // The coins are set just before this, and the crash skips the ordinary quit, so
            // minimising has to bring them to disk.
            game.Minimise();
            game.Crash();
        });
        Assert.Equal(
            (0.2f, 7, 3),
            session.Launch(_ => (Prefs.GetFloat("volume"), Prefs.GetInt("level"), Prefs.GetInt("coins")))
        );

        // JSON cut off in the middle, as a broken write might leave it. The next launch must fall
        // back to the caller's default, log one error and keep these exact characters aside.
        File.WriteAllText(Path.Combine(session.DataFolder, "preferences.json"), "{\"level\":");
        Assert.Equal((-1, 1), session.Launch(game => (Prefs.GetInt("level", -1), game.TakeErrors().Length)));
        var kept = Directory.GetFiles(Path.Combine(session.DataFolder, "Unreadable"), "*", SearchOption.AllDirectories);
        Assert.Equal("{\"level\":", File.ReadAllText(Assert.Single(kept)));
    }

    [Fact]
    public void OfWhatCouldNotBeReadTheLatestThreeCopiesAreKeptHoweverTheClockWasSet()
    {
        using var session = new Session { Boot = () => { } };
        var kept = session.Launch(game =>
        {
            var file = Path.Combine(App.DataFolder, "Saves", "Purse");
            // Before each copy after the first: the same second, a day back, a second on, an hour back.
            Action[] turns = [() => { }, () => { }, () => game.Skip(-24), () => game.Wait(1), () => game.Skip(-1)];
            foreach (var (copy, turn) in turns.Index())
            {
                turn();
                AtomicFile.WriteAllText(file, $"spoilt {copy + 1}");
                Unreadable.Keep("Purse", file);
            }
            // The file is not written again after the fifth copy, so Keep must have left it in
            // place. This copy also counts under its own name and pushes out none of Purse's.
            Unreadable.Keep("Other", file);
            return Directory
                .GetDirectories(Unreadable.Folder)
                .Select(folder =>
                    (Path.GetFileName(folder)[..5], File.ReadAllText(Path.Combine(folder, "Saves", "Purse")))
                )
                .Order()
                .ToArray();
        });
        Assert.Equal(
            [("Other", "spoilt 5"), ("Purse", "spoilt 3"), ("Purse", "spoilt 4"), ("Purse", "spoilt 5")],
            kept
        );
    }

    [Fact]
    public void WritesAreMadeOneAtATimeInTheOrderHandedOverAndTheNewestWaitingLastWins() =>
        Session.Play(
            () => { },
            game =>
            {
                List<string> made = [],
                    heard = [];
                var (writing, overlaps) = (0, 0);
                using var started = new ManualResetEventSlim();
                using var held = new ManualResetEventSlim();
                // The key of a write is its file, the first letter of its value.
                void Hand(string value) =>
                    WriteQueue.Hand(
                        value[..1],
                        () =>
                        {
                            // A write that finds another one under way counts as an overlap.
                            // Interlocked is used because writes run away from the test's thread.
                            if (Interlocked.Increment(ref writing) > 1)
                                Interlocked.Increment(ref overlaps);
                            if (value == "a1")
                            {
                                started.Set();
                                // Holds the first write open until the test lets it go. Were
                                // writes made on the calling thread, Hand("a1") would never
                                // return.
                                held.Wait();
                            }
                            lock (made)
                                made.Add(value);
                            Interlocked.Decrement(ref writing);
                            return () => heard.Add(value);
                        }
                    );

                // The first is being written while the rest are handed over, as on a slow disk.
                Hand("a1");
                // Without this wait a1 might still be queued when a2 arrives, and be replaced by
                // it.
                started.Wait();
                foreach (var value in (string[])["a2", "a3", "b1", "a4", "b2", "b3", "a5"])
                    Hand(value);
                Assert.False(WriteQueue.IsIdle);
                held.Set();
                game.Frames(1);

                // a3 stands for a2; a4 stays behind b1, which may rely on it, and so on.
                Assert.Equal(["a1", "a3", "b1", "a4", "b3", "a5"], made);
                // The action that a write returns is called once the write is made, in the same
                // order, and the single frame above is enough for both.
                Assert.Equal(made, heard);
                Assert.Equal(0, overlaps);
                Assert.True(WriteQueue.IsIdle);
            }
        );

    [Fact]
    public void ACappedFileKeepsItsNewestLinesWhole()
    {
        using var session = new Session();
        var path = Path.Combine(session.DataFolder, "logs", "errors.log");
        var file = new CappedFile(path, maxBytes: 200);
        var lines = Enumerable.Range(0, 100).Select(number => $"line {number}").ToArray();
        Assert.All(lines, line => Assert.True(file.TryAppend(line)));

        var kept = File.ReadAllLines(path);
        // The hundred lines come to nearly 800 bytes, so the file must have been trimmed several
        // times. The lower bound shows that trimming leaves a fair part of the newest lines.
        Assert.InRange(new FileInfo(path).Length, 80, 200);
        Assert.Equal(lines[^kept.Length..], kept);
        // The parent of this path is a file, so no folder can be made there. The failure comes
        // back as false and not as an exception.
        Assert.False(new CappedFile(Path.Combine(path, "inside a file"), 200).TryAppend("lost"));
    }

    [Fact]
    public void OnlyACopyThatRunsHoldsTheDataFolderAndWhatElseStandsInTheLocksPlaceIsKeptAside()
    {
        using var session = new Session { Boot = () => { } };
        var place = Path.Combine(session.DataFolder, FolderLock.FileName);
        session.Launch(_ =>
            Assert.Equal(
                $"Letter Grove is already running on the data folder '{session.DataFolder}'.",
                Assert.Throws<PlaytestException>(() => session.Launch(_ => { })).Message
            )
        );
        // What a copy that ended left behind.
        session.Launch(game => Assert.Empty(game.TakeErrors()));

        // The lock file is still there after its copy has ended, so its presence alone does not
        // mean that the folder is held. A folder with something in it now takes its place.
        File.Delete(place);
        Directory.CreateDirectory(Path.Combine(place, "inside"));
        File.WriteAllText(Path.Combine(place, "inside", "note"), "kept");
        var error = session.Launch(game => Assert.Single(game.TakeErrors()));
        Assert.Contains("'lock' stood where the data folder's lock goes", error);
        Assert.True(File.Exists(place));
        var kept = Directory.GetFiles(
            Path.Combine(session.DataFolder, Unreadable.FolderName),
            "note",
            SearchOption.AllDirectories
        );
        Assert.Equal("kept", File.ReadAllText(Assert.Single(kept)));
    }

    [Fact]
    public void AnErrorReachesItsFileFirstAndAConsoleThatCannotBeWrittenCostsNothing()
    {
        using var session = new Session();
        var path = Path.Combine(session.DataFolder, "errors.log");
        var closed = new StringWriter();
        closed.Dispose();
        // AutoFlush sends each write straight to the full disk, so the exception arises inside
        // Write and not at some later flush. The disposed writer fails in another way, with
        // ObjectDisposedException.
        TextWriter[] consoles = [new StreamWriter(new FullDisk()) { AutoFlush = true }, closed];
        foreach (var console in consoles)
            new ErrorLog(path, console, TimeProvider.System).Write(
                new(LogLevel.Error, $"lost on {console.GetType().Name}")
            );
        // A warning goes to the console alone, so the file still holds just two lines.
        new ErrorLog(path, closed, TimeProvider.System).Write(new(LogLevel.Warning, "not an error"));
        Assert.Equal(
            ["lost on StreamWriter", "lost on StringWriter"],
            File.ReadAllLines(path).Select(line => line.Split(' ', 2)[1])
        );
    }

    /// <summary>A stream on a disk with no room left.</summary>
    sealed class FullDisk : MemoryStream
    {
        /// <summary>
        /// MemoryStream passes span writes in a derived class on to this overload, so overriding it
        /// alone catches what StreamWriter sends.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) =>
            throw new IOException("No space left on device");
    }
}
