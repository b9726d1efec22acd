namespace Ferngate.Look;

public static partial class Kit
{
    /// <summary>Children from top to bottom, in a node as large as they are.</summary>
    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column", children).With(
            new StackLayout(Axis.Vertical)
            {
                Spacing = ColumnGap,
                FitWidth = true,
                FitHeight = true,
            }
        );

    /// <summary>Children from left to right, in a node as large as they are.</summary>
    public static Node Row(params IEnumerable<Node> children) =>
        new Node("Row", children).With(
            new StackLayout(Axis.Horizontal)
            {
                Spacing = RowGap,
                FitWidth = true,
                FitHeight = true,
            }
        );

    /// <summary>Children in equal cells, in a node as large as they are.</summary>
    public static Node Grid(int columns, Vector2 cell, params IEnumerable<Node> children) =>
        new Node("Grid", children).With(
            new GridLayout(columns, cell)
            {
                Spacing = new(RowGap),
                FitWidth = true,
                FitHeight = true,
            }
        );

    /// <summary>Empty room in a row or column.</summary>
    public static Node Spacer(float length = 0) => new Node("Spacer").Sized(length);

    /// <summary>Children that place themselves, in a box of this size.</summary>
    public static Node Group(float width, float height, params IEnumerable<Node> children) =>
        new Node("Group", children).Sized(width, height);

    /// <summary>Children that place themselves, in a node that fills its parent.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node("Layer", children).Stretched();

    extension(Node node)
    {
        public Node Sized(Vector2 size) => node.Sized(size.X, size.Y);

        /// <summary>Puts the node's left edge this far in from its parent's.</summary>
        public Node FromLeft(float inset, float y = 0) => node.Pivoted(Anchor.Left).At(Anchor.Left, inset, y);

        /// <summary>Puts the node's right edge this far in from its parent's.</summary>
        public Node FromRight(float inset, float y = 0) => node.Pivoted(Anchor.Right).At(Anchor.Right, -inset, y);

        /// <summary>Puts the node's top edge this far below its parent's.</summary>
        public Node FromTop(float inset, float x = 0) => node.Pivoted(Anchor.Top).At(Anchor.Top, x, -inset);

        /// <summary>Puts the node's bottom edge this far above its parent's.</summary>
        public Node FromBottom(float inset, float x = 0) => node.Pivoted(Anchor.Bottom).At(Anchor.Bottom, x, inset);

        /// <summary>Makes a surface of this width stack its children and take their height.</summary>
        public Node AsColumn(float width, float padding = 24) =>
            node.Sized(width, 0)
                .With(
                    new StackLayout(Axis.Vertical)
                    {
                        Spacing = RowGap,
                        Padding = padding,
                        FitHeight = true,
                    }
                );

        /// <summary>Makes a surface of this size line its children up in its middle.</summary>
        public Node AsRow(float width, float height) =>
            node.Sized(width, height).With(new StackLayout(Axis.Horizontal) { Spacing = RowGap });

        /// <summary>Sets the room between the children of a row, column, grid, popup or scroll view.</summary>
        public Node Gap(float gap)
        {
            var group = node.Require<LayoutGroup>();
            (group as StackLayout)?.Spacing = gap;
            (group as GridLayout)?.Spacing = new(gap);
            return node;
        }

        public Node Padded(Insets padding) => node.Also(it => it.Require<LayoutGroup>().Padding = padding);

        /// <summary>Gathers a text's lines, or a layout's children, at one of <see cref="Anchor"/>.</summary>
        public Node Aligned(Vector2 anchor)
        {
            node.Get<LayoutGroup>()?.Alignment = anchor;
            node.Get<Label>()?.Alignment = anchor;
            return node;
        }
    }
}
