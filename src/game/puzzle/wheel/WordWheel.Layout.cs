using SkiaSharp;

namespace Ferngate.Puzzle;

public sealed partial class WordWheel
{
    const float DishSize = 421;

    /// <summary>The wheel on its dish. Its own rectangle is only the letters' circle; all of the dish takes a press.</summary>
    public static Node Build(out WordWheel wheel) =>
        new Node(
            "WordWheel",
            Kit.Icon(new WheelSprite(), DishSize).Blocking(),
            new Node("Line").With(new UILine { thickness = 8.7f, lineRoundness = 8 }, out var line),
            Kit.Icon(null, 59, out var bead).Hidden()
        ).With(
            new WordWheel
            {
                uiLine = line,
                fingertip = bead,
                // On a wheel of seven, a straight swipe to the next letter but one passes its neighbour at 54.
                selectThreshold = 44,
                scaleInfos =
                [
                    new(3, 1.18f, 232),
                    new(4, 1.12f, 252),
                    new(5, 1.06f, 268),
                    new(6, 1, 277),
                    new(7, 0.94f, 288),
                ],
            },
            out wheel
        );

    /// <summary>A ringed bead in a halo.</summary>
    sealed record FingertipSprite(SKColor Color) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (middle, radius) = (new SKPoint(size.Width / 2, size.Height / 2), size.Height / 2);
            canvas.Circle(middle, radius, Color.Opacity(0.2f));
            canvas.Circle(middle, radius * 0.61f, Palette.White);
            canvas.Circle(middle, radius * 0.48f, Color);
        }
    }
}
