using System.Text.Json;
using Ferngate.WordPass;

namespace Grove.Tests.WordPass;

/// <summary>A pass of four tiers, reached after 1, 3, 5 and 6 levels.</summary>
static class ShortTrack
{
    const string Coin = """{"type":0,"count":""",
        Hint = """{"type":2,"count":""",
        Plane = """{"type":4,"count":""";

    static readonly (int Level, string Free, string Paid)[] tiers =
    [
        (1, $"[{Coin}10}}]", $"[{Hint}2}}]"),
        (2, $"[{Coin}20}},{Plane}1}}]", $"[{Coin}100}}]"),
        (2, "", $"[{Hint}1}},{Plane}3}}]"),
        (1, "", $"[{Coin}500}},{Hint}5}}]"),
    ];

    public static WordPassSystem Pass => WordPassSystem.Instance;

    /// <summary>Each tier's free and paid status, as in "22 11 00 00".</summary>
    public static string Statuses =>
        string.Join(' ', Pass.Data.itemDatas.Select(it => $"{it.freeStatus}{it.paidStatus}"));

    /// <summary>The claim buttons that the window offers, as in "1F 2F 2P".</summary>
    public static string Offered =>
        string.Join(' ', Prizes.Where(prize => prize.claimButton.Node.IsLive).Select(NameOf));

    static IEnumerable<UIWordPassPrize> Prizes => Stage.Find<UIWordPassWindow>()!.Node.GetAll<UIWordPassPrize>();

    public static UIWordPassPrize Prize(string name) => Prizes.Single(prize => NameOf(prize) == name);

    /// <summary>Too early in the game for any other event to get in the way.</summary>
    /// <param name="firstFree">Stands in for the first tier's free rewards.</param>
    public static Session NewSession(DateTime? clock = null, string? firstFree = null)
    {
        var rows = tiers.Select(
            (tier, index) =>
                new
                {
                    _id = index + 1,
                    _level = tier.Level,
                    _freeReward = index == 0 ? firstFree ?? tier.Free : tier.Free,
                    _paidReward = tier.Paid,
                }
        );
        var session = AtHome
            .NewSession()
            .WithAsset("Orvel/Cfgs/WordPassCfg", JsonSerializer.Serialize(new { _entryList = rows }));
        session.Clock = clock ?? session.Clock;
        return session;
    }

    static string NameOf(UIWordPassPrize prize) => $"{prize.Reward.id}{(prize is UIWordPassItemFree ? 'F' : 'P')}";
}
