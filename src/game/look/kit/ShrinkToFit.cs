namespace Ferngate.Look;

/// <summary>Scales its node down whenever it is wider than its room.</summary>
public sealed class ShrinkToFit : Component
{
    public float Room
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    } = float.PositiveInfinity;

    protected override void OnResized() => Node.SetScale(Node.Width > Room && Room > 0 ? Room / Node.Width : 1);
}
