/*
 * Paints the land from the four hills to their trees. PaintCountryside rolls the crests, paints
 * the hills, lays a river, pond, path or nothing over them, and passes that outline on as the
 * clearing, where PlantHill puts no trees. The methods share one dice, so adding or reordering a
 * draw can move whatever is drawn after it.
 */
using SkiaSharp;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    /// <summary>The four hills, farthest first, each with the places and height of its trees.</summary>
    static readonly Hill[] hills =
    [
        new(Level: 1112, Swell: 10, Tilt: -18, Distance: 0.4f, TreeHeight: 80, [90, 150, 215, 330, 930, 990]),
        new(Level: 1240, Swell: 20, Tilt: 40, Distance: 0.2f, TreeHeight: 165, [60, 170, 960, 1040]),
        new(Level: 1400, Swell: 26, Tilt: -60, Distance: 0.05f, TreeHeight: 290, [975, 1065, 120]),
        new(Level: 1580, Swell: 22, Tilt: 46, Distance: 0, TreeHeight: 500, [24]),
    ];

    void PaintCountryside()
    {
        Begin(Layer.Floor);
        // Held in an array because hills, water and trees must use the same crests; a lazy query
        // would roll new ones at each pass.
        Contour[] crests =
        [
            .. hills.Select(hill =>
                Contour.Rolling(dice, hill.Level, hill.Swell, hill.Tilt * dice.Between(0.5f, 1.2f))
            ),
        ];
        foreach (var (hill, crest) in hills.Zip(crests))
            PaintHill(hill, crest);

        using SKPath clearing = (
            terrain.Floor switch
            {
                Floor.River => PaintRiver(crests[0]),
                Floor.Pond => PaintPond(),
                Floor.Lawn => Shape.Group(),
                _ => PaintPath(crests[0]),
            }
        ).ToPath();
        PaintPlanting(clearing);

        Begin(Layer.Trees);
        foreach (var (hill, crest) in hills.Zip(crests))
        {
            PlantHill(hill, crest, clearing);
            if (hill == hills[0] && HasBuilding)
                PaintBuilding(new(832, 1176), distance: 0.12f);
        }
    }

    void PaintHill(Hill hill, Contour crest)
    {
        // The share of Near grows from 0 at the farthest hill to (1580 - 1112) / 1300 = 0.36 at
        // the nearest.
        SKColor color = season.Land.Mix(season.Near, (hill.Level - hills[0].Level) / 1300);
        // Reaching 300 below the level leaves no gap: the hill at 1240 ends at 1540, and the next
        // crest, about 1400, dips only to some 1510.
        Shape body = crest.DownTo(hill == hills[^1] ? Height : hill.Level + 300);
        // Drawn before the body, which then covers its lower half and leaves a lit rim.
        canvas.Stroke(crest.Crest, color.Mix(Light, daylight.IsNight ? 0.3f : 0.6f), 8);
        canvas.Fill(
            body,
            Brush.Vertical(
                hill.Level - 60,
                hill.Level + 260,
                Hazy(color, hill.Distance),
                Hazy(color.Mix(season.Near, 0.72f), hill.Distance)
            )
        );
        if (season.Ground != Ground.Sand)
        {
            canvas.Glow(sun.X, hill.Level + 30, 420, 60, Light, daylight.IsNight ? 0.15f : 0.3f);
            return;
        }

        float x = dice.Between(250, 800);
        float y = hill.Level;
        SKColor shade = season.Near.Mix(season.Deep, 0.3f);
        // The dune starts 9 above the crest and runs off the left edge, so it is clipped to the
        // hill.
        using var dune = canvas.Inside(body);
        canvas.Fill(
            Shape.Svg(
                $"M{x} {crest[x] - 9} C{x - 170} {y + 70} {x + 190} {y + 120} {x - 60} {y + 340} H-40 V{y - 160}Z"
            ),
            Brush.Across(shade.Opacity(0.05f), shade.Opacity(0.36f))
        );
    }

    void PlantHill(Hill hill, Contour crest, SKPath clearing)
    {
        if (terrain.Planting == Planting.Forest && hill != hills[^1])
        {
            foreach (int side in sides)
            {
                // A tree height of 80 gives a strip 352 deep and 165 gives 301, but with a
                // building the nearer hills keep to 130 on the positive side.
                float depth = side > 0 && HasBuilding && hill != hills[0] ? 130 : 400 - hill.TreeHeight * 0.6f;
                for (float inset = depth; inset > 0; inset -= hill.TreeHeight * dice.Between(0.2f, 0.34f))
                    Plant(FromEdge(side, inset), 1.3f - inset / 700, hill.Distance + 0.08f);
            }
        }

        // Cacti use every other place, so the farthest hill has at most three.
        int stride = terrain.Tree == TreeKind.Cactus ? 2 : 1;
        for (int i = 0; i < hill.Trees.Length; i += stride)
            Plant(hill.Trees[i] + dice.Jitter(22), 1, hill.Distance);

        void Plant(float x, float scale, float distance)
        {
            // The spot is tested slightly below the crest, by 25 for a tree height of 500, and a
            // tree that falls in the clearing is left out.
            if (!clearing.Contains(x, crest[x] + hill.TreeHeight * 0.05f))
                PlantTree(new(x, crest[x]), hill.TreeHeight * scale, distance);
        }
    }

    sealed record Hill(float Level, float Swell, float Tilt, float Distance, float TreeHeight, float[] Trees);
}
