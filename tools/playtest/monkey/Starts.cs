using Ferngate.PiggyBank;

namespace Grove.Playtest;

/// <summary>The saves that a script can begin from, by name, in a first line such as <c>from late</c>.</summary>
public static class Starts
{
    static readonly Dictionary<string, Func<Session, Session>> named = new()
    {
        ["fresh"] = session => session,
        ["late"] = Late,
        ["vip"] = session => Late(session).AsVip(),
    };

    public static IReadOnlyCollection<string> Names => named.Keys;

    public static Session From(this Session session, string name) =>
        named.TryGetValue(name, out var start)
            ? start(session)
            : throw new PlaytestException(
                $"There is no start called '{name}'. The starts are: {string.Join(", ", Names)}."
            );

    /// <summary>A player at level 300 with money to spend, in the middle of every event.</summary>
    static Session Late(Session session) =>
        session
            .WithButterflies(owned: [1, 2, 3], cocoons: 4, tokens: 60)
            .InRace(startLevel: 296, levelsDone: 4, secondsAgo: 3600)
            .WithWordPass(levels: 40, shown: 36)
            .OnDailyJourney(complete: 3, collected: 2, words: 1)
            .WithSave<PiggyBankData>(bank => (bank.initialized, bank.open, bank.coin) = (true, true, 400))
            .WithPlayer(player =>
                (player.coin, player.hint, player.multHint, player.airplane, player.exp) = (2500, 4, 2, 3, 1800)
            );
}
