/*
 * Paints what is nearest the viewer. PaintForeground builds up the bottom of the sheet from back
 * to front: the verge, grass, tall flowers, corner plants, then daisies, with ground, floor and
 * detail deciding which of them appear. PaintBoughs is a separate entry that hangs sprigs from the
 * top corners. Ferns and sprigs both grow a bent stem node by node, then hang leaves on the nodes.
 */
using SkiaSharp;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    /// <summary>
    /// The ground dips in the middle and rises to the corners: about 1830 at the centre and 1700 at
    /// both edges, with a ripple of 10 either way.
    /// </summary>
    static readonly Contour verge = new(x => 1830 - 130 * MathF.Pow(x / Middle - 1, 2) + 10 * MathF.Sin(x / 70));

    SKColor Undergrowth => season.Near.Mix(season.Deep, 0.65f);

    void PaintForeground()
    {
        Begin(Layer.Verge);
        bool isGrassy = season.Ground == Ground.Grass && terrain.Floor != Floor.Sea;
        // Snow is tested before the floor, so a snowy sea still gets a verge while any other sea
        // gets none.
        if (season.Ground == Ground.Snow)
            canvas.Fill(
                verge.DownTo(Height),
                Brush.Down(season.Near.Mix(season.Land, 0.85f), season.Near.Mix(season.Land, 0.3f))
            );
        else if (terrain.Floor != Floor.Sea)
            canvas.Fill(verge.DownTo(Height), Brush.Down(season.Near.Mix(season.Land, 0.25f), Undergrowth));
        if (isGrassy && HasFineDetail)
            PaintGrass();

        bool isInFlower = isGrassy && detail == SceneryDetail.Full;
        if (isInFlower)
            PaintTallFlowers();
        // PaintTallFlowers has begun the Flowers layer, so the verge's must be begun again for the
        // corners and daisies.
        Begin(Layer.Verge);
        foreach (int side in sides)
            PaintCorner(side);
        if (isInFlower)
            PaintDaisies();
    }

    void PaintGrass()
    {
        SKColor[] greens = [season.Near, season.Near.Mix(season.Deep, 0.25f), season.Near.Mix(season.Land, 0.4f)];
        for (int i = 0; i < 150; i++)
        {
            // The foot follows the verge at this x and lies 14 to 50 below its edge, so the blades
            // root in the ground.
            float x = dice.Between(0, Width);
            canvas.Leaf(
                x,
                verge[x] + dice.Between(14, 50),
                dice.Between(40, 85),
                dice.Jitter(24),
                dice.Pick(greens),
                width: 0.08f
            );
        }
    }

    /// <summary>The dark plant that frames a bottom corner.</summary>
    void PaintCorner(int side)
    {
        if (season.Ground == Ground.Snow)
        {
            using var _ = canvas.At(FromEdge(side, 20), 2020, 4.8f, flip: -side);
            PaintPine(FoliageOf(season.Deep));
        }
        else if (season.Ground == Ground.Sand)
        {
            Foliage agave = FoliageOf(season.Crowns[2]);
            // Runs from the outermost leaves to the upright ones, which therefore lie on top.
            // Length falls with the angle: about 277 at 12 degrees, 207.5 at 75.
            foreach (float degrees in new float[] { -75, 75, -54, 54, -34, 34, -14, 12 })
                canvas.Leaf(
                    FromEdge(side, 110),
                    1930,
                    290 - Math.Abs(degrees) * 1.1f,
                    degrees,
                    agave.Dark,
                    agave.Body,
                    width: 0.13f
                );
        }
        else
        {
            // The side terms keep the corners from mirroring each other: this frond is 380 long
            // for side 1 and 300 for side -1.
            PaintFern(new(FromEdge(side, 0), 1960), 340 + side * 40, -side * 28, -side * 60);
            PaintFern(new(FromEdge(side, 130), 1975), 270 - side * 20, -side * 36, -side * 56);
            for (int i = 0; i < 4; i++)
                canvas.Leaf(
                    FromEdge(side, 10),
                    1975,
                    255 + dice.Jitter(26),
                    -side * (4 + i * 26) + dice.Jitter(7),
                    season.Deep,
                    season.Deep.Mix(season.Near, 0.36f)
                );
        }
    }

    void PaintFern(SKPoint root, float length, float degrees, float curl)
    {
        const int Pairs = 11;
        List<SKPoint> stem = [root];
        for (int i = 0; i < Pairs; i++)
        {
            float along = (float)i / Pairs;
            // Squaring keeps the lower stem nearly straight and puts most of the curl near the
            // tip.
            float heading = degrees + curl * along * along;
            SKPoint node = stem[^1].Step(length / Pairs, heading);
            stem.Add(node);
            // Leaflets taper towards the tip, but the first two pairs are also cut short, to 0.65
            // and 0.83, so the frond narrows at its foot as well.
            float leaflet = length * 0.26f * (1 - along * 0.78f) * Math.Min(1, 0.65f + along * 2);
            foreach (int side in sides)
                canvas.Leaf(node.X, node.Y, leaflet, heading + side * 56, Undergrowth, width: 0.2f);
        }
        canvas.Leaf(stem[^1].X, stem[^1].Y, length * 0.09f, degrees + curl, Undergrowth, width: 0.2f);
        // Stroked last, once all nodes are known, so the stem covers the leaflet bases.
        canvas.Stroke(Shape.Curve([.. stem]), Undergrowth, length * 0.014f);
    }

    void PaintBoughs()
    {
        // Leaves before Begin, so a season without boughs starts no layer.
        if (season.Bough == Bough.None)
            return;
        Begin(Layer.Boughs);
        SKColor leaf = season.Bough == Bough.Turning ? season.Crowns[0] : season.Near.Mix(season.Land, 0.25f);
        SKColor shaded = leaf.Mix(season.Deep, 0.5f);
        foreach (int side in sides)
        {
            // The root lies 24 outside the sheet, which hides the cut end. One set of sprigs
            // serves both corners, mirrored by the flip and scaled to 1.04 for side -1 and 0.76
            // for side 1.
            using var _ = canvas.At(FromEdge(side, -24), 0, 0.9f * (1 - side * 0.16f), flip: -side);
            PaintSprig(new(0, -10), 400, 92, 22, leaves: 9, shaded, shaded.Mix(leaf, 0.35f));
            PaintSprig(new(0, -30), 330, 156, 22, leaves: 7, shaded, shaded.Mix(leaf, 0.35f));
            PaintSprig(new(0, 0), 270, 128, 10, leaves: 6, shaded.Mix(season.Deep, 0.4f), shaded);
            // The brightest sprig comes last, over the three shaded ones that give the bough its
            // depth.
            PaintSprig(new(0, -30), 330, 112, 34, leaves: 7, leaf, leaf.Mix(Light, daylight.IsDim ? 0.14f : 0.28f));
        }
    }

    void PaintSprig(SKPoint root, float length, float degrees, float droop, int leaves, SKColor color, SKColor lit)
    {
        float leafLength = season.Bough == Bough.Blossom ? 76 : 100;
        // Jittered once, up front, so that stem and leaves keep the same direction.
        degrees += dice.Jitter(5);
        List<SKPoint> stem = [root];
        for (int i = 0; i < leaves; i++)
            stem.Add(stem[^1].Step(length / leaves, degrees + droop * i / leaves));
        canvas.Stroke(Shape.Curve([.. stem]), color, 6);
        for (int i = 0; i < leaves; i++)
        {
            float along = (float)i / leaves;
            // Leaf i sits on node i + 1, leaving the root bare, and the leaves alternate between
            // the two sides of the stem.
            canvas.Leaf(
                stem[i + 1].X,
                stem[i + 1].Y,
                leafLength * (1 - along * 0.3f),
                degrees + droop * along + sides[i % 2] * 48,
                color,
                lit
            );
        }
        canvas.Leaf(stem[^1].X, stem[^1].Y, leafLength * 0.8f, degrees + droop, color, lit);
        if (season.Bough != Bough.Blossom)
            return;
        // Florets sit on every node, root included, and over the leaves. The pick needs at least
        // three crown colours.
        foreach (SKPoint node in stem)
            PaintFloret(
                node.Step(16, dice.Between(0, 360)),
                dice.Between(22, 34),
                season.Crowns[dice.Next(3)].Lighter(0.2f)
            );
    }
}
