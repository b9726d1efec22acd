using SkiaSharp;

namespace Ferngate.SailingRace;

/// <summary>The bay that the race is sailed in.</summary>
static class Harbour
{
    static readonly LandscapeSprite bay = new(
        new(Terrain.Seashore, Season.Tropics, Daylight.Noon, Seed: 16) { Landmark = Landmark.Lighthouse },
        SceneryDetail.Play
    );

    /// <summary>Across the top of the window.</summary>
    public static Sprite Backdrop { get; } = bay with { View = SKRect.Create(0, 640, 1080, 690) };
    public static Vector2 BackdropSize => new(Screen.Width, 460);

    /// <summary>In the invitation.</summary>
    public static Sprite Poster { get; } = bay with { View = SKRect.Create(0, 720, 1080, 716), Radius = 24 };
    public static Vector2 PosterSize => new(Kit.PopupContentWidth, 330);

    /// <summary>Has both pictures painted ahead, so that their pages open whole.</summary>
    public static void Prepare()
    {
        Poster.Prepare(PosterSize).Forget();
        Backdrop.Prepare(BackdropSize).Forget();
    }
}
