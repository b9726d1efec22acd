using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane;
using Ferngate.Puzzle;
using Grove.Platform;

namespace Grove.Playtest;

/// <summary>
/// Kills a game in its own process at random moments of play, with no warning, and starts it again on the same data
/// folder each time, to see that it comes back with all but the last second and with every purchase that was paid.
/// </summary>
static class KillTrial
{
    const double FirstKillSeconds = 0.3,
        LastKillSeconds = 6,
        LongestPurchaseSeconds = 0.15;

    // What may be lost: the last second of play.
    static readonly TimeSpan grace = TimeSpan.FromSeconds(1);

    /// <summary>What the game that was started again holds, once it has settled its open orders.</summary>
    sealed record Restart((int Level, int Found) Progress, string[] Unowned, string[] Problems);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many times to kill the game.", Required = true };
        return new Command(
            "kills",
            "Kills the game at random moments of play, starts it again each time, and checks what it lost."
        )
        {
            count,
        }.Running((session, given) => Run(session, given.GetValue(count)));
    }

    static void Run(Session session, int count)
    {
        var chance = new Random(session.Seed);
        List<string> failures = [];
        var (buying, inLevel, bought) = (0, 0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            // Every other kill waits for a purchase and strikes within it, where the store and the save both write.
            var aim = new Aim(kill % 2 == 0, chance.NextDouble());
            var beats = Victimise(session, session.Seed + kill, aim, out var hadEnded);
            var restart = Check(session, beats);
            if (beats is [.., var last])
            {
                buying += last.Buying ? 1 : 0;
                inLevel += last.Found > 0 ? 1 : 0;
                bought += last.Granted.Length;
            }
            if (hadEnded)
                failures.Add($"kill {kill}: the game ended by itself before it was killed");
            failures.AddRange(Judge(beats, restart).Select(problem => $"kill {kill}: {problem}"));
            Console.Error.WriteLine(
                $"kill {kill}: {beats.Count} moves, then level {restart.Progress.Level} with {restart.Progress.Found} words found"
            );
        }

        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    kills = count,
                    killedWhileBuying = buying,
                    killedInMidLevel = inLevel,
                    purchases = bought,
                    failures,
                },
                JsonSerializerOptions.Web
            )
        );
        if (failures.Count > 0)
            throw new PlaytestException($"{failures.Count} of {count} restarts lost something.");
    }

    /// <summary>When to kill: a random share of the longest wait, counted from the start or from a purchase.</summary>
    readonly record struct Aim(bool AtPurchase, double Share)
    {
        public TimeSpan Wait =>
            TimeSpan.FromSeconds(
                AtPurchase
                    ? Share * LongestPurchaseSeconds
                    : FirstKillSeconds + Share * (LastKillSeconds - FirstKillSeconds)
            );
    }

    /// <summary>Starts the game, lets it play and kills it when the aim says.</summary>
    /// <returns>What it reported of itself, in order.</returns>
    static List<Beat> Victimise(Session session, int seed, Aim aim, out bool hadEnded)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Started by `dotnet playtest.dll`, the path is that of dotnet, which needs the assembly first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in (string[])["victim", "--data-dir", session.DataFolder, "--seed", $"{seed}"])
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add("--clock");
        start.ArgumentList.Add(session.Clock.ToString("s"));

        List<Beat> beats = [];
        using var buying = new ManualResetEventSlim();
        using var victim = Process.Start(start)!;
        victim.OutputDataReceived += (_, line) =>
        {
            if (Beat.Read(line.Data) is not { } beat)
                return;
            lock (beats)
                beats.Add(beat);
            if (beat.Buying)
                buying.Set();
        };
        victim.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.Error.WriteLine($"  the game said: {text}");
        };
        victim.BeginOutputReadLine();
        victim.BeginErrorReadLine();

        hadEnded = aim.AtPurchase && !HasBegunBuying(victim, buying);
        hadEnded = hadEnded || victim.WaitForExit(aim.Wait);
        if (!hadEnded)
            victim.Kill();
        victim.WaitForExit();
        lock (beats)
        {
            if (beats is [.., var last])
                session.Clock = last.Now;
            return [.. beats];
        }
    }

    /// <returns>Whether a purchase began before the game ended.</returns>
    static bool HasBegunBuying(Process victim, ManualResetEventSlim buying)
    {
        while (!buying.Wait(TimeSpan.FromMilliseconds(20)))
            if (victim.HasExited)
                return false;
        return true;
    }

    /// <summary>Launches the game again on what the killed one left, as a player would, and reads what it has.</summary>
    static Restart Check(Session session, List<Beat> beats)
    {
        var announced = beats is [.., var last] ? last.Granted : [];
        // What the game that was started again logged, and what it found spoilt.
        var heard = new List<string>();
        session.BeforeNextLaunch = () =>
        {
            heard.AddRange(TornSaves());
            Log.Written += entry =>
            {
                if (entry.Level != LogLevel.Info)
                    heard.Add($"{entry.Level}: {entry.Text}");
            };
        };
        return session.Launch(game =>
        {
            game.WaitForLaunch();
            // Time for the store to open and report again what it was paid for.
            game.Wait(3);
            game.TakeErrors();

            var player = PlayerSystem.Instance;
            var paid = new PurchaseLedger().Orders.Where(order => order.PaidAt is not null).Select(order => order.Id);
            var unowned = announced.Concat(paid).Distinct().Where(id => !player.WasOrderGranted(id));
            return new Restart(Beat.ProgressOf(player), [.. unowned], [.. heard]);
        });
    }

    /// <summary>The saves and backups that a kill left half written, before the game reads them.</summary>
    static IEnumerable<string> TornSaves()
    {
        var settings = DataBase.Settings;
        var folders = ((string[])[settings.dataRootPath, settings.backupDataPath]).Select(folder =>
            Path.Combine(App.DataFolder, folder)
        );
        foreach (var folder in folders.Where(Directory.Exists))
        foreach (var file in Directory.EnumerateFiles(folder))
            if (Path.GetExtension(file) != ".tmp" && !IsWhole(file, settings.aesCryptKey))
                yield return $"{Path.GetRelativePath(App.DataFolder, file)} was left half written";
    }

    static bool IsWhole(string file, string key)
    {
        try
        {
            var json = SecurityUtils.AesDecrypt(File.ReadAllText(file), key);
            return json == "" || JsonNode.Parse(json) is not null;
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or JsonException or DecoderFallbackException)
        {
            return false;
        }
    }

    static IEnumerable<string> Judge(List<Beat> beats, Restart restart)
    {
        foreach (var problem in restart.Problems)
            yield return $"the restart logged {problem}";
        foreach (var order in restart.Unowned)
            yield return $"order {order} was paid for but is not the player's";
        if (beats is not [.., var last])
            yield break;
        // The latest moment that lies more than a second before the kill.
        if (
            beats.LastOrDefault(beat => beat.Now <= last.Now - grace) is { } kept
            && restart.Progress.CompareTo(kept.Progress) < 0
        )
            yield return $"it came back at {restart.Progress}, though it was at {kept.Progress} at {kept.Now:T} and killed after {last.Now:T}";
    }
}
