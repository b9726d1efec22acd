namespace Grove.Engine;

/// <summary>The words for declaring a view as one nested expression; each gives its node back.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(Component component) => node.Also(it => it.Attach(component));

        public Node With<T>(T component, out T attached)
            where T : Component
        {
            attached = node.Attach(component);
            return node;
        }

        /// <summary>Hands out the node itself.</summary>
        public Node Out(out Node self) => self = node;

        /// <summary>Hands out the first component of this type on the node or beneath it.</summary>
        public Node Out<T>(out T component)
            where T : Component
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public Node Also(Action<Node> change)
        {
            change(node);
            return node;
        }

        public Node Named(string name) => node.Also(it => it.Name = name);

        public Node Sized(float width, float height) => node.Also(it => it.Size = new(width, height));

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Places the pivot relative to the anchor, which is the parent's centre until set otherwise.</summary>
        public Node At(float x, float y) => node.Also(it => it.AnchoredPosition = new(x, y));

        /// <summary>Places the pivot relative to a point of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public Node Pivoted(Vector2 pivot) => node.Also(it => it.Pivot = pivot);

        /// <summary>Fills the parent, less the insets.</summary>
        public Node Stretched(Insets insets = default)
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.AnchoredPosition = node.SizeDelta = Vector2.Zero;
            node.Shrink(insets);
            return node;
        }

        public Node Scaled(float scale) => node.Also(it => it.SetScale(scale));

        public Node Turned(float degrees) => node.Also(it => it.Rotation = degrees);

        public Node Faded(float alpha) => node.Also(it => it.Alpha = alpha);

        public Node Hidden() => node.Also(it => it.Active = false);

        public Node Clipped(float radius = 0) => node.Also(it => it.ClipRadius = radius);

        public Node Blocking() => node.Also(it => it.BlocksPointer = true);

        public Node OutsideLayout() => node.Also(it => it.IgnoresLayout = true);
    }
}
