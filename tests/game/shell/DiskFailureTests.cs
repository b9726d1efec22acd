/*
 * Plays the game on a data folder that is mounted on its own, makes writing fail in mid-play and
 * then makes it work again. Both tests hand PlayThrough a way to fail and a way to recover: one
 * remounts the folder read-only, the other fills a small memory file system. PlayThrough lets a
 * bot play on, gathers the logged errors, and returns the level that a fresh launch reads from
 * disk. Mount runs the system's commands and undoes its mount when disposed.
 */
using System.Diagnostics;
using Ferngate.Puzzle;

namespace Grove.Tests.Shell;

/// <summary>A disk that stops taking writes in mid-play: the game says so in its log, plays on, and catches up later.</summary>
[Trait("Outside", "disk")] // it mounts file systems on folders of its own
public class DiskFailureTests
{
    /// <summary>Runs only where the tests may mount file systems, as root on Linux.</summary>
    public sealed class MountingFactAttribute : FactAttribute
    {
        /// <summary>
        /// Setting Skip makes xUnit report the test as skipped instead of running it.
        /// </summary>
        public MountingFactAttribute()
        {
            if (!Mount.IsPossible)
                Skip = "File systems cannot be mounted here.";
        }
    }

    [MountingFact]
    public void ADataFolderThatTurnsReadOnlyIsLoggedAndPlayGoesOnAndIsSavedOnceItIsWritableAgain()
    {
        using var session = new Session();
        // Declared after the session and so disposed before it, which unmounts the folder while
        // the session still exists.
        using var mount = Mount.Bind(session.DataFolder);
        // One level before the failure and two during it lead from level 1 to 4. A lost save would
        // return less.
        Assert.Equal(4, PlayThrough(session, fail: mount.MakeReadOnly, recover: mount.MakeWritable));
    }

    [MountingFact]
    public void AFullDiskIsLoggedAndPlayGoesOnAndIsSavedOnceThereIsRoomAgain()
    {
        using var session = new Session();
        using var mount = Mount.Tmpfs(session.DataFolder, megabytes: 8);
        var filler = Path.Combine(session.DataFolder, "filler");
        Assert.Equal(4, PlayThrough(session, fail: () => Fill(filler), recover: () => File.Delete(filler)));
    }

    /// <returns>The level that the next launch finds.</returns>
    static int PlayThrough(Session session, Action fail, Action recover)
    {
        session.Launch(game =>
        {
            var bot = new Bot(game);
            bot.Play(levels: 1);
            fail();
            List<string> logged = [];
            // The goal is fixed once, while Level is read anew at each turn, so a run broken off
            // by an error goes on with only the levels that remain.
            for (var goal = Level + 2; Level < goal; )
            {
                // The bot stops at each logged error, and is sent on.
                try
                {
                    bot.Play(levels: goal - Level);
                }
                catch (PlaytestException) when (game.Errors.Count > 0)
                {
                    logged.AddRange(game.TakeErrors());
                }
            }
            // Picks up errors logged since the last catch, which would otherwise be missing from
            // the checks.
            logged.AddRange(game.TakeErrors());
            Assert.Contains(logged, error => error.Contains("PlayerData' could not be saved"));
            Assert.All(logged, error => Assert.Contains(App.DataFolder, error));
            // Each loss is said once, as it began, and not at every retry.
            Assert.Equal(logged.Distinct(), logged);
            Assert.DoesNotContain(logged, error => error.Contains("   at "));
            recover();
            // Minimising makes the game write what is still pending, so nothing may be left
            // unwritten right after it.
            game.Minimise();
            Assert.True(DataBase.IsAllWritten);
        });
        return session.Launch(_ => Level);
    }

    static int Level => PlayerSystem.Instance.Level.Value;

    /// <summary>
    /// Writes blocks of 64 KB until the disk refuses one, which is how it ends. On the 8 MB mount
    /// that takes at most 128 blocks, so it must only be pointed at a mount of limited size.
    /// </summary>
    static void Fill(string file)
    {
        using var stream = File.Create(file);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException) { }
    }

    sealed class Mount(string folder) : IDisposable
    {
        /// <summary>
        /// Set once, when the class is first used, so the trial mount is not repeated for each
        /// test.
        /// </summary>
        public static bool IsPossible { get; } = Probe();

        public static Mount Bind(string folder)
        {
            // Binding the folder onto itself makes it a mount of its own, so it can turn read-only
            // without touching the file system around it.
            Run("mount", "--bind", folder, folder);
            return new(folder);
        }

        public static Mount Tmpfs(string folder, int megabytes)
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder);
            return new(folder);
        }

        public void MakeReadOnly() => Run("mount", "-o", "remount,bind,ro", folder);

        public void MakeWritable() => Run("mount", "-o", "remount,bind,rw", folder);

        /// <summary>
        /// The lazy option detaches the folder even if a file in it is still open.
        /// </summary>
        public void Dispose() => Run("umount", "-l", folder);

        static bool Probe()
        {
            if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
                return false;
            var folder = Directory.CreateTempSubdirectory("letter-grove-mount-");
            try
            {
                using var mount = Tmpfs(folder.FullName, megabytes: 1);
                return true;
            }
            catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Even root may be refused, which Run reports as an InvalidOperationException. A
                // missing mount command raises the Win32Exception.
                return false;
            }
            finally
            {
                // The trial mount is disposed on leaving the try block, before this runs, so the
                // folder is unmounted and empty, as Delete requires.
                folder.Delete();
            }
        }

        static void Run(string command, params string[] arguments)
        {
            var start = new ProcessStartInfo(command) { RedirectStandardError = true };
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            // Read to its end before waiting, because a process that fills the error pipe would
            // block and never exit.
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {error}");
        }
    }
}
