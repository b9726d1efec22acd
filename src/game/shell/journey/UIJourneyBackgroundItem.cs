/*
 * Builds and fills one thumbnail of a chapter's strip: scenery at the back, a veil over it, then a
 * padlock and a level caption. Build makes the node for the pool, UIJourneyItem takes it from
 * there and returns it, and Setup fills it for a range each time.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

/// <summary>The thumbnail of one range of levels.</summary>
public sealed class UIJourneyBackgroundItem : UIElementBase
{
    const float Radius = 16;

    // An open range shows its scenery bare.
    static readonly Sprite? boardNullSprite = null;
    /// <summary>
    /// One veil serves all thumbnails, and its radius matches the one the scenery is cut to.
    /// </summary>
    static readonly Sprite boardGraySprite = LockedVeil(Radius);

    public required Image backgroundImage,
        boardImage;
    public required Label levelText;
    public required Node lockObj;

    /// <summary>
    /// The strip in UIJourneyItem takes its height from here, so a taller thumbnail makes the
    /// chapters taller too.
    /// </summary>
    public static Vector2 Size => new(122, 170);

    public void Setup(Sprite? scenery, string levels, bool lockStatus)
    {
        // Null scenery clears the picture, which leaves the plain well behind it showing.
        backgroundImage.Sprite = scenery?.Thumbnail(Radius);
        levelText.Text = levels;
        // Set in both cases, since a pooled thumbnail may still wear the veil of the range it
        // showed before.
        boardImage.Sprite = lockStatus ? boardGraySprite : boardNullSprite;
        lockObj.Active = lockStatus;
    }

    [Template(PoolConsts.JourneyThumbnailPool)]
    static Node Build() =>
        Image
            .Of(
                new SolidSprite(Palette.Well, Radius),
                Layer().With(new Image(), out var background),
                Layer().With(new Image(), out var board),
                Icon(Icons.Lock, 56).At(0, 14).Out(out Node padlock),
                Image
                    .Of(
                        Dark(null, 14),
                        Layer().Stretched(Insets.Symmetric(7, 1)).With(new Label("", Text.Chip.White), out var levels)
                    )
                    .Sized(Size.X - 10, 29)
                    .FromBottom(6)
            )
            .Sized(Size)
            .With(
                new UIJourneyBackgroundItem
                {
                    backgroundImage = background,
                    boardImage = board,
                    levelText = levels,
                    lockObj = padlock,
                }
            );
}
