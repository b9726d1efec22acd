using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ferngate.Puzzle;
using Ferngate.Store;
using Grove.Platform;

namespace Grove.Tests.Shell;

/// <summary>Whatever has become of the files in the data folder, the game starts and a level can be played.</summary>
public class SpoiltFilesTests
{
    const string Key = "Hq7nVbT2xKpR9sLm";
    const int LevelReached = 13;

    /// <summary>A data folder with every kind of file that a player's first levels leave in it.</summary>
    static readonly Lazy<string> played = new(Play);

    public enum Damage
    {
        Emptied,
        CutShort,
        Garbled,
        NumbersBelowZero,
        NumbersTooLarge,
    }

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

    public static IEnumerable<object[]> Cases =>
        Enum.GetValues<Damage>().SelectMany(damage => new object[][] { [damage, false], [damage, true] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndPlaysOnWhateverHappenedToItsFiles(Damage damage, bool backupsToo)
    {
        using var session = new Session(Copy(played.Value)) { Clock = new(2025, 4, 18, 12, 0, 0) };
        foreach (var file in Files(session.DataFolder).Where(file => backupsToo || !file.Contains("BackupData")))
            Spoil(file, damage);

        var (level, least) = session.Launch(game =>
        {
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
        Assert.True(level >= 2 && least >= 0, $"level {level}, {least} of something");
    }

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
        var copy = Directory.CreateTempSubdirectory("letter-grove-spoilt-").FullName;
        foreach (var file in Files(folder))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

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

    static bool IsEncrypted(string file) => file.Contains("GameSaveData") || file.Contains("BackupData");

    // Every seventh byte, from the middle on, as a bad sector or a stray write would leave it.
    static byte[] Garbled(byte[] bytes)
    {
        var garbled = bytes.ToArray();
        for (var i = garbled.Length / 2; i < garbled.Length; i += 7)
            garbled[i] ^= 0x5A;
        return garbled;
    }

    /// <summary>The same JSON with each of its numbers replaced.</summary>
    static string OutOfRange(string json, Damage damage)
    {
        var value = damage == Damage.NumbersBelowZero ? -99_999 : int.MaxValue;
        return json.Trim() == "" ? json : Replace(JsonNode.Parse(json))!.ToJsonString();

        JsonNode? Replace(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject members:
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
                    return inner is ['{' or '[', ..] ? JsonValue.Create(Replace(JsonNode.Parse(inner))!.ToJsonString())
                        : double.TryParse(inner, CultureInfo.InvariantCulture, out _) ? JsonValue.Create($"{value}")
                        : node;
                default:
                    return node;
            }
        }
    }
}
