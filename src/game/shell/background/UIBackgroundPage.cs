using Ferngate.Puzzle;
using Game.Cfg;

namespace Ferngate.Shell;

/// <summary>The landscape behind every page, which changes as the player enters a new range of levels.</summary>
public sealed partial class UIBackgroundPage : PageBase
{
    public const string ImageFolder = "Background/IMG/";

    const float SlideScale = 0.7f,
        ScaleSeconds = 0.5f,
        SlideSeconds = 1,
        EffectSeconds = 0.3f;

    public required Node containerRt,
        curRt,
        nextRt;
    public required Image curBackground,
        nextBackground;

    /// <summary>The same landscape with the branches and tall flowers that only the home page has room for.</summary>
    public required Image foliage;

    /// <summary>The same landscape out of focus, behind a celebration.</summary>
    public required Image effect;

    RewardCfg? _cfg;
    Vector2 _containerOriginPos;
    float _offsetX;

    /// <summary>The id of the range whose landscape shows or is sliding in; 0 before the first has loaded.</summary>
    public int Id { get; private set; }

    /// <summary>The first landscape has been set, or has failed to load.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The light of the landscape that shows.</summary>
    public Daylight Daylight => (curBackground.Sprite as LandscapeSprite)?.Landscape.Daylight ?? Daylight.Noon;

    /// <summary>Shows the landscape of the player's level, if it is not the one already there.</summary>
    public async Task UpdateImage(bool anim)
    {
        if (CurrentRange() is not { } range || range.Id == Id)
            return;
        // A picture that failed is tried again next time; one that another call has shown meanwhile is left alone.
        if (await Load(ImageFolder + range.background) is not { } picture || range.Id == Id)
            return;
        Id = range.Id;
        if (anim)
            await SlideTo(picture);
        Show(picture);
    }

    public void ShowFoliage(bool shows, float seconds) => foliage.Node.FadeAnew(shows ? 1 : 0, seconds);

    public void OnEnterCompleteProcess() => effect.Node.FadeAnew(1, EffectSeconds);

    public void OnExitCompleteProcess() => effect.Node.FadeAnew(0, EffectSeconds);

    protected override void OnPageAwake()
    {
        _cfg = Orvel.GetCfg<RewardCfg>();
        Init().Forget();
    }

    protected override void OnPageCreate(Arguments args)
    {
        _containerOriginPos = containerRt.Position;
        _offsetX = Math.Abs(nextRt.Position.X - curRt.Position.X);
    }

    // The launch waits for this, so it must end whatever becomes of the picture.
    async Task Init()
    {
        try
        {
            await UpdateImage(anim: false);
        }
        finally
        {
            IsInit = true;
        }
    }

    /// <summary>Loads and paints the landscape that the page will open with, so that it shows at once.</summary>
    public static async Task PaintFirstAhead()
    {
        if (RangeAt(Orvel.GetCfg<RewardCfg>(), isFirst: true) is { } range)
            await Paint(ImageFolder + range.background);
    }

    RewardCfgEntry? CurrentRange() => RangeAt(_cfg, isFirst: Id == 0);

    // Beyond the last range the picture stays, and so a launch there begins with the last one.
    static RewardCfgEntry? RangeAt(RewardCfg? cfg, bool isFirst)
    {
        var level = PlayerSystem.Instance.Level.Value;
        return cfg?.entryList.FirstOrDefault(row => row.Holds(level))
            ?? (isFirst ? cfg?.entryList.LastOrDefault() : null);
    }

    static async Task<Sprite?> Load(string path)
    {
        if (await Paint(path) is { } picture)
            return picture;
        Log.Error($"The background '{path}' cannot be loaded.");
        return null;
    }

    static async Task<Sprite?> Paint(string path)
    {
        if (await Orvel.LoadAsync<Sprite>(path) is not { } picture)
            return null;
        await picture.InPlay().Prepare(Screen.Size);
        return picture;
    }

    async Task SlideTo(Sprite picture)
    {
        nextBackground.Sprite = picture.InPlay();
        nextRt.Active = true;
        await new Sequence(Node)
            .Append(curRt.ScaleTo(SlideScale, ScaleSeconds))
            .Join(nextRt.ScaleTo(SlideScale, ScaleSeconds))
            .Append(containerRt.MoveTo(_containerOriginPos - new Vector2(_offsetX, 0), SlideSeconds))
            .Append(curRt.ScaleTo(1, ScaleSeconds))
            .Join(nextRt.ScaleTo(1, ScaleSeconds));
        containerRt.Position = _containerOriginPos;
        nextRt.Active = false;
    }

    void Show(Sprite picture)
    {
        curBackground.Sprite = picture.InPlay();
        foliage.Sprite = picture;
        effect.Sprite = new HazeSprite(picture.InPlay());
        effect.Sprite.Prepare(Screen.Size).Forget();
    }
}
