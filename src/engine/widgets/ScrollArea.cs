namespace Grove.Engine;

/// <summary>
/// Moves a content node along one axis, by drag with inertia and by mouse wheel. The content starts at the top or
/// left edge and sets its own length; clip the node to hide the rest.
/// </summary>
public class ScrollArea : Component, IDragHandler, IScrollHandler
{
    const float SpeedLeftAfterASecond = 0.135f,
        SlowestSpeed = 8,
        OverscrollResistance = 0.4f,
        Springiness = 14,
        SpeedSmoothing = 20,
        UnitsPerNotch = 140;

    float offset,
        offsetLastFrame;
    float? destination;

    public ScrollArea(Node content, Axis axis = Axis.Vertical)
    {
        (Content, Axis) = (content, axis);
        var start = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        content.At(start).Pivoted(start);
    }

    public event Action? Scrolled,
        DragEnded;

    public Node Content { get; }
    public Axis Axis { get; }
    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> grows, in units a second.</summary>
    public float Speed { get; private set; }

    public float ViewLength => Node.Size[(int)Axis];
    public float MaxOffset => Math.Max(0, Content.Size[(int)Axis] - ViewLength);

    /// <summary>How far the content has been scrolled from its start. Setting it stops all movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (Speed, destination) = (0, null);
            Show(Clamp(value));
        }
    }

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float to) => (Speed, destination) = (0, Clamp(to));

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, Speed, destination, offsetLastFrame) = (true, 0, null, offset);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        var step = Axis == Axis.Vertical ? moved.Y : -moved.X;
        Show(offset + step * (offset == Clamp(offset) ? 1 : OverscrollResistance));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnScroll(float notches)
    {
        if (Node.Get<RecyclingList>() is { Snaps: true } pager)
            pager.Turn(-Math.Sign(notches));
        else
            ScrollTo((destination ?? offset) - notches * UnitsPerNotch);
    }

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
            MeasureSpeed(seconds);
        else if (destination is { } to)
            destination = Approach(to, seconds) ? null : to;
        else
            Coast(seconds);
    }

    void MeasureSpeed(float seconds)
    {
        if (seconds > 0)
            Speed = float.Lerp(Speed, (offset - offsetLastFrame) / seconds, Math.Min(1, SpeedSmoothing * seconds));
        offsetLastFrame = offset;
    }

    void Coast(float seconds)
    {
        Show(offset + Speed * seconds);
        var isBeyondEnd = offset != Clamp(offset);
        Speed *= isBeyondEnd ? float.Exp(-2 * Springiness * seconds) : float.Pow(SpeedLeftAfterASecond, seconds);
        if (Math.Abs(Speed) < SlowestSpeed)
            Speed = 0;
        if (isBeyondEnd)
            Approach(Clamp(offset), seconds);
    }

    bool Approach(float to, float seconds)
    {
        var arrives = Math.Abs(to - offset) < 0.5f;
        Show(arrives ? to : float.Lerp(to, offset, float.Exp(-Springiness * seconds)));
        return arrives;
    }

    float Clamp(float value) => Math.Clamp(value, 0, MaxOffset);

    void Show(float value)
    {
        if (value == offset)
            return;
        offset = value;
        // On whole pixels: content that crept by fractions of one would be filtered, at many times the cost of a copy.
        var pixel = 1 / Screen.PixelScale[(int)Axis];
        var shown = MathF.Round(value / pixel) * pixel;
        Content.AnchoredPosition = Axis == Axis.Vertical ? new(0, shown) : new(-shown, 0);
        Scrolled?.Invoke();
    }
}
