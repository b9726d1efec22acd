using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>Reaches a component's node through the component; setters give it back, so that they chain.</summary>
public static class ComponentExtensions
{
    /// <summary>Shows or hides the component's node; a missing component is left alone.</summary>
    [return: NotNullIfNotNull(nameof(comp))]
    public static T? SetActive<T>(this T? comp, bool active)
        where T : Component => comp?.Change(node => node.Active = active);

    /// <inheritdoc cref="SetActive{T}"/>
    public static void SetActive(this Node? node, bool active) => node?.Active = active;

    extension<T>(T comp)
        where T : Component
    {
        public Node LayoutRect => comp.Node;

        public bool GetActive() => comp.Node.Active;

        public T SetParent(Node? parent, bool worldPositionStays = false) =>
            comp.Change(node => node.SetParent(parent, worldPositionStays));

        public Node? GetParent() => comp.Node.Parent;

        public T SetAsFirstSibling() => comp.Change(node => node.SiblingIndex = 0);

        public T SetAsLastSibling() => comp.Change(node => node.BringToFront());

        public T SetPosition(Vector2 position) => comp.Change(node => node.Position = position);

        public Vector2 GetPosition() => comp.Node.Position;

        public T SetLocalPosition(Vector2 position) => comp.Change(node => node.LocalPosition = position);

        public Vector2 GetLocalPosition() => comp.Node.LocalPosition;

        public T SetRotation(float degrees) => comp.Change(node => node.Rotation += degrees - node.WorldRotation);

        public float GetRotation() => comp.Node.WorldRotation;

        public T SetLocalRotation(float degrees) => comp.Change(node => node.Rotation = degrees);

        public float GetLocalRotation() => comp.Node.Rotation;

        // On a flat stage a rotation is a single angle, so these are the same four.
        public T SetEulerAngles(float degrees) => comp.SetRotation(degrees);

        public float GetEulerAngles() => comp.GetRotation();

        public T SetLocalEulerAngles(float degrees) => comp.SetLocalRotation(degrees);

        public float GetLocalEulerAngles() => comp.GetLocalRotation();

        /// <summary>Stands it upright on the screen.</summary>
        public T Identity() => comp.SetRotation(0);

        public T SetScale(Vector2 scale) => comp.Change(node => node.Scale = scale);

        public T SetScale(float scale) => comp.SetScale(new Vector2(scale));

        public Vector2 GetScale() => comp.Node.Scale;

        public T SetAnchorPosition(Vector2 position) => comp.Change(node => node.AnchoredPosition = position);

        public Vector2 GetAnchorPosition() => comp.Node.AnchoredPosition;

        public void SetAnchoredPosX(float x) => comp.SetAnchorPosition(comp.GetAnchorPosition() with { X = x });

        public void SetAnchoredPosY(float y) => comp.SetAnchorPosition(comp.GetAnchorPosition() with { Y = y });

        public T SetAnchorMin(Vector2 anchor) => comp.Change(node => node.AnchorMin = anchor);

        public Vector2 GetAnchorMin() => comp.Node.AnchorMin;

        public T SetAnchorMax(Vector2 anchor) => comp.Change(node => node.AnchorMax = anchor);

        public Vector2 GetAnchorMax() => comp.Node.AnchorMax;

        public T SetPivot(Vector2 pivot) => comp.Change(node => node.Pivot = pivot);

        public Vector2 GetPivot() => comp.Node.Pivot;

        /// <summary>Moves the lower left corner, relative to its anchor, and leaves the other where it is.</summary>
        public T SetOffsetMin(Vector2 offset)
        {
            var move = offset - comp.GetOffsetMin();
            return comp.Change(node => node.Shrink(new(Left: move.X, Bottom: move.Y)));
        }

        public Vector2 GetOffsetMin() => comp.Node.AnchoredPosition - comp.Node.SizeDelta * comp.Node.Pivot;

        /// <summary>The same for the upper right corner.</summary>
        public T SetOffsetMax(Vector2 offset)
        {
            var move = comp.GetOffsetMax() - offset;
            return comp.Change(node => node.Shrink(new(Top: move.Y, Right: move.X)));
        }

        public Vector2 GetOffsetMax() => comp.GetOffsetMin() + comp.Node.SizeDelta;

        /// <summary>Has the layout groups place their children anew, innermost first, before geometry is next read.</summary>
        public void ForceRebuildImmediate(bool withChildren = false)
        {
            var groups = withChildren ? comp.Node.GetAll<LayoutGroup>() : comp.Node.Components.OfType<LayoutGroup>();
            foreach (var group in groups.Reverse())
                group.Invalidate();
        }

        T Change(Action<Node> change)
        {
            change(comp.Node);
            return comp;
        }
    }
}
