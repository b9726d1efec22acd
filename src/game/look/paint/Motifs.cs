/*
 * Draws small plant and sparkle shapes on a Skia canvas in flat colours. Leaf and Sparkle draw
 * around the origin inside a scope that restores the transform; Sprig chains joints and calls Leaf
 * at each, while Pines works directly in canvas coordinates.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The small ornaments that recur all over the game's art.</summary>
public static class Motifs
{
    extension(SKCanvas canvas)
    {
        /// <summary>A pointed leaf growing from (x, y); its right half takes the <paramref name="lit"/> colour.</summary>
        public void Leaf(
            float x,
            float y,
            float length,
            float degrees,
            SKColor color,
            SKColor? lit = null,
            float width = 0.3f
        )
        {
            // An offset for the curve's control points, not the width reached: length 100 and
            // width 0.3 give 30, and a half about 25 wide.
            float bulge = length * width;
            var half = new Shape(path =>
            {
                path.MoveTo(0, 0);
                path.CubicTo(bulge * 1.25f, -length * 0.2f, bulge, -length * 0.7f, 0, -length);
            });
            // Has no MoveTo, so it must follow the first half, which ends at the tip (0, -length).
            var otherHalf = new Shape(path =>
                path.CubicTo(-bulge, -length * 0.7f, -bulge * 1.25f, -length * 0.2f, 0, 0)
            );

            using var _ = canvas.At(x, y, degrees: degrees);
            canvas.Fill(Shape.Group(half, otherHalf), color);
            if (lit is { } litColor)
                canvas.Fill(half, litColor);
        }

        /// <summary>A twig that turns by <paramref name="bend"/> degrees as it grows, with leaves on alternate sides.</summary>
        public void Sprig(
            SKPoint root,
            float length,
            float degrees,
            float bend,
            int leaves,
            float leafLength,
            SKColor color,
            SKColor lit
        )
        {
            // Needs at least one leaf, as it divides by their number. With a bend of 40 and 4
            // leaves, the segments head 0, 10, 20 and 30 degrees off the start.
            float Heading(int joint) => degrees + bend * joint / leaves;
            List<SKPoint> joints = [root];
            for (int i = 0; i < leaves; i++)
                joints.Add(joints[i].Step(length / leaves, Heading(i)));

            canvas.Stroke(Shape.Curve([.. joints]), color, leafLength * 0.06f);
            // Skipping the root makes i the segment that ends at this joint. Of 4 leaves, the last
            // is 0.775 of the full length.
            foreach (var (i, joint) in joints.Skip(1).Index())
                canvas.Leaf(
                    joint.X,
                    joint.Y,
                    leafLength * (1 - 0.3f * i / leaves),
                    Heading(i) + (i % 2 == 1 ? 48 : -48),
                    color,
                    lit
                );
            // One more leaf ends the twig, in line with its last segment.
            canvas.Leaf(joints[^1].X, joints[^1].Y, leafLength * 0.8f, Heading(leaves - 1), color, lit);
        }

        /// <summary>A four-pointed twinkle.</summary>
        public void Sparkle(float x, float y, float radius, SKColor color)
        {
            using var _ = canvas.At(x, y, radius / 100);
            canvas.Fill(Shape.Svg("M0 -100 Q14 -14 100 0 Q14 14 0 100 Q-14 14 -100 0 Q-14 -14 0 -100Z"), color);
        }

        /// <summary>A distant line of pines, on ground that reaches from their foot down to <paramref name="bottom"/>.</summary>
        public void Pines(float left, float right, float foot, float height, float bottom, SKColor color)
        {
            // Seeded by the height, so each repaint grows the same trees; adding or reordering
            // throws changes them.
            var dice = new Random((int)foot);
            // The height must be above zero, or x would never reach the right end.
            for (var x = left; x < right; x += height * dice.Between(0.2f, 0.42f))
            {
                var tall = height * dice.Between(0.6f, 1.15f);
                canvas.Fill(
                    Shape.Polygon(
                        new(x, foot - tall),
                        new(x + tall * 0.34f, foot + 1),
                        new(x - tall * 0.34f, foot + 1)
                    ),
                    color
                );
            }
            canvas.Box(left, foot, right - left, bottom - foot, color);
        }
    }
}
