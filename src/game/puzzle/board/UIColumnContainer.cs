namespace Ferngate.Puzzle;

/// <summary>One column of the board, which stacks its rows.</summary>
public sealed class UIColumnContainer : UIElementBase
{
    public required StackLayout layoutGroup;

    public void SetSpacingAndChildAlignment(int spacing, Vector2 alignment) =>
        (layoutGroup.Spacing, layoutGroup.Alignment) = (spacing, alignment);

    /// <summary>While it is off, the rows stay where they were put.</summary>
    public void SetLayoutEnable(bool enable) => layoutGroup.IsFrozen = !enable;

    [Template(PoolConsts.WordBoardColumnContainerPool)]
    static Node Build() =>
        new Node()
            .With(new StackLayout(Axis.Vertical), out var rows)
            .With(new UIColumnContainer { layoutGroup = rows });
}
