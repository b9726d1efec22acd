/*
 * Dresses the near ground according to the season and terrain: rocks where there is no grass,
 * otherwise rows of flowers or strewn petals, with shrubs added on top where the terrain has them.
 * PaintPlanting restarts the dice for its layer and then hands the clearing to the scatter
 * methods, which test positions against it before painting. Sizes grow with y, so things lower on
 * the sheet look nearer, and the loops run downwards so that nearer things cover farther ones.
 * Clumps and shrubs share PaintFloret for their blossoms.
 */
using SkiaSharp;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    void PaintPlanting(SKPath clearing)
    {
        Begin(Layer.Planting);
        if (season.Ground != Ground.Grass)
            ScatterRocks(clearing);
        else if (terrain.Planting == Planting.Rows)
            PaintFlowerRows(clearing);
        else
            StrewPetals(clearing, count: terrain.Planting == Planting.Forest ? 60 : 220);

        // Separate from the choice above, so shrubs can join either rocks or the 220 petals.
        if (terrain.Planting == Planting.Shrubs)
            PaintShrubs(clearing);
    }

    void ScatterRocks(SKPath clearing)
    {
        foreach (int side in sides)
        {
            float x = FromEdge(side, dice.Between(180, 300));
            float y = dice.Between(1520, 1690);
            // Only the larger rock's position is tested; when it falls in the clearing, its small
            // companion is dropped with it.
            if (clearing.Contains(x, y))
                continue;
            PaintRock(x, y, dice.Between(40, 62));
            PaintRock(x + side * 70, y + 16, 28);
        }
    }

    void StrewPetals(SKPath clearing, int count)
    {
        SKColor[] petals =
            season.Bough == Bough.Green ? [daylight.TintBright(white), .. season.Blooms] : [.. season.Crowns];
        for (int i = 0; i < count; i++)
        {
            // One throw sets both height and size: 0 gives a petal at 1330 with radii 2.5 by 1.8,
            // and values close to 1 approach 1780 with radii 8.5 by 5.8.
            float near = dice.NextSingle();
            float x = dice.Between(0, Width);
            float y = 1330 + near * 450;
            if (!clearing.Contains(x, y))
                canvas.Oval(x, y, 2.5f + near * 6, 1.8f + near * 4, dice.Pick(petals).Opacity(0.85f));
        }
    }

    /// <summary>Beds of flowers that follow the lie of the land, each nearer one larger than the last.</summary>
    void PaintFlowerRows(SKPath clearing)
    {
        Contour lie = Contour.Rolling(dice, 0, swell: 16, tilt: -34);
        int row = 0;
        // Distance from 1040 grows by 17% a row: 1215, then about 1245, and so on for ten rows,
        // the last near 1759. The start must stay below 1040 on the sheet, since at 1040 itself
        // the step would be zero and the loop would not end.
        for (float y = 1215; y < 1780; y += (y - 1040) * 0.17f, row++)
        {
            float size = (y - 1040) * 0.075f;
            float distance = Math.Max(0, (1480 - y) / 900);
            for (float x = dice.Jitter(size); x < Width + size; x += size * dice.Between(1.05f, 1.35f))
            {
                // The swell of the land is scaled by nearness, so far rows bend less: about a
                // third of the contour at the first row.
                float foot = y + lie[x] * (y - 1040) / 500;
                // Both the foot and a point higher up are tested, because a clump rises above its
                // foot and could hang over the clearing. The integer division changes the colour
                // after two rows: 0, 0, 1, 1, 0, 0.
                if (!clearing.Contains(x, foot) && !clearing.Contains(x, foot - size * 0.6f))
                    PaintClump(new(x, foot), size, season.Blooms[row / 2 % 2], distance);
            }
        }
    }

    void PaintClump(SKPoint foot, float size, SKColor bloom, float distance)
    {
        // In the flower rows, the first four fall under this size and get a single patch of
        // colour. The next three get round heads, and the last three, above 36, get florets.
        const float SmallestWithHeads = 22;
        canvas.Oval(
            foot.X,
            foot.Y - size * 0.1f,
            size * 0.85f,
            size * 0.55f,
            Hazy(season.Near.Mix(season.Deep, 0.16f), distance)
        );
        if (size < SmallestWithHeads)
        {
            canvas.Oval(
                foot.X,
                foot.Y - size * 0.4f,
                size * 0.75f,
                size * 0.42f,
                Hazy(bloom.Lighter(dice.Between(0, 0.2f)), distance)
            );
            return;
        }
        for (int i = 0; i < 7; i++)
        {
            // Seven heads fan from -66 to 66 degrees, alternating between an outer and an inner
            // ring.
            SKPoint head = foot.Step(size * (i % 2 == 0 ? 0.62f : 0.26f), i * 22 - 66 + dice.Jitter(12));
            SKColor color = Hazy(bloom.Lighter(dice.Between(0, 0.3f)), distance);
            if (size > 36)
                PaintFloret(head, size * 0.27f, color);
            else
                canvas.Circle(head, size * 0.22f, color);
        }
    }

    void PaintShrubs(SKPath clearing)
    {
        for (float y = 1430; y < 1760; y += 56)
        {
            foreach (int side in sides)
            {
                float size = (y - 1080) * dice.Between(0.12f, 0.16f);
                float x = FromEdge(side, dice.Between(60, 440));
                // Tests a point shifted towards the middle of the sheet, where the shrub would
                // first spill into the clearing.
                if (!clearing.Contains(x - side * size * 0.6f, y))
                    PaintShrub(x, y, size);
            }
        }
    }

    void PaintShrub(float x, float y, float size)
    {
        Foliage foliage = FoliageOf(season.Near.Mix(season.Land, 0.1f));
        SKColor bloom = season.Blooms[dice.Next(2)];
        using var _ = canvas.At(x, y, size / 50, flip: LitSide(x));
        canvas.Oval(-6, 0, 66, 9, season.Deep.Opacity(0.2f));
        PaintPuffs(foliage.Dark, [new(-34, -18, 22), new(34, -17, 21), new(0, -30, 32)]);
        // Smaller and higher than the dark puffs, so a shaded rim is left underneath.
        PaintPuffs(foliage.Body, [new(-30, -23, 17), new(35, -22, 16), new(3, -36, 26)]);
        for (int i = 0; i < 11; i++)
        {
            SKPoint at = new SKPoint(0, -12).Step(14 + i % 3 * 15, i * 15 - 76 + dice.Jitter(8));
            PaintFloret(at, dice.Between(6, 8.5f), bloom.Lighter(dice.Between(0, 0.35f)));
        }
    }

    /// <summary>A small five-petalled flower.</summary>
    void PaintFloret(SKPoint center, float radius, SKColor color)
    {
        // Five petals repeat after 72 degrees, so this range covers every distinct turn. The
        // petals reach exactly the given radius, since 0.56 + 0.44 = 1.
        float turn = dice.Between(0, 72);
        for (int petal = 0; petal < 5; petal++)
            canvas.Circle(center.Step(radius * 0.56f, turn + petal * 72), radius * 0.44f, color);
        canvas.Circle(center, radius * 0.24f, daylight.TintBright(Tone.Sun.Light));
    }
}
