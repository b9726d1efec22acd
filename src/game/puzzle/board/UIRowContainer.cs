namespace Ferngate.Puzzle;

/// <summary>One row of the board, which lines up the cells of a word.</summary>
public sealed class UIRowContainer : UIElementBase
{
    public required Node contentRt;
    public required StackLayout layoutGroup;

    Tween? _punchTween;

    public void SetSpacing(int spacing, Vector2 alignment) =>
        (layoutGroup.Spacing, layoutGroup.Alignment) = (spacing, alignment);

    /// <summary>While it is off, the cells stay where they were put.</summary>
    public void SetLayoutEnable(bool enable) => layoutGroup.IsFrozen = !enable;

    public void Shake() => Refusal.Shake(contentRt, ref _punchTween);

    [Template(PoolConsts.WordBoardRowContainerPool)]
    static Node Build() =>
        new Node("Row", Kit.Layer().With(new StackLayout(Axis.Horizontal), out var cells)).With(
            new UIRowContainer { contentRt = cells.Node, layoutGroup = cells }
        );
}
