namespace Ferngate.SailingRace;

/// <summary>The race's save record. Its times are local stamps.</summary>
public sealed class SailingRaceData : DataBase
{
    public bool initialized;
    public bool open;

    /// <summary>The level that the player was about to play when the race began.</summary>
    public int startLevel;

    /// <summary>How far the window has shown the player to be.</summary>
    public int lastProgress;

    /// <summary>Empty while no race runs.</summary>
    public List<SailingRaceUser> roundUsers = [];
    public int roundStartTime;

    /// <summary>The latest moment that the race has been seen at: a clock turned back goes no further back than this.</summary>
    public int roundSeenTime;

    /// <summary>A race has been offered unasked since the week opened.</summary>
    public bool roundAutoShow;
    public int joinCount;
    public int progress;

    /// <summary>When the game first ran in this race week.</summary>
    public int firstStartTime;
}

/// <summary>A simulated rival, whose progress follows from the time since the start.</summary>
public sealed class SailingRaceUser
{
    /// <summary>Chooses the rival's pace in the level table.</summary>
    public int id;
    public string name = "";
    public int startLevel;

    /// <summary>How far the window has shown the rival to be.</summary>
    public int lastProgress;
}
