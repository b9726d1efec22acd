namespace Ferngate.Butterflies;

/// <summary>The butterfly event's save.</summary>
public sealed class ButterflyScapesData : DataBase
{
    public bool initialized;
    public bool open;
    public bool playGuideShow;
    public bool completeGuideShow;
    public List<ScapesUnlockSceneInfo> unlockScenes = [];

    /// <summary>The scene that is shown, and that butterflies hatch into.</summary>
    public int currentSceneId = 1;
    public int butterflyCoin;
    public int cocoon;

    /// <summary>The cocoons that the event's window has already shown.</summary>
    public int viewCocoon;

    /// <summary>Every hatch so far, repeats included.</summary>
    public int butterflyTotalGetCount;
}

/// <summary>A scene that the player has reached, with the butterflies owned there and those that fly in it.</summary>
public sealed class ScapesUnlockSceneInfo
{
    public const int MostInUse = 4;

    public int id;
    public List<ScapesButterflyInfo> allButterfly = [];
    public List<ScapesButterflyInfo> inUseButterfly = [];

    public bool IsFull => inUseButterfly.Count >= MostInUse;

    public ScapesButterflyInfo? Find(int butterflyId) => allButterfly.Find(butterfly => butterfly.id == butterflyId);

    public bool Owns(int butterflyId) => Find(butterflyId) is not null;
}

/// <summary>A butterfly that the player owns.</summary>
public sealed class ScapesButterflyInfo
{
    public const int TopLevel = 3;

    public int id;
    public int level = 1;

    /// <summary>It has not been seen in the collection yet.</summary>
    public bool newTag;
}
