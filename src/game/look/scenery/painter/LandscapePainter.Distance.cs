/*
 * Paints the far background in two steps. PlanSkyline lists the peaks for the terrain's skyline,
 * placed by the sun, and PaintDistance jitters, hazes and paints them before laying the nearer
 * ridges over their feet. PaintRidge fills the land under a contour and has PaintTreeline set
 * trees along its crest. Nothing sorts by depth: whatever is listed or called later covers what
 * came before.
 */
using SkiaSharp;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    /// <summary>The skyline and the wooded ridges before it; open water paints them again as its reflection.</summary>
    void PaintDistance()
    {
        Begin(Layer.Distance);
        foreach (Peak planned in PlanSkyline())
        {
            // Distance is left unjittered, so the haze stays as planned while place and height
            // vary.
            Peak peak = planned with { X = planned.X + dice.Jitter(30), Top = planned.Top + dice.Jitter(30) };
            SKColor color = Hazy(season.Peak, peak.Distance);
            if (terrain.Skyline == Skyline.Mesas)
                PaintMesa(peak, color);
            else if (terrain.Skyline is Skyline.Fells or Skyline.Woods)
                PaintFell(peak, color);
            else
                PaintMountain(peak, color);
        }

        if (terrain.Skyline == Skyline.Woods)
        {
            // Both far ridges share one tilt, so they lean against each other: 90 for the first
            // gives -30 for the second.
            float tilt = dice.Between(70, 110);
            PaintRidge(Contour.Rolling(dice, 900, 22, tilt), distance: 0.6f, treeHeight: 50);
            PaintRidge(Contour.Rolling(dice, 985, 18, -tilt / 3), distance: 0.42f, treeHeight: 70);
            PaintRidge(Contour.Rolling(dice, 1060, 12), distance: 0.2f, treeHeight: 92);
        }
        else if (terrain.Skyline == Skyline.Mesas)
            PaintRidge(Contour.Rolling(dice, 1075, 13), distance: 0.25f, treeHeight: 0);
        else if (terrain.Skyline != Skyline.Isles)
        {
            PaintRidge(Contour.Rolling(dice, 985, 20), distance: 0.58f, treeHeight: 34);
            PaintRidge(Contour.Rolling(dice, 1040, 13), distance: 0.25f, treeHeight: 52);
        }
    }

    /// <summary>The peaks, farthest first, placed so that the sun shows in a gap between them.</summary>
    Peak[] PlanSkyline()
    {
        // Y grows downwards, so the peak in front of the sun tops out at least 70 below its centre
        // before jitter: a sun at 800 gives 870, one at 600 gives 790.
        float gap = Math.Max(790, sun.Y + 70);
        // One lift moves the tops in opposite directions. At 40 the last three alpine tops are
        // 750, 690 and 590.
        float lift = 20 - dice.Jitter(80);
        return terrain.Skyline switch
        {
            Skyline.Alps =>
            [
                new(sun.X - 80, gap, 330, 0.5f),
                new(60, 730 + lift / 2, 360, 0.42f),
                new(sun.X + 330, 730 - lift, 380, 0.2f),
                new(sun.X - 370, 610 - lift / 2, 470, 0),
            ],
            Skyline.Fells =>
            [
                new(sun.X + 60, gap + 30, 420, 0.55f),
                new(sun.X + 400, 770 - lift, 420, 0.35f),
                new(sun.X - 760, 760 - lift, 420, 0.4f),
                new(sun.X - 420, 720 + lift / 2, 520, 0.15f),
            ],
            Skyline.Woods =>
            [
                new(sun.X + 400, 780 - lift / 2, 420, 0.55f),
                new(sun.X - 440, 600 - lift / 2, 560, 0.4f),
            ],
            Skyline.Mesas =>
            [
                new(sun.X - 130, gap + 40, 70, 0.55f),
                new(sun.X + 150, 850 - lift / 2, 44, 0.4f),
                new(1030, 700 - lift, 130, 0.1f),
                new(190, 660 + lift / 2, 160 + lift / 3, 0),
            ],
            _ =>
            [
                new(sun.X - 330, 950, 260, 0.35f),
                new(sun.X + 300, 960, 240, 0.3f),
                new(30, 810 - lift, 330, 0),
                new(1110, 870 + lift / 2, 250, 0),
            ],
        };
    }

    void PaintRidge(Contour ridge, float distance, float treeHeight)
    {
        float level = ridge[Middle];
        var brush = Brush.Vertical(
            level - 40,
            level + 120,
            Hazy(season.Ridge, distance),
            Hazy(season.Ridge, distance + 0.36f)
        );
        // Zero must not reach PaintTreeline, where x would then advance by nothing and the loop
        // would never end.
        if (treeHeight > 0)
            PaintTreeline(ridge, treeHeight, brush);
        // Filled after the trees and with their brush, so the land hides their feet and joins them
        // in one silhouette.
        canvas.Fill(ridge.DownTo(terrain.Floor == Floor.Lake ? Horizon + 2 : Horizon + 120), brush);
        canvas.Glow(Middle + dice.Jitter(300), level + 52, 620, 40, Haze.Lighter(0.3f), 0.65f);
    }

    void PaintTreeline(Contour ridge, float height, Brush brush)
    {
        // The right half of a fir from tip to foot, in units of tree size; mirroring it in reverse
        // order closes the outline.
        SKPoint[] firEdge =
        [
            new(0, -1.25f),
            new(0.17f, -0.72f),
            new(0.1f, -0.72f),
            new(0.28f, -0.3f),
            new(0.2f, -0.3f),
            new(0.38f, 0.2f),
        ];
        SKPoint[] fir = [.. firEdge, .. firEdge.Reverse().Select(point => new SKPoint(-point.X, point.Y))];

        List<Shape> trees = [];
        for (float x = -10; x < Width + 10; x += height * dice.Between(0.2f, 0.42f))
        {
            // The sine swells and thins the wood along the ridge, by a factor from 0.34 to 1.1.
            // Height shifts its phase, so ridges of different tree heights don't swell together.
            float size = height * dice.Between(0.6f, 1.15f) * (0.72f + 0.38f * MathF.Sin(x / 83 + height));
            var foot = new SKPoint(x, ridge[x] + 7);
            trees.Add(
                terrain.Tree == TreeKind.Pine
                    ? Shape.Polygon([.. fir.Select(point => foot + new SKPoint(point.X * size, point.Y * size))])
                    : Shape.Oval(x, foot.Y - size * 0.12f, size * 0.42f, size * 0.5f)
            );
        }
        canvas.Fill(Shape.Group(trees), brush);
    }
}
