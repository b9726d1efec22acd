namespace Grove.Engine;

// Lengths are canvas units, y is up and angles are degrees counter-clockwise.
public sealed partial class Node
{
    /// <summary>The lower left corner of the part of the parent that this node holds on to, from 0 to 1.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The upper right corner; where it differs from <see cref="AnchorMin"/> the node stretches.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point, from 0 to 1, that is positioned and about which the node scales and turns.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Settled().sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settled().anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => Settled().RawSize;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's own rectangle, around its pivot.</summary>
    public Box Box => new(-pivot * Size, Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - Settled().AnchorPoint;
    }

    /// <summary>The pivot's offset from the middle of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => Parent?.ToCanvas(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary><see cref="CanvasPosition"/> in world units.</summary>
    public Vector2 Position
    {
        get => CanvasPosition / Screen.UnitsPerWorldUnit;
        set => CanvasPosition = value * Screen.UnitsPerWorldUnit;
    }

    /// <summary>The scale of this node and of all above it together.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;
    Vector2 AnchorSpan => Stretches && Parent is not null ? (anchorMax - anchorMin) * Parent.RawSize : Vector2.Zero;
    Vector2 RawSize => AnchorSpan + sizeDelta;
    bool Stretches => anchorMin != anchorMax;

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot) * Parent.RawSize;

    (Vector2 Position, Vector2 Scale, float Rotation) WorldPlacement
    {
        get => (CanvasPosition, WorldScale, WorldRotation);
        set
        {
            CanvasPosition = value.Position;
            Rotation = value.Rotation - (Parent?.WorldRotation ?? 0);
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value.Scale / inherited;
        }
    }

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasMatrix);

    /// <summary>A node scaled to nothing has every point at its pivot.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public void SetScale(float scale) => Scale = new(scale);

    /// <summary>Moves each edge inward by its inset.</summary>
    public void Shrink(Insets insets)
    {
        AnchoredPosition +=
            new Vector2(insets.Left, insets.Bottom) * (Vector2.One - pivot)
            - new Vector2(insets.Right, insets.Top) * pivot;
        SizeDelta -= insets.Total;
    }

    // Reading geometry first lets the layout groups catch up, so it is never stale, live or not.
    Node Settled()
    {
        LayoutGroup.ArrangePending();
        return this;
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (!Change(ref field, value))
            return;
        Parent?.ChildrenChanged();
        Resized();
    }

    void Resized()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyResized();
        foreach (var child in children)
            if (child.Stretches)
                child.Resized();
    }
}
