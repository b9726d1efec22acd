namespace Ferngate.Puzzle;

public sealed partial class WordBoardList
{
    const float PlateHeight = 483,
        PlatePadding = 20;

    /// <summary>The board on its plate of glass, which reaches a little beyond it.</summary>
    public static Node Build(out WordBoardList board) =>
        new Node("WordBoard", Image.Of(new GlassSprite()).Stretched(-PlatePadding).OutsideLayout())
            .Sized(Kit.ContentWidth - 2 * PlatePadding, PlateHeight - 2 * PlatePadding)
            .With(new StackLayout(Axis.Horizontal), out var columns)
            .With(new WordBoardList { layoutGroup = columns }, out board);
}
