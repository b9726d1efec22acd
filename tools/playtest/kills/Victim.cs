using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;
using Ferngate.Toolkit;

namespace Grove.Playtest;

/// <summary>What the player had in memory at one moment, as the game being killed reports it.</summary>
/// <param name="Granted">The orders paid for and handed over in this run.</param>
/// <param name="Buying">A purchase is under way.</param>
sealed record Beat(DateTime Now, int Level, int Found, string[] Granted, bool Buying)
{
    [JsonIgnore]
    public (int Level, int Found) Progress => (Level, Found);

    /// <returns>None for a line that holds no whole beat, as the last one does when a kill cut it short.</returns>
    public static Beat? Read(string? line)
    {
        try
        {
            return line is { Length: > 0 } ? JsonSerializer.Deserialize<Beat>(line, JsonSerializerOptions.Web) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The level, and the words found in it. Between two levels the record may still hold the last one's.</summary>
    public static (int Level, int Found) ProgressOf(PlayerSystem player)
    {
        var record = player.CurLevelJson == "" ? null : FieldJson.Parse<LevelSaveData>(player.CurLevelJson);
        var level = LetterGrove.Instance.GetLevelCfgEntry(player.Level.Value);
        return (player.Level.Value, record?.levelId == level?.Id ? record!.foundWords.Count : 0);
    }
}

/// <summary>Plays on and buys coins now and then, telling after every move what it holds, until it is killed.</summary>
static class Victim
{
    const string Product = IAPManager.c_coin100Id;

    public static Command Create() =>
        new Command("victim", "Plays and buys until killed, printing a line of what it holds after every move.")
        {
            Hidden = true,
        }.Running(
            (session, _) =>
            {
                var seed = session.Seed;
                session.Launch(game => Play(game, new Random(seed)));
            }
        );

    static void Play(Driver game, Random chance)
    {
        List<string> granted = [];
        var buying = false;
        game.WaitForLaunch();
        IAPManager.Instance.OnPurchaseSuccessEvent += order => granted.Add(order.orderId);
        var bot = new Bot(game);
        bot.Moved += Report;
        while (true)
        {
            bot.Play(levels: 1 + chance.Next(3));
            (buying, var before) = (true, granted.Count);
            Report();
            IAPManager.Instance.BuyProduct(Product);
            game.AnswerSheet("Buy");
            game.WaitUntil(() => granted.Count > before, what: "the coins that were bought");
            buying = false;
            Report();
        }

        void Report()
        {
            var (level, found) = Beat.ProgressOf(PlayerSystem.Instance);
            var beat = new Beat(game.Now, level, found, [.. granted], buying);
            Console.WriteLine(JsonSerializer.Serialize(beat, JsonSerializerOptions.Web));
            Console.Out.Flush();
        }
    }
}
