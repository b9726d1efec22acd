namespace Ferngate.SailingRace;

/// <summary>One racer's lane: a name on the jetty, a boat, and a medal in its place once it is home.</summary>
public sealed partial class UISailingRacePlayer : UIElementBase
{
    const float c_boatSpeed = 120;

    public required Label playerName,
        playerLevel,
        progress;
    public required Node boatRt,
        rankRt;
    public required Image rankImage,
        boxImage;

    /// <summary>A boat starts just off the jetty, and is home with its bow on the finishing line.</summary>
    public float boatStartX = -130,
        boatEndX = 272;

    UISailingRaceBoat? _boat;

    UISailingRaceBoat Boat => _boat ??= boatRt.Require<UISailingRaceBoat>();

    /// <summary>Shows the racer where the window left them last time; without a result the lane is empty.</summary>
    public void Setup(SailingRaceResult? result)
    {
        Node.Active = result is not null;
        if (result is null)
            return;
        playerName.Text = result.name;
        ShowLevel(result, result.lastProgress);
        boatRt.AnchoredPosition = PlaceAt(result.lastProgress);
        ComeToRest(result, result.lastProgress);
    }

    public void SetSelfRank(Sprite? rank, Sprite? box) => (rankImage.Sprite, boxImage.Sprite) = (rank, box);

    public void SetRank(Sprite? rank) => rankImage.Sprite = rank;

    /// <summary>Sails the levels completed since last time.</summary>
    public async Task DoSailing(SailingRaceResult result)
    {
        if (result.lastProgress >= result.levelProgress)
            return;
        Boat.Sail();
        ShowLevel(result, result.levelProgress);
        var goal = PlaceAt(result.levelProgress);
        var seconds = (goal.X - boatRt.AnchoredPosition.X) / c_boatSpeed;
        await boatRt.MoveAnchoredTo(goal, seconds).Eased(Glide);
        ComeToRest(result, result.levelProgress);
    }

    // Nearly steady, so that a boat with far to go is not left behind at the start.
    static float Glide(float t) => float.Lerp(t, Ease.InOutSine.At(t), 0.4f);

    Vector2 PlaceAt(int levels) =>
        boatRt.AnchoredPosition with
        {
            X = boatStartX + Math.Abs(boatEndX - boatStartX) * levels / SailingRaceSystem.Levels,
        };

    void ShowLevel(SailingRaceResult result, int levels)
    {
        playerLevel.Text = $"Level {result.startLevel + levels}";
        progress.Text = $"{levels}";
    }

    void ComeToRest(SailingRaceResult result, int levels)
    {
        var isHome = levels >= SailingRaceSystem.Levels;
        boatRt.Active = !isHome;
        rankRt.Active = isHome && result.rank <= SailingRaceSystem.PaidPlaces;
        Boat.Idle();
    }
}
