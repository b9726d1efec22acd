using Corvane;
using Ferngate.SailingRace;

namespace Grove.Playtest;

/// <summary>Starts a session in the middle of a sailing race.</summary>
public static class RaceSetup
{
    static readonly string[] rivals = ["Juniper", "PuffinPete", "Noor27", "OldBarnaby"];

    /// <summary>A race on an open week in which everyone set out from the same level, the fastest rival in the first lane.</summary>
    public static Session InRace(this Session session, int startLevel, int levelsDone, int secondsAgo) =>
        session
            .AtLevel(startLevel + levelsDone)
            .WithSave<SailingRaceData>(race =>
            {
                (race.open, race.roundAutoShow, race.joinCount) = (true, true, 1);
                (race.startLevel, race.progress) = (startLevel, levelsDone);
                race.firstStartTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now.Date);
                race.roundStartTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now) - secondsAgo;
                race.roundUsers =
                [
                    .. rivals.Select(
                        (name, id) =>
                            new SailingRaceUser
                            {
                                id = id,
                                name = name,
                                startLevel = startLevel,
                            }
                    ),
                ];
            });
}
