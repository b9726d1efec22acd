/*
 * Plays a game once into a data folder, damages copies of that folder and launches the game on
 * them, checking that it still starts and what the player has kept. Play builds the folder lazily
 * on first use, and each test that does damage works on its own Copy, so the shared folder stays
 * as it was. One theory harms the files wholesale through Spoil and plays one more level. The
 * other takes a named Harm, alters particular files, and checks the level, the logged errors, the
 * repaired field and the bytes set aside under Unreadable. Saves and their backups are encrypted,
 * so Text and Edited decrypt them before treating them as JSON.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Ferngate.Puzzle;
using Ferngate.Store;
using Grove.Platform;

namespace Grove.Tests.Shell;

/// <summary>Whatever has become of the files in the data folder, the game starts and a level can be played.</summary>
public class SpoiltFilesTests
{
    /// <summary>
    /// Must match the key that the game saves with, since the tests decrypt files the game wrote
    /// and the game reads files the tests encrypted.
    /// </summary>
    const string Key = "Hq7nVbT2xKpR9sLm";
    /// <summary>
    /// Play has the bot finish LevelReached - 1 levels, so a new player who starts at level 1 and
    /// wins 12 stands at 13.
    /// </summary>
    const int LevelReached = 13;

    /// <summary>A data folder with every kind of file that a player's first levels leave in it.</summary>
    static readonly Lazy<string> played = new(Play);

    /// <summary>
    /// The first three values break a file as a whole, while the last two leave well-formed JSON
    /// whose numbers are absurd, so they test the checks on values rather than the parsing.
    /// </summary>
    public enum Damage
    {
        Emptied,
        CutShort,
        Garbled,
        NumbersBelowZero,
        NumbersTooLarge,
    }

    /// <summary>
    /// Guards the other tests: they can only harm files that Play has produced, so a kind of file
    /// that goes missing or is added must show up here. Saves and backups are folded into one entry
    /// per folder. The ordinal order puts capitals before small letters, which is why
    /// RemoteConfig.json comes before lock.
    /// </summary>
    [Fact]
    public void ThePlayedFolderHoldsEveryKindOfFile() =>
        Assert.Equal(
            [
                "Analytics/app_services.jsonl",
                "Analytics/attribution.jsonl",
                "Analytics/behaviour.jsonl",
                "Analytics/social.jsonl",
                "BackupData/*",
                "GameSaveData/*",
                "LocalRevenue/data.json",
                "Purchasing/ledger.json",
                "RemoteConfig.json",
                "lock",
                "notifications.json",
                "preferences.json",
            ],
            Files(played.Value)
                .Select(file => Path.GetRelativePath(played.Value, file).Replace('\\', '/'))
                .Select(name =>
                    name.StartsWith("GameSaveData") || name.StartsWith("BackupData") ? name.Split('/')[0] + "/*" : name
                )
                .Distinct()
                .Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// Pairs each of the five damages with backups spared and backups harmed too, which makes ten
    /// cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        Enum.GetValues<Damage>().SelectMany(damage => new object[][] { [damage, false], [damage, true] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndPlaysOnWhateverHappenedToItsFiles(Damage damage, bool backupsToo)
    {
        using var session = new Session(Copy(played.Value)) { Clock = new(2025, 4, 18, 12, 0, 0) };
        // With backupsToo false, files whose path contains BackupData are left whole, so the game
        // has something to fall back on.
        foreach (var file in Files(session.DataFolder).Where(file => backupsToo || !file.Contains("BackupData")))
            Spoil(file, damage);

        var (level, least) = session.Launch(game =>
        {
            // What could not be read has been logged.
            game.WaitForLaunch();
            // Takes the errors that the damage caused, because a launch fails on errors left
            // untaken; any that come up during play still count.
            game.TakeErrors();
            new Bot(game).Play(levels: 1);
            var player = PlayerSystem.Instance;
            int[] balances =
            [
                player.Coin.CurrentValue,
                player.Hint.CurrentValue,
                player.MultHint.CurrentValue,
                player.Airplane.CurrentValue,
            ];
            return (player.Level.Value, balances.Min());
        });

        // A save that cannot be read gives way to its backup, which is written apart from it.
        if (!backupsToo && damage is Damage.Emptied or Damage.CutShort or Damage.Garbled)
            Assert.Equal(LevelReached + 1, level);
        // Holds for all ten cases: even a player reset to level 1 is at 2 after the bot's level,
        // and no balance may be negative, although NumbersBelowZero wrote -99,999 into the files.
        Assert.True(level >= 2 && least >= 0, $"level {level}, {least} of something");
    }

    /// <summary>A harm done to files of the played folder, and what the player keeps of them.</summary>
    /// <param name="Spoil">What becomes of a file's bytes; none makes a folder of it.</param>
    /// <param name="Level">The level that the game starts at afterwards.</param>
    /// <param name="Path">In a record: a field that comes back at its default, <paramref name="Default"/>, while all
    /// else comes back as it was.</param>
    /// <param name="IsLoss">Whether the game logs that something was lost, and keeps the bytes it could not read.</param>
    /// <param name="IsKept">Whether the game keeps bytes that it could not read but lost nothing by.</param>
    public sealed record Harm(
        string[] Files,
        Func<string, byte[], byte[]?> Spoil,
        int Level = LevelReached,
        string? Path = null,
        string? Default = null,
        bool IsLoss = true,
        bool IsKept = false
    );

    /// <summary>
    /// Keyed by a description because the theory passes only the key, a plain string that names the
    /// case in the test results; the delegates stay in here. Harms that are meant to cost the
    /// player something in a save strike both copies, since an intact backup would otherwise stand
    /// in for the save.
    /// </summary>
    static readonly Dictionary<string, Harm> harms = new()
    {
        ["both copies garbage"] = new(Both("PlayerData"), (_, _) => "not a save"u8.ToArray(), Level: 1),
        ["the player's avatar a text"] = Retyped("PlayerData", "userInfo.avatar", "\"x\"", "0"),
        ["the player's products a text"] = Retyped("PlayerData", "nonConsumables", "\"oops\"", "[]"),
        ["a step of the daily journey a text"] = Retyped("DailyJourneyData", "itemInfos[1].progress", "\"x\"", "0"),
        ["a slot of the spin wheel a number"] = Retyped("SpinWheelData", "rewardsStatus[2].rewarded", "3", "false"),
        ["a tier of the word pass a text"] = Retyped("WordPassData", "itemDatas[4].paidStatus", "\"x\"", "0"),
        ["a butterfly scene a text"] = Retyped("ButterflyScapesData", "unlockScenes[0].allButterfly", "\"x\"", "[]"),
        ["the sailing rivals a number"] = Retyped("SailingRaceData", "roundUsers", "5", "[]"),
        ["the daily challenge's days a number"] = Retyped("DailyChallengeData", "completeDates", "5", "[]"),
        ["a field of the player removed"] = new(
            Both("PlayerData"),
            (file, bytes) => Edited(file, bytes, "exp", null),
            Path: "exp",
            Default: "0",
            IsLoss: false
        ),
        ["a folder for the player's save"] = new(
            ["GameSaveData/PlayerData"],
            (_, _) => null,
            IsLoss: false,
            IsKept: true
        ),
        ["a garbled backup"] = new(
            ["BackupData/PlayerData"],
            (_, bytes) => Garbled(bytes),
            IsLoss: false,
            IsKept: true
        ),
        ["an empty save"] = new(["GameSaveData/PlayerData"], (_, _) => [], IsLoss: false),
        ["both copies empty"] = new(Both("PlayerData"), (_, _) => [], Level: 1, IsLoss: false),
        ["a garbled ledger"] = new(["Purchasing/ledger.json"], (_, bytes) => Garbled(bytes)),
        ["a number in the preferences"] = new(
            ["preferences.json"],
            (file, bytes) => Edited(file, bytes, "lastLoginDays", "3")
        ),
        ["the notifications cut short"] = new(["notifications.json"], (_, bytes) => bytes[..(bytes.Length / 2)]),
        ["a text in the revenue"] = new(
            ["LocalRevenue/data.json"],
            (_, _) => """{"EcpmDay7":"x","LastRvRevenue":0.5}"""u8.ToArray()
        ),
    };

    public static TheoryData<string> Harms => [.. harms.Keys];

    /// <summary>
    /// Runs each harm through two launches: the first must lose no more than the harm allows and
    /// set the unreadable bytes aside, the second must find nothing left to complain of.
    /// </summary>
    [Theory]
    [MemberData(nameof(Harms))]
    public void WhatCannotBeReadCostsOnlyItselfAndIsKept(string name)
    {
        var harm = harms[name];
        using var session = new Session(Copy(played.Value)) { Clock = new(2025, 4, 17, 23, 0, 0) };
        var files = harm.Files.Select(file => System.IO.Path.Combine(session.DataFolder, file)).ToArray();
        // The original bytes are read before anything is touched, as they serve later both to
        // build the expected record and to recognise what was kept.
        var before = files.Select(File.ReadAllBytes).ToArray();
        var spoilt = files.Select((file, i) => harm.Spoil(file, before[i])).ToArray();
        foreach (var (file, bytes) in files.Zip(spoilt))
        {
            // The file has to go first, because a folder cannot be created under a name that a
            // file still holds. In that case the original bytes go inside the folder, so there is
            // something to look for afterwards.
            File.Delete(file);
            if (bytes is null)
                File.WriteAllBytes(
                    System.IO.Path.Combine(Directory.CreateDirectory(file).FullName, "inside"),
                    before[0]
                );
            else
                File.WriteAllBytes(file, bytes);
        }

        var (level, errors) = session.Launch(game =>
        {
            game.WaitForLaunch();
            return (PlayerSystem.Instance.Level.Value, game.TakeErrors());
        });

        Assert.Equal(harm.Level, level);
        // Works both ways: a loss must be logged, and a harm without loss, such as a garbled
        // backup beside a good save, must log nothing.
        Assert.Equal(harm.IsLoss, errors.Length > 0);
        Assert.All(errors, error => Assert.Contains("Unreadable", error));
        if (harm.Path is { } path)
        {
            Assert.True(!harm.IsLoss || errors.Any(error => error.Contains($"'{path}'")), string.Join('\n', errors));
            // The expected record is the original with only the harmed field set to its default:
            // for itemInfos[1].progress that field becomes 0 and all else must match. Both sides
            // are compared as parsed JSON, so spacing and encryption play no part.
            var expected = JsonNode.Parse(Text(files[0], Edited(files[0], before[0], path, harm.Default)));
            Assert.Equal(
                expected!.ToJsonString(),
                JsonNode.Parse(Text(files[0], File.ReadAllBytes(files[0])))!.ToJsonString()
            );
        }
        // The bytes that could not be read are still on the disk, as they were.
        var kept = Directory.Exists(Unreadable(session))
            ? Files(Unreadable(session)).Select(File.ReadAllBytes).ToArray()
            : [];
        // Works out what should have been set aside: the spoilt bytes, or the original ones where
        // a folder took the file's place. Empty files are left out, as they hold nothing to keep.
        // Garbage in both copies therefore gives two entries, and two empty copies give none.
        var unread =
            harm.IsLoss || harm.IsKept
                ? spoilt.Select(bytes => bytes ?? before[0]).Where(bytes => bytes.Length > 0)
                : [];
        // The counts are compared as well as the contents, because two identical files would both
        // be matched by a single kept copy.
        Assert.Equal(unread.Count(), kept.Length);
        foreach (var bytes in unread)
            Assert.Contains(kept, copy => copy.AsSpan().SequenceEqual(bytes));

        // What was kept has been written back, so the next start finds nothing more to report or keep.
        Assert.Empty(session.Launch(game => game.TakeErrors()));
        // The count must not grow on the second launch; a growing one would mean that the game
        // still meets the same unreadable bytes at each start.
        Assert.Equal(kept.Length, Directory.Exists(Unreadable(session)) ? Files(Unreadable(session)).Length : 0);
    }

    /// <summary>
    /// The folder may not exist when nothing was set aside, so callers check for it before listing
    /// its files.
    /// </summary>
    static string Unreadable(Session session) => System.IO.Path.Combine(session.DataFolder, "Unreadable");

    static string[] Both(string record) => [$"GameSaveData/{record}", $"BackupData/{record}"];

    /// <summary>
    /// Puts a value of the wrong type at the path in the save and the backup alike, and expects
    /// only that field to fall back to its default.
    /// </summary>
    static Harm Retyped(string record, string path, string wrong, string fallback) =>
        new(Both(record), (file, bytes) => Edited(file, bytes, path, wrong), Path: path, Default: fallback);

    /// <summary>The file with the value at a path, such as <c>users[2].name</c>, replaced by some JSON or removed.</summary>
    static byte[] Edited(string file, byte[] bytes, string path, string? json)
    {
        var root = JsonNode.Parse(Text(file, bytes))!;
        // Splits the path into runs of word characters, so itemInfos[1].progress becomes
        // itemInfos, 1 and progress.
        var steps = Regex.Matches(path, @"\w+").Select(step => step.Value).ToArray();
        // Walks to the container of the last step. A step that parses as an integer indexes an
        // array, so a member whose name is a number cannot be reached this way.
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => (int.TryParse(step, out var i) ? node[i] : node[step])!);
        var value = json is null ? null : JsonNode.Parse(json);
        // An array item is replaced, with null when json is null, whereas an object member is
        // removed outright in that case, as "a field of the player removed" needs.
        if (int.TryParse(steps[^1], out var index))
            parent[index] = value;
        else if (value is null)
            parent.AsObject().Remove(steps[^1]);
        else
            parent[steps[^1]] = value;
        var text = root.ToJsonString();
        return Encoding.UTF8.GetBytes(IsEncrypted(file) ? SecurityUtils.AesEncrypt(text, Key) : text);
    }

    static string Text(string file, byte[] bytes) =>
        IsEncrypted(file)
            ? SecurityUtils.AesDecrypt(Encoding.UTF8.GetString(bytes), Key)
            : Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// Runs once, however many tests use the folder, because the Lazy holds on to its result. The
    /// config override is written before the launch so that it is in place when the game starts.
    /// </summary>
    static string Play()
    {
        var session = new Session(Directory.CreateTempSubdirectory("letter-grove-played-").FullName);
        File.WriteAllText(
            Path.Combine(session.DataFolder, LocalRemoteConfig.OverrideFileName),
            """{"zelko_ad_config":{"mediation_type":"max","af_delay":2}}"""
        );
        session.Launch(game =>
        {
            new Bot(game).Play(levels: LevelReached - 1);
            IAPManager.Instance.BuyProduct(IAPManager.c_coin100Id);
            game.AnswerSheet("Buy");
            game.Wait(2);
            game.Minimise();
        });
        return session.DataFolder;
    }

    static string[] Files(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    static string Copy(string folder)
    {
        // The copy goes into a fresh temporary folder, so File.Copy, which refuses to overwrite,
        // meets no existing target.
        var copy = Directory.CreateTempSubdirectory("letter-grove-spoilt-").FullName;
        foreach (var file in Files(folder))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>
    /// Rewrites the file in place. Number damage must leave the file readable, so saves are
    /// decrypted, altered and encrypted again, and a .jsonl file is handled line by line because
    /// each line is a JSON document of its own. Cutting short keeps the first half, so 101 bytes
    /// become 50.
    /// </summary>
    static void Spoil(string file, Damage damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(
            file,
            damage switch
            {
                Damage.Emptied => [],
                Damage.CutShort => bytes[..(bytes.Length / 2)],
                Damage.Garbled => Garbled(bytes),
                _ => Encoding.UTF8.GetBytes(
                    IsEncrypted(file)
                        ? SecurityUtils.AesEncrypt(
                            OutOfRange(SecurityUtils.AesDecrypt(Encoding.UTF8.GetString(bytes), Key), damage),
                            Key
                        )
                    : file.EndsWith(".jsonl")
                        ? string.Join('\n', File.ReadAllLines(file).Select(line => OutOfRange(line, damage)))
                    : OutOfRange(Encoding.UTF8.GetString(bytes), damage)
                ),
            }
        );
    }

    /// <summary>
    /// Searches the whole path, so the name of the temporary folder must contain neither word, or
    /// plain files would be taken for encrypted ones.
    /// </summary>
    static bool IsEncrypted(string file) => file.Contains("GameSaveData") || file.Contains("BackupData");

    // Every seventh byte, from the middle on, as a bad sector or a stray write would leave it.
    static byte[] Garbled(byte[] bytes)
    {
        // Works on a copy because the caller still needs its array intact. For 20 bytes the loop
        // changes those at 10 and 17; XOR with a value other than zero alters each byte it
        // touches, and an empty array comes back empty.
        var garbled = bytes.ToArray();
        for (var i = garbled.Length / 2; i < garbled.Length; i += 7)
            garbled[i] ^= 0x5A;
        return garbled;
    }

    /// <summary>The same JSON with each of its numbers replaced.</summary>
    static string OutOfRange(string json, Damage damage)
    {
        // The upper value is the largest int, so int arithmetic that adds even 1 to it overflows.
        var value = damage == Damage.NumbersBelowZero ? -99_999 : int.MaxValue;
        // Blank text is returned as it is, since JsonNode.Parse throws on it; that covers empty
        // lines and files.
        return json.Trim() == "" ? json : Replace(JsonNode.Parse(json))!.ToJsonString();

        // Returns the node to put in the old one's place. Children are cloned before they are
        // handed down because a JsonNode can have only one parent, and attaching one that still
        // belongs to another container throws.
        JsonNode? Replace(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject members:
                    // Loops over a snapshot, because the members are being assigned during the
                    // loop.
                    foreach (var (name, member) in members.ToArray())
                        members[name] = Replace(member?.DeepClone());
                    return members;
                case JsonArray items:
                    return new JsonArray([.. items.Select(item => Replace(item?.DeepClone()))]);
                case JsonValue number when number.GetValueKind() == JsonValueKind.Number:
                    return JsonValue.Create(value);
                case JsonValue text when text.GetValueKind() == JsonValueKind.String:
                    // Some files keep a number, or a record of their own, as a text.
                    var inner = text.GetValue<string>();
                    // A text that begins with a brace or bracket must be valid JSON, or Parse
                    // throws. With NumbersTooLarge the text "12" becomes "2147483647" and is still
                    // a text, while one that is not a number, or is empty, stays as it was.
                    return inner is ['{' or '[', ..] ? JsonValue.Create(Replace(JsonNode.Parse(inner))!.ToJsonString())
                        : double.TryParse(inner, CultureInfo.InvariantCulture, out _) ? JsonValue.Create($"{value}")
                        : node;
                default:
                    return node;
            }
        }
    }
}
