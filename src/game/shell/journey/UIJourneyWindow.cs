using Ferngate.Puzzle;
using Ferngate.Services;
using Game.Cfg;

namespace Ferngate.Shell;

/// <summary>The map of the chapters: those behind the player, the one they are in, and those still ahead.</summary>
public sealed partial class UIJourneyWindow : UIWindow
{
    const string Title = nameof(Title),
        Unlock = nameof(Unlock),
        Current = nameof(Current),
        Lock = nameof(Lock);

    public required Button backButton;
    public required RecyclingList listView;

    JourneyCfg? _cfg;
    RewardCfg? _rewardCfg;
    int _currentLevel;
    bool _init;

    /// <summary>Where the player left each chapter's strip, by its place in the table, while its row shows another.</summary>
    readonly Dictionary<int, float> stripOffsets = [];

    protected override void OnPageAwake()
    {
        backButton.AddButtonClick(OnBackButtonClick, this);
        _cfg = Orvel.GetCfg<JourneyCfg>();
        _rewardCfg = Orvel.GetCfg<RewardCfg>();
    }

    protected override void OnPageCreate(Arguments args)
    {
        EventLogManager.Instance.LogPageShow("journey_scr", "home_scr");
        InitChapterList();
    }

    protected override void OnPageClose()
    {
        foreach (var item in Node.GetAll<UIJourneyItem>(includeInactive: true).ToList())
        {
            item.ReturnThumbnails();
            item.ChapterIndex = null;
        }
    }

    IReadOnlyList<JourneyCfgEntry> Chapters => _cfg?.entryList ?? [];

    void OnBackButtonClick() => CloseAsyncForget();

    // The title is item 0, so the list opens on the item just before the current chapter.
    void InitChapterList()
    {
        (_currentLevel, _init) = (PlayerSystem.Instance.Level.Value, false);
        stripOffsets.Clear();
        var chapters = Chapters;
        listView.Show(chapters.Count + 1, OnGetItemByIndex, index => index == 0 ? Title : StateOf(chapters[index - 1]));
        listView.JumpTo(Math.Max(0, chapters.IndexOf(chapter => StateOf(chapter) == Current)));
        _init = true;
    }

    string StateOf(JourneyCfgEntry chapter) =>
        _currentLevel > chapter.levelMax ? Unlock
        : _currentLevel >= chapter.levelMin ? Current
        : Lock;

    void OnGetItemByIndex(int index, Node node)
    {
        if (index == 0)
            return;
        var (chapter, item) = (Chapters[index - 1], node.Require<UIJourneyItem>());
        // A row that is set up again may have shown another chapter, whose strip is kept for when it comes back.
        if (item.ChapterIndex is { } shown && item.strip is { } strip)
            stripOffsets[shown] = strip.Offset;
        item.ChapterIndex = index - 1;
        var ranges = chapter.images.Select(id => _rewardCfg?.GetEntryByKey(id)).OfType<RewardCfgEntry>().ToList();
        SetupTitle(item, chapter);
        // Each cover takes the next time of day, so that neighbours differ in colour too.
        item.SetupCover(ranges.Count > 0 ? SceneryOf(ranges[(index - 1) % ranges.Count]) : null);
        if (StateOf(chapter) != Lock)
            SetupRanges(item, ranges, stripOffsets.GetValueOrDefault(index - 1));
    }

    static void SetupTitle(UIJourneyItem item, JourneyCfgEntry chapter)
    {
        var theme = LetterGrove.GetColorfulItem(chapter.colorIndex);
        var tone = Tone.Named(theme?.JourneyTitle ?? "") ?? Tone.Teal;
        var outline = theme is null ? tone.Outline : HtmlColor.Parse(theme.OutlineColor);
        item.SetupTitle(chapter.title, chapter.desc, new RibbonSprite(tone, HasLeaves: false), outline);
    }

    void SetupRanges(UIJourneyItem item, List<RewardCfgEntry> ranges, float stripOffset)
    {
        item.ReturnThumbnails();
        foreach (var range in ranges)
            item.AddThumbnail()
                .Setup(SceneryOf(range), $"Lv{range.startLevel}-{range.targetLevel}", _currentLevel < range.startLevel);

        var current = ranges.Find(range => range.Holds(_currentLevel));
        // On the first build a current range at the end of the strip is brought into view.
        if (!_init && current is not null && current == ranges[^1])
            item.ScrollStripToEnd();
        else
            item.ScrollStrip(stripOffset);
        if (current is null)
            return;
        var (done, total) = (_currentLevel - current.startLevel, current.targetLevel - current.startLevel + 1);
        item.SetupProgress(current.startLevel, current.targetLevel, (float)done / total, $"{done}/{total}");
    }

    static Sprite? SceneryOf(RewardCfgEntry range) =>
        AssetStore.Load<Sprite>(UIBackgroundPage.ImageFolder + range.background);
}
