namespace Ferngate.Puzzle;

/// <summary>A letter on its way from the bubble to the board or the bonus button.</summary>
public sealed class UIFlyLetter : UIElementBase
{
    public required Label text;

    public void Setup(string content, TextStyle style) => (text.Text, text.Style) = (content, style);

    public float GetFontSize() => text.Style.Size;

    [Template(PoolConsts.FlyLetterPool)]
    static Node Build() => Kit.Label("", Text.Title, out var label).With(new UIFlyLetter { text = label });
}
