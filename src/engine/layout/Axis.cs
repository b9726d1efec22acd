namespace Grove.Engine;

/// <summary>A direction of layout or scrolling; the value is the index of its coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
