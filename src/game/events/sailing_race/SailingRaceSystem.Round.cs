using System.Runtime.InteropServices;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Game.Cfg;

namespace Ferngate.SailingRace;

// One race, from its start to its standings.
public sealed partial class SailingRaceSystem
{
    public const int Levels = 5,
        Rivals = 4,
        PaidPlaces = 3;

    /// <summary>How many levels before or beyond the player's a rival may start.</summary>
    const int StartSpread = 10;

    UserNameCfg? _userNameCfg;

    public UserNameCfg UserNameConfig => _userNameCfg ??= Orvel.GetCfg<UserNameCfg>()!;

    public bool IsRacing => Data.roundUsers.Count > 0;

    public int JoinCount
    {
        get => Data.joinCount;
        set => Store(ref Data.joinCount, value);
    }

    static PlayerSystem Player => PlayerSystem.Instance;
    int SelfProgress => OnCourse(Player.Level.Value - Data.startLevel);

    public void StartRace()
    {
        if (IsRacing)
            return;

        var level = Player.Level.Value;
        List<string> names = [.. UserNameConfig.entryList.Select(row => row.Name).Distinct()];
        Shuffle(names);
        Data.roundUsers.AddRange(
            names
                .Take(Rivals)
                .Select(
                    (name, id) =>
                        new SailingRaceUser
                        {
                            id = id,
                            name = name,
                            startLevel = level + Rng.Range(-StartSpread, StartSpread + 1),
                        }
                )
        );
        // The lanes must not tell who is the fastest.
        Shuffle(Data.roundUsers);
        Data.startLevel = level;
        Data.roundStartTime = Data.roundSeenTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now);
        Progress.Value = 0;
        JoinCount++;
    }

    /// <summary>Makes way for the next race.</summary>
    public void EndRace()
    {
        Data.roundUsers.Clear();
        Store(ref Data.lastProgress, 0);
        Progress.Value = 0;
    }

    /// <summary>A level is won: the player's boat moves on by one, as far as the finish.</summary>
    public void MoveOn() => Progress.Value = Math.Min(Progress.Value + 1, Levels);

    /// <summary>The player has finished, or the rivals have taken every paid place.</summary>
    public bool RoundComplete() => GetCompletePlayerCount() >= PaidPlaces || SelfProgress == Levels;

    public int GetCompletePlayerCount() =>
        Data.roundUsers.Count(rival => GetPlayerCompleteStatus(rival, SecondsAt(Now())));

    /// <summary>
    /// The race's present: the clock's, or, with the clock turned back, the latest moment seen. The race's clock never
    /// runs back: were it to, the rivals would lose their progress, and a player who finished while the clock lay
    /// before the start would win alone. A moment taken from it stands as it was taken.
    /// </summary>
    public DateTime Now()
    {
        var now = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now);
        Data.roundSeenTime = Math.Max(Math.Max(now, Data.roundSeenTime), Data.roundStartTime);
        return TimeUtil.LocalTimeStampToDateTime(Data.roundSeenTime);
    }

    /// <summary>The player's standing, which from then on counts as shown.</summary>
    public SailingRaceResult GetSelfRaceResult(DateTime dateTime)
    {
        var result = new SailingRaceResult(SelfProgress, SecondsAt(dateTime))
        {
            playerId = SailingRaceResult.Self,
            name = Player.UserName(),
            startLevel = Data.startLevel,
            lastProgress = OnCourse(Data.lastProgress),
        };
        Store(ref Data.lastProgress, result.levelProgress);
        return result;
    }

    /// <summary>The same for the rivals, lane by lane. They have no standing at a time before the start.</summary>
    public List<SailingRaceResult?> GetRaceResult(DateTime dateTime)
    {
        var results = Data.roundUsers.ConvertAll(rival => GetPlayerCompleteResult(rival, SecondsAt(dateTime)));
        Data.Save();
        return results;
    }

    public static SailingRaceResult? GetPlayerCompleteResult(SailingRaceUser rival, int seconds)
    {
        if (seconds < 0)
            return null;

        var (progress, used) = Sail(rival, seconds);
        var result = new SailingRaceResult(progress, used)
        {
            playerId = rival.id,
            name = rival.name,
            startLevel = rival.startLevel,
            lastProgress = OnCourse(rival.lastProgress),
        };
        rival.lastProgress = progress;
        return result;
    }

    public static bool GetPlayerCompleteStatus(SailingRaceUser rival, int seconds) =>
        Sail(rival, seconds).Progress == Levels;

    static void Shuffle<T>(List<T> list) => Rng.Source.Shuffle(CollectionsMarshal.AsSpan(list));

    static int OnCourse(int progress) => Math.Clamp(progress, 0, Levels);

    int SecondsAt(DateTime time) => TimeUtil.DateTimeToLocalTimeStamp(time) - Data.roundStartTime;

    /// <summary>The levels that a rival completes with time to spare, and the seconds they take.</summary>
    static (int Progress, int Used) Sail(SailingRaceUser rival, int seconds)
    {
        var (progress, used) = (0, 0);
        for (; progress < Levels; progress++)
        {
            var arrival = used + Pace(rival.id, rival.startLevel + progress);
            if (arrival >= seconds)
                break;
            used = arrival;
        }
        return (progress, used);
    }

    static int Pace(int rivalId, int level) =>
        (rivalId, NearestRow(level)) switch
        {
            (0, { } row) => row.Ten,
            (1, { } row) => row.Twenty,
            (2, { } row) => row.Thirty,
            (3, { } row) => row.Fifty,
            _ => 0,
        };

    // Near the end of the game a rival sails on past the last level, at that level's pace.
    static LevelCfgEntry? NearestRow(int level) =>
        Enumerable
            .Range(0, StartSpread + Levels + 1)
            .Select(back => LetterGrove.Instance.GetLevelCfgEntry(Math.Max(1, level - back)))
            .FirstOrDefault(row => row is not null);
}
