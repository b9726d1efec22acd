using SkiaSharp;

namespace Ferngate.Shell;

/// <summary>One chapter of the journey map.</summary>
public sealed partial class UIJourneyItem : UIElementBase
{
    public required Image title,
        cover;
    public required Label titleText,
        descText;

    /// <summary>The thumbnails of its ranges; a chapter still ahead has none.</summary>
    public ScrollArea? strip;

    // Only the current chapter has these.
    public Image? progress;
    public Label? progressText,
        minLevelText,
        maxLevelText;

    readonly List<UIJourneyBackgroundItem> items = [];

    /// <summary>The place in the table of the chapter it was last set up for, in this opening of the map.</summary>
    public int? ChapterIndex { get; set; }

    /// <summary>What holds the thumbnails.</summary>
    public Node? Content => strip?.Content;

    public void SetupTitle(string name, string description, Sprite banner, SKColor outline)
    {
        (titleText.Text, descText.Text, title.Sprite) = (name, description, banner);
        foreach (var text in (Label[])[titleText, descText])
            text.Style = text.Style with { OutlineColor = outline, ShadowColor = outline };
    }

    public void SetupCover(Sprite? scenery) => cover.Sprite = scenery?.Thumbnail(CoverRadius);

    public void SetupProgress(int min, int max, float value, string text)
    {
        minLevelText?.Text = $"Lv{min}";
        maxLevelText?.Text = $"Lv{max}";
        progress?.FillAmount = value;
        progressText?.Text = text;
    }

    public UIJourneyBackgroundItem AddThumbnail()
    {
        items.Add(Pools.Take<UIJourneyBackgroundItem>(PoolConsts.JourneyThumbnailPool, Content!));
        return items[^1];
    }

    public void ReturnThumbnails()
    {
        items.ForEach(thumbnail => thumbnail.ReturnToPool());
        items.Clear();
    }

    public void ScrollStrip(float offset) => strip?.Offset = offset;

    public void ScrollStripToEnd() => strip?.Offset = strip.MaxOffset;
}
