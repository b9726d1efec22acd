/*
 * Paints the greenhouse from back to front: the view, the bars between the panes, the shelves, the
 * ivy and last the rim, so each step covers the ones before it. Shelves divide the height evenly,
 * and layouts that stand pots on them rely on that spacing and on Edge.
 */
using SkiaSharp;

namespace Ferngate.DailyChallenge;

/// <summary>Wooden shelves before panes of glass, with hills beyond and ivy in the corners.</summary>
public sealed record GreenhouseSprite(int Shelves) : Sprite
{
    /// <summary>The height of a shelf's front.</summary>
    public const float Edge = 40;

    const int Panes = 4;
    const float Radius = 22,
        Depth = 12;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Stays in force until the method returns, so the sprigs that start 4 outside the sides
        // are cut off at the rounded frame.
        using var _ = canvas.Inside(Shape.Box(SKRect.Create(size), Radius));
        PaintView(canvas, size);
        // Starts at 1 because the outer edges need no bar: four panes take three bars, each 4 wide
        // and moved back 2 to sit centred on its division.
        for (var pane = 1; pane < Panes; pane++)
            canvas.Box(size.Width * pane / Panes - 2, 0, 4, size.Height, Surfaces.Shine(0.55f));
        // Each front ends where its share of the height ends. At a height of 660 with three
        // shelves the fronts begin at 180, 400 and 620, and the last one reaches the foot.
        for (var shelf = 1; shelf <= Shelves; shelf++)
            PaintShelf(canvas, size.Width, size.Height * shelf / Shelves - Edge);
        canvas.Sprig(new(-4, 4), 120, 108, bend: -34, leaves: 7, leafLength: 26, Palette.Stem, Palette.Shoot);
        canvas.Sprig(
            new(size.Width + 4, 2),
            90,
            -112,
            bend: 36,
            leaves: 5,
            leafLength: 26,
            Palette.Stem,
            Palette.Shoot
        );
        canvas.Rim(size, Radius, Tone.Wood.Lip.Opacity(0.35f), 3);
    }

    static void PaintView(SKCanvas canvas, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        canvas.Plate(
            size,
            0,
            Brush.Down(Tone.Lake.Light.Lighter(0.3f), Tone.Teal.Light.Lighter(0.75f), Palette.Sunlight)
        );
        canvas.Glow(width * 0.8f, height * 0.1f, 220, 220, Palette.Sunlight, 0.9f);
        canvas.Oval(width * 0.2f, height * 0.95f, width * 0.6f, height * 0.18f, Tone.Leaf.Light.Lighter(0.6f));
        canvas.Oval(width * 0.85f, height, width * 0.6f, height * 0.18f, Tone.Leaf.Light.Lighter(0.4f));
    }

    /// <summary>
    /// Here top is the upper edge of the front; the board's surface lies 12 above it and runs 1
    /// under the front to leave no seam. The shadow falls below the front, so the lowest shelf's is
    /// outside the picture.
    /// </summary>
    static void PaintShelf(SKCanvas canvas, float width, float top)
    {
        var wood = Tone.Wood;
        canvas.Box(0, top + Edge, width, 14, Brush.Down(Palette.Pine.Opacity(0.2f), Palette.Pine.Opacity(0)));
        canvas.Box(0, top - Depth, width, Depth + 1, wood.Light.Lighter(0.35f));
        canvas.Box(0, top, width, Edge, wood.Face);
        canvas.Box(0, top + Edge - 3, width, 3, wood.Lip);
    }
}
