/*
 * Paints a lake or a sea from the horizon down. PaintOpenWater lays the water, mirrors the
 * distance into it and scatters glints, then adds land from far to near: three banks for a lake,
 * or one bank and a beach for the sea. A Bank gives the crest of its spit, and PaintBank uses the
 * same curve for the outline and to place trees, building and rocks. The dice are read throughout,
 * so adding or moving a draw changes the ones after it.
 */
using SkiaSharp;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    const float ReflectionSquash = 0.6f;
    const float ReflectionDepth = 330;

    Brush WaterBrush(float top, float bottom) =>
        Brush.Vertical(top, bottom, daylight.Water[0], daylight.Water[1], daylight.Water[2]);

    SKColor Sand => season.Ground == Ground.Snow ? season.Land.Lighter(0.4f) : Lit(0xF2DCA4);

    void PaintOpenWater()
    {
        canvas.Box(0, Horizon, Width, Height - Horizon, WaterBrush(Horizon, 1700));
        PaintReflection();

        // Must follow the reflection, because PaintDistance begins the Distance layer.
        Begin(Layer.Floor);
        // A thin bright line covers the seam between land and water.
        canvas.Box(0, Horizon - 1, Width, 4, Light.Lighter(0.5f).Opacity(0.7f));
        PaintGlints(Horizon, depth: 560, sun.X, count: 46);

        // Rolls anew at each call: a size of 400 comes out between 352 and 432.
        float Vary(float size) => size * dice.Between(0.88f, 1.08f);
        if (terrain.Floor == Floor.Sea)
        {
            PaintBank(new(1, 1250 + dice.Jitter(40), Vary(350), 230), distance: 0.1f, [0.3f, 0.08f], hasLandmark: true);
            PaintBeach();
            return;
        }
        PaintBank(
            new(-1, 1180 + dice.Jitter(14), Vary(400), Vary(170)),
            distance: 0.22f,
            [0.62f, 0.5f, 0.3f, 0.4f, 0.04f, 0.17f]
        );
        PaintBank(
            new(1, 1290 + dice.Jitter(30), Vary(340), Vary(240)),
            distance: 0.1f,
            [0.6f, 0.46f, 0.2f, 0.32f, 0.02f],
            hasLandmark: true
        );
        PaintBank(new(-1, 1500 + dice.Jitter(40), Vary(330), Vary(430)), distance: 0, [0.5f, 0.1f]);
    }

    void PaintReflection()
    {
        // Keeps the upside-down scene below the horizon and within its depth.
        using var water = canvas.Inside(Shape.Box(0, Horizon, Width, ReflectionDepth));
        using var faint = canvas.Faded(0.4f);
        // With the flip below, y lands at 1.6 * Horizon - 0.6 * y. The horizon stays in place, and
        // a point 100 above it appears 60 below. The depth of 330 thus shows 550 of the scene.
        using (canvas.At(0, Horizon * (1 + ReflectionSquash)))
        {
            canvas.Scale(1, -ReflectionSquash);
            PaintDistance();
        }
        using var fade = Brush
            .Down(white, white.Opacity(0))
            .ToPaint(SKRect.Create(0, Horizon + 90, Width, ReflectionDepth - 90));
        // DstIn keeps what is already painted in proportion to the brush's alpha, so only the
        // fade's opacity matters, not its white. It has to run while the faded scope is still
        // open, after the scene is painted.
        fade.BlendMode = SKBlendMode.DstIn;
        canvas.DrawPaint(fade);
    }

    /// <summary>A path of light on the water under <paramref name="shineX"/>, and ripples all over it.</summary>
    void PaintGlints(float top, float depth, float shineX, int count)
    {
        canvas.Glow(shineX, top + depth * 0.23f, 190, depth * 0.6f, Light, daylight.IsNight ? 0.35f : 0.55f);
        for (int i = 0; i < count; i++)
        {
            // The power draws ripples towards the horizon, as perspective does: a roll of 0.5
            // becomes about 0.38.
            float near = MathF.Pow(dice.NextSingle(), 1.4f);
            float length = dice.Between(30, 90) * (1 + near * 1.4f);
            // Every other glint belongs to the path of light. The path spreads from 40 to 170 and
            // grows fainter as it comes nearer.
            bool shines = i % 2 == 1;
            float x = shines ? shineX + dice.Jitter(40 + near * 130) : dice.Between(0, Width);
            SKColor color = shines ? Light.Opacity(0.75f - near * 0.45f) : white.Opacity(0.22f);
            canvas.Box(x - length / 2, top + 14 + near * depth, length, 3 + near * 5, color, radius: 4);
        }
    }

    /// <summary>A wooded spit of land; <paramref name="trees"/> are places along it, from the sheet's edge.</summary>
    void PaintBank(Bank bank, float distance, float[] trees, bool hasLandmark = false)
    {
        var (side, level, reach, treeHeight) = bank;
        // Runs from -0.125 to 1, so the curve starts beyond the sheet's edge and its end never
        // shows.
        SKPoint[] crest = [.. Enumerable.Range(-1, 10).Select(i => bank.At(i / 8f))];
        // Leads back from the tip to the edge a little below the level, closing the outline that
        // the crest began.
        SKPoint[] shore =
        [
            crest[^1],
            new(bank.At(0.8f).X, level + treeHeight * 0.06f),
            new(bank.At(0.4f).X, level + treeHeight * 0.12f),
            new(crest[0].X, level + treeHeight * 0.15f),
        ];
        Shape land = Shape.Curve(crest).ThenCurve(shore);

        canvas.Glow(bank.At(0.3f).X, level + treeHeight * 0.25f, reach * 0.8f, treeHeight * 0.25f, season.Deep, 0.3f);
        // Foam and sand are the same outline shifted down and sideways. The land covers all but a
        // rim of each, so this order matters.
        using (canvas.At(-side * 16, 15))
            canvas.Stroke(land, white.Opacity(0.45f), 11);
        using (canvas.At(-side * 12, 9))
            canvas.Fill(land, Hazy(Sand, distance));
        canvas.Fill(land, Brush.Down(Hazy(season.Land, distance), Hazy(season.Near, distance + 0.1f)));

        // From here on it is true only if there is a building to place; otherwise the bank keeps
        // its full list of trees.
        hasLandmark &= HasBuilding;
        // Trees from 0.4 outwards make way for the building at 0.6. Of 0.6, 0.46, 0.2, 0.32 and
        // 0.02 the last three remain.
        foreach (float along in trees.Where(along => !hasLandmark || along < 0.4f))
            PlantTree(bank.At(along), treeHeight, distance);
        // With trees of 240 the crest at 0.6 is 46 above the level, so the extra 26 sets the
        // building on the slope, 20 above it.
        if (hasLandmark)
            PaintBuilding(bank.At(0.6f) + new SKPoint(0, 26), distance);
        PaintRock(bank.At(0.84f).X, level + 6, treeHeight * 0.11f);
        PaintRock(bank.At(0.72f).X, level + treeHeight * 0.05f, treeHeight * 0.07f);
    }

    void PaintBeach()
    {
        Contour tide = Contour.Rolling(dice, 1590, 18, tilt: dice.Between(70, 120));
        Shape sand = tide.DownTo(Height);
        // Two veils of shallow water reach 84 and 42 above the tide line. They overlap nearer the
        // shore, and the sand painted next hides their lower part. The offset also shifts the
        // ripple, so the edges don't run parallel.
        foreach (var (offset, opacity) in new[] { (-84, 0.14f), (-42, 0.24f) })
        {
            Contour wave = new(x => tide[x] + offset + 9 * MathF.Sin(x / 46 + offset));
            canvas.Fill(wave.DownTo(1760), daylight.Water[0].Opacity(opacity));
            canvas.Stroke(wave.Crest, white.Opacity(opacity * 2), 5);
        }
        canvas.Fill(sand, Brush.Vertical(1500, 1860, Sand.Lighter(0.1f), Lit(0xE4B070)));
        // A broad dark stroke just below the tide line makes wet sand; the white foam then goes
        // over its upper edge.
        using (canvas.At(0, 14))
            canvas.Stroke(tide.Crest, Lit(0xC89860).Opacity(0.35f), 34);
        canvas.Stroke(new Contour(x => tide[x] - 6 + 5 * MathF.Sin(x / 31)).Crest, daylight.TintBright(white), 15);

        PaintRock(330, tide[330] + 100, 40);
        // Uses the tide at 330 again, so this rock keeps its place beside the larger one whatever
        // the tide's slope.
        PaintRock(385, tide[330] + 112, 22);
        PaintStarfish(dice.Between(560, 760), 1740);
        PlantTree(new(150, tide[150] + 60), 400, distance: 0);
        PlantTree(new(40, tide[40] + 130), 520, distance: 0);
    }

    void PaintStarfish(float x, float y)
    {
        using var _ = canvas.At(x, y);
        // Squashed so that the star seems to lie flat on the sand.
        canvas.Scale(1, 0.65f);
        SKPoint[] arms =
        [
            .. Enumerable.Range(0, 10).Select(i => SKPoint.Empty.Step(i % 2 == 0 ? 40 : 15, i * 36 + 12)),
        ];
        canvas.Fill(Shape.Rounded(9, arms), season.Blooms[0]);
        canvas.Circle(0, 0, 5, season.Blooms[0].Lighter(0.5f));
    }

    void PaintRock(float x, float y, float size)
    {
        SKColor stone = season.Ground == Ground.Grass ? Lit(0xA8B4B8).Mix(season.Ridge, 0.2f) : season.Near;
        // The outline is about 50 to either side, so size is roughly half the rock's width. The
        // flip turns the bright facet, painted second, to the side the light comes from.
        using var _ = canvas.At(x, y, size / 50, flip: LitSide(x));
        canvas.Fill(
            Shape.Svg("M-50 0 Q-48 -30 -22 -44 Q6 -54 30 -36 Q50 -22 54 0 Q0 9 -50 0Z"),
            stone.Mix(season.Deep, 0.3f)
        );
        canvas.Fill(
            Shape.Svg("M-22 -44 Q6 -54 30 -36 Q44 -26 49 -13 Q10 -8 -4 -24 Q-22 -26 -22 -44Z"),
            stone.Mix(Light, 0.3f)
        );
    }

    /// <summary>Land that reaches into the water from one edge of the sheet.</summary>
    readonly record struct Bank(int Side, float Level, float Reach, float TreeHeight)
    {
        /// <summary>The point of its crest from 0, at the edge, to 1, at the tip.</summary>
        public SKPoint At(float along) =>
            new(FromEdge(Side, Reach * along), Level - TreeHeight * 0.3f * (1 - along * along));
    }
}
