namespace Grove.Engine;

/// <summary>The canvas that the game is laid out on, with its origin in the middle and y up.</summary>
public static class Screen
{
    public const float Width = 720,
        Height = 1280;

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

    sealed class Drawn
    {
        public Vector2 PixelScale = Vector2.One;
        public bool HasChanged = true;
    }
}
