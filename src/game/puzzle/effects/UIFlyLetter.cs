namespace Ferngate.Puzzle;

/// <summary>A letter on its way from the bubble to the board or the bonus button.</summary>
public sealed class UIFlyLetter : UIElementBase
{
    public required Label text;

    /// <summary>Unseen at first; it forms round a letter that is bound for the board.</summary>
    public required Image tile;

    public void Setup(string content, TextStyle style, Tone tone)
    {
        (text.Text, text.Style, tile.Sprite) = (content, style, new CellSprite(CellLook.Found, tone));
        tile.Node.Sized(style.Size / Text.Tile(1, tone).Size).Scaled(0);
        Rt.Alpha = 1;
    }

    public float GetFontSize() => text.Style.Size;

    [Template(PoolConsts.FlyLetterPool)]
    static Node Build() =>
        Kit.Row(
                Kit.Icon(null, 0, out var ground).Pivoted(UIWordBoardCell.FaceCentre).OutsideLayout(),
                Kit.Label("", Text.Title, out var label)
            )
            .With(new UIFlyLetter { text = label, tile = ground });
}
