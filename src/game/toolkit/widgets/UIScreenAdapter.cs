namespace Ferngate.Toolkit;

/// <summary>Keeps its node clear of the top and bottom edges of a tall screen.</summary>
public sealed class UIScreenAdapter : Component
{
    const float SixteenByNine = 1.7777778f;

    public bool top = true,
        bottom = true;

    /// <summary>How far each edge moves up.</summary>
    public float topOffeset = -44,
        buttomOffeset = 34;

    /// <summary>Waits a frame first.</summary>
    public bool delay;

    public static bool IsFullScreen() => IsFullScreen(Screen.Size);

    public static bool IsFullScreen(Vector2 screen) => screen.Y / screen.X >= SixteenByNine;

    protected override void OnStart() => Adapt().Forget();

    async Task Adapt()
    {
        if (!IsFullScreen())
            return;
        if (delay)
            await Wait.NextFrame(Lifetime);
        Node.Shrink(new(Top: top ? -topOffeset : 0, Bottom: bottom ? buttomOffeset : 0));
    }
}
