namespace Grove.Engine;

/// <summary>
/// The canvas that the game is laid out on, with its origin in the middle and y up. It is always as wide, and as
/// tall as the window's shape asks, within bounds: a window taller than the canvas stretches it, as a tall phone does.
/// </summary>
public static class Screen
{
    public const float Width = 720;

    /// <summary>The canvas's height in a window of its own shape, and in one that is wider.</summary>
    public const float ShortestHeight = 1280;

    /// <summary>Beyond any phone's shape; a window taller still shows the surroundings above and below.</summary>
    public const float TallestHeight = 1800;

    /// <summary>As last drawn, or <see cref="ShortestHeight"/> where nothing is.</summary>
    public static float Height => drawn.Value.Height;

    /// <summary>Flights are given in world units, sizes in canvas units.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Box Box => new(-Size / 2, Size);

    /// <summary>Device pixels to a canvas unit, as last drawn.</summary>
    static readonly WorldLocal<Drawn> drawn = new(() => new());

    internal static Vector2 PixelScale
    {
        get => drawn.Value.PixelScale;
        set => drawn.Value.PixelScale = value;
    }

    internal static bool HasChanged
    {
        get => drawn.Value.HasChanged;
        set => drawn.Value.HasChanged = value;
    }

    internal static void Invalidate() => HasChanged = true;

    /// <summary>Lays the canvas out for a window of this size, as drawing in it does.</summary>
    public static void FitTo(SKSizeI window) => Fit(new Viewport(window).CanvasHeight);

    /// <summary>Gives the canvas the height that a window asks for, and the stage with it.</summary>
    internal static void Fit(float height)
    {
        if (height == Height)
            return;
        drawn.Value.Height = height;
        Stage.Root.SizeDelta = Size;
        Invalidate();
    }

    sealed class Drawn
    {
        public Vector2 PixelScale = Vector2.One;
        public bool HasChanged = true;
        public float Height = ShortestHeight;
    }
}
