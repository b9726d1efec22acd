/*
 * Paints three overlapping hills from back to front, then a row of flowers and a sprig at each
 * upper corner, and leaves the rest of the canvas untouched.
 */
using SkiaSharp;

namespace Ferngate.PiggyBank;

/// <summary>The flowery hills that the piggy bank stands on, with the sky left clear.</summary>
sealed record PastureSprite : Sprite
{
    const int Flowers = 26;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        Hill(0.1f, 0.6f, Tone.Teal.Light.Lighter(0.35f), Tone.Teal.Light);
        Hill(0.95f, 0.57f, Tone.Leaf.Light.Lighter(0.4f), Tone.Leaf.Light);
        Hill(0.5f, 0.72f, Tone.Leaf.Light, Tone.Leaf.Lip);

        // The fixed seed gives the same meadow at each painting. It is also the number of flowers,
        // so changing that moves them all.
        var random = new Random(Flowers);
        for (var i = 0; i < Flowers; i++)
        {
            // Each flower keeps to its own strip: at a width of 520 the strips are 20 wide, and
            // flower 3 lands between 60 and 80.
            var flower = new SKPoint(
                width * (i + random.NextSingle()) / Flowers,
                height * random.Between(0.84f, 0.98f)
            );
            var petal = random.Pick(Palette.Ivory, Palette.Sunlight, Tone.Rose.Light);
            for (var degrees = 0; degrees < 360; degrees += 72)
                canvas.Circle(flower.Step(3.6f, degrees), 2.6f, petal);
            canvas.Circle(flower, 2, Tone.Sun.Base);
        }
        canvas.Sprig(new(-4, 8), 96, 105, 30, 5, 40, Palette.Stem, Palette.Shoot);
        canvas.Sprig(new(width + 4, 4), 76, -112, -30, 4, 38, Palette.Stem, Palette.Shoot);

        // The centre lies one radius below the crest, so top is where the hill begins, as a share
        // of the height.
        void Hill(float x, float top, SKColor light, SKColor shade) =>
            canvas.Oval(width * x, height * (top + 0.3f), width * 0.7f, height * 0.3f, Brush.Down(light, shade));
    }
}
