using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Paints one landscape once, from back to front, with the sun on the right.</summary>
internal sealed partial class LandscapePainter(SKCanvas canvas, Landscape landscape, SceneryDetail detail)
{
    const float Width = Landscape.Width;
    const float Height = Landscape.Height;
    const float Middle = Width / 2;
    const float Horizon = 1080;

    static readonly SKColor white = Palette.White;

    /// <summary>The left and right edge of the sheet, as signs.</summary>
    static readonly int[] sides = [-1, 1];

    readonly Terrain terrain = landscape.Terrain;
    readonly Daylight daylight = landscape.Daylight;
    readonly Season season = landscape.Season.In(landscape.Daylight);

    Random dice = new(landscape.Seed);
    SKPoint sun;

    /// <summary>Each layer throws its own dice, so that leaving one out, or painting it twice, moves nothing.</summary>
    enum Layer
    {
        Sun,
        Sky,
        Distance,
        Floor,
        Planting,
        Trees,
        Verge,
        Flowers,
        Boughs,
        Motes,
    }

    SKColor Haze => daylight.Haze;
    SKColor Light => daylight.Light;
    bool HasFineDetail => detail != SceneryDetail.Thumbnail;

    public void Paint()
    {
        PlaceSun();
        PaintSky();
        PaintDistance();
        if (landscape.Landmark == Landmark.Balloons)
            PaintBalloons();

        if (terrain.Floor is Floor.Lake or Floor.Sea)
            PaintOpenWater();
        else
            PaintCountryside();

        if (HasFineDetail && !daylight.IsNight)
            PaintSunbeams();
        PaintForeground();
        if (detail == SceneryDetail.Full)
            PaintBoughs();
        if (HasFineDetail)
            PaintMotes();
    }

    // Random's first throws are alike for neighbouring seeds, so the seed is scrambled first.
    void Begin(Layer layer) =>
        dice = new Random(
            (int)(uint.RotateLeft((uint)(landscape.Seed * 16 + (int)layer) * 0x9E3779B1, 15) * 0x85EBCA6B >> 1)
        );

    /// <summary>The x that lies <paramref name="inset"/> in from the left (-1) or right (1) edge.</summary>
    static float FromEdge(int side, float inset) => Middle + side * (Middle - inset);

    /// <summary>1 if a thing at x is lit from its right, -1 if from its left.</summary>
    int LitSide(float x) => x < sun.X ? 1 : -1;

    SKColor Hazy(SKColor color, float distance) => color.Mix(Haze, distance);

    /// <summary>A fixed colour as it looks in this landscape's light.</summary>
    SKColor Lit(uint rgb) => daylight.Tint(Colors.Hex(rgb));
}
