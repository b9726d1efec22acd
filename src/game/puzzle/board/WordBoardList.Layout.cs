namespace Ferngate.Puzzle;

public sealed partial class WordBoardList
{
    static Vector2 PlateSize => new(Kit.ContentWidth, 483);

    // Less above and below, where most boards keep a row's gap of their own.
    static Vector2 PlatePadding => new(20, 13);

    /// <summary>The board on its plate of glass, which reaches a little beyond it.</summary>
    public static Node Build(out WordBoardList board) =>
        new Node(
            "WordBoard",
            Image.Of(new GlassSprite(Daylight.Noon.Glass)).Out(out Image plate).Sized(PlateSize).OutsideLayout()
        )
            .Sized(PlateSize - 2 * PlatePadding)
            .With(new StackLayout(Axis.Horizontal), out var columns)
            .With(new WordBoardList { layoutGroup = columns, plate = plate }, out board);
}
