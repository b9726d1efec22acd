/*
 * Paints the still background of the race, over which the window lays the live lanes. Paint works
 * from back to front: water, finishing line, ropes, jetty and pier, each covering the loose ends
 * of what came before. The water, the jetty and the pier draw their irregularities from one shared
 * Random, so the order of the calls decides the look as well as the layers. The sizes here are
 * tied to the layout of the window and to the way the boats travel.
 */
using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.SailingRace;

/// <summary>The race course: a pier, a jetty down the left, and five roped lanes to a chequered line.</summary>
public sealed record CourseSprite : Sprite
{
    /// <summary>
    /// The window starts its column of lanes at PierHeight, and each live lane is LaneHeight tall,
    /// so painted and live lanes move together when these change.
    /// </summary>
    public const float PierHeight = 126,
        LaneHeight = 142;

    /// <summary>
    /// One lane for each rival and one for the player.
    /// </summary>
    const int Lanes = SailingRaceSystem.Rivals + 1;
    /// <summary>
    /// FinishX counts from the left edge, while boatEndX in UISailingRacePlayer counts from the
    /// middle of the lane; moving the line means moving both.
    /// </summary>
    const float JettyWidth = 162,
        FinishX = 684,
        Square = 12,
        FloatPitch = 20.5f,
        PlankWidth = 35.5f;

    /// <summary>
    /// Holds because the water is laid over the whole size before anything else.
    /// </summary>
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // A fixed seed gives the same waves and planks at every repaint; an unseeded Random would
        // change the picture each time.
        var dice = new Random(Lanes);
        PaintWater(canvas, size, dice);
        PaintFinish(canvas, size);
        for (var lane = 1; lane <= Lanes; lane++)
            PaintRope(canvas, size.Width, PierHeight + lane * LaneHeight - 4);
        PaintJetty(canvas, size.Height, dice);
        PaintPier(canvas, size.Width, dice);
    }

    /// <summary>
    /// Each lane gets a sheen that fades downwards from one rope to the next, and a scatter of
    /// small waves.
    /// </summary>
    static void PaintWater(SKCanvas canvas, SKSize size, Random dice)
    {
        var (shallow, deep) = (Tone.Lake.Light.Mix(Tone.Teal.Light, 0.3f), Tone.Lake.Base.Mix(Tone.Lake.Lip, 0.6f));
        canvas.Plate(size, 0, Brush.Down(shallow, Tone.Lake.Base.Mix(Tone.Teal.Light, 0.2f), deep));
        for (var lane = 0; lane < Lanes; lane++)
        {
            var top = PierHeight + lane * LaneHeight;
            canvas.Box(0, top - 4, size.Width, LaneHeight, Brush.Down(Shine(0.14f), Shine(0)));
            // A wave is two arcs of 18, so 36 wide. The last may start just short of 634 and so
            // ends by 670, clear of the finishing line at 684.
            for (var x = JettyWidth + dice.Between(10, 60); x < FinishX - 50; x += dice.Between(60, 110))
            {
                // Keeps the waves between 24 and 116 below the lane's top, away from the rope at
                // 138.
                var y = top + dice.Between(24, LaneHeight - 26);
                canvas.Stroke(Shape.Svg($"M{x} {y} q9 7 18 0 q9 7 18 0"), Shine(dice.Between(0.2f, 0.42f)), 3);
            }
        }
    }

    /// <summary>
    /// The squares run from the very top, where the pier later covers them. The last row may reach
    /// past the bottom edge: at a height of 850, row 70 covers 840 to 852.
    /// </summary>
    static void PaintFinish(SKCanvas canvas, SKSize size)
    {
        for (var row = 0; row * Square < size.Height; row++)
        for (var column = 0; column < 2; column++)
        {
            // Adding row and column makes neighbours differ both ways: (0, 0) is light, (0, 1) and
            // (1, 0) are dark, (1, 1) is light again.
            var color = (row + column) % 2 == 0 ? Shine(0.92f) : Tone.Lake.Outline.Opacity(0.85f);
            canvas.Box(FinishX + column * Square, row * Square, Square, Square, color);
        }
    }

    // Every fifth float is a buoy, where a boat stops after a level.
    static void PaintRope(SKCanvas canvas, float width, float y)
    {
        canvas.Box(0, y + 3, width, 6, Tone.Lake.Outline.Opacity(0.18f));
        canvas.Box(0, y - 1, width, 2, Palette.Paper);
        for (var i = 0; JettyWidth + i * FloatPitch < width; i++)
        {
            var x = JettyWidth + 7 + i * FloatPitch;
            // The buoys are floats 3, 8, 13 and so on. The first lies at 162 + 7 + 3 * 20.5 =
            // 230.5, and the others follow 102.5 apart.
            if (i % 5 != 3)
            {
                canvas.Oval(x, y, 7, 4.5f, Tone.Cream.Face);
                continue;
            }
            canvas.Oval(x, y + 6, 15, 5, Shine(0.45f));
            canvas.Circle(x, y - 1, 10, Tone.Coral.Face);
            canvas.Oval(x - 3, y - 5, 3.5f, 2.2f, Shine(0.75f));
        }
    }

    /// <summary>
    /// Covers the left ends of the ropes, which are drawn from x 0, and then sets a bollard where
    /// each rope meets the jetty.
    /// </summary>
    static void PaintJetty(SKCanvas canvas, float height, Random dice)
    {
        canvas.Box(JettyWidth, 0, 22, height, Brush.Across(Palette.Pine.Opacity(0.3f), Palette.Pine.Opacity(0)));
        canvas.Box(0, 0, JettyWidth - 4, height, Tone.Wood.Lip);
        // Planks start at -8 so that their rounded left ends fall outside the picture, while the
        // jitter leaves the right edge uneven. Each is 3 shorter than the pitch, and the dark base
        // shows through as the gap.
        for (var y = PierHeight; y < height; y += PlankWidth)
            PaintPlank(canvas, SKRect.Create(-8, y, JettyWidth + 8 + dice.Jitter(2.5f), PlankWidth - 3), dice);
        for (var lane = 1; lane <= Lanes; lane++)
        {
            // The same height as the rope's in Paint; the two must change together.
            var y = PierHeight + lane * LaneHeight - 4;
            canvas.Circle(JettyWidth - 2, y + 4, 13, Tone.Wood.Outline);
            canvas.Circle(JettyWidth - 2, y - 1, 13, Tone.Wood.Face);
            canvas.Stroke(Shape.Circle(JettyWidth - 2, y - 1, 6.5f), Tone.Wood.Lip.Opacity(0.6f), 2);
        }
    }

    /// <summary>
    /// Comes last, so that its shadow falls on both the water and the jetty. The planks stop 14
    /// short of the pier's edge, which leaves a strip of the dark base as the beam.
    /// </summary>
    static void PaintPier(SKCanvas canvas, float width, Random dice)
    {
        const float beam = 14;
        canvas.Box(0, PierHeight, width, 20, Brush.Down(Palette.Pine.Opacity(0.32f), Palette.Pine.Opacity(0)));
        canvas.Box(0, 0, width, PierHeight, Tone.Wood.Lip);
        for (var x = -12f; x < width; x += PlankWidth * 1.5f)
            PaintPlank(canvas, SKRect.Create(x, 0, PlankWidth * 1.5f - 3, PierHeight - beam), dice);
        canvas.Box(0, 0, width, 4, Tone.Wood.Light.Lighter(0.45f));
    }

    static void PaintPlank(SKCanvas canvas, SKRect plank, Random dice)
    {
        // One throw for each plank varies its shade, so adding a plank shifts the shades of those
        // painted after it.
        var wood = Tone.Wood.Light.Mix(Tone.Wood.Base, dice.Between(0, 0.3f));
        canvas.Fill(Shape.Box(plank, 4), Brush.Down(wood.Lighter(0.12f), wood));
    }
}
