using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A kind of butterfly, painted head up on a small sheet. Any thread may paint it.</summary>
public sealed partial record ButterflySpecies(string Name, WingForm Form, WingPattern Pattern, WingColors Colors)
{
    public const float Width = 232;
    public const float Height = 200;
    public const int PerScene = 6;

    /// <summary>Where the wings join the body: flap them by scaling their width about this point, from 1 to 0.35.</summary>
    public static readonly SKPoint Hinge = new(Width / 2, 90);

    /// <summary>Paints the whole butterfly; a <paramref name="spread"/> below 1 folds its wings.</summary>
    public void Paint(SKCanvas canvas, float spread = 1)
    {
        PaintWings(canvas, spread);
        PaintBody(canvas);
    }

    public void PaintWings(SKCanvas canvas, float spread = 1)
    {
        foreach (float flip in new[] { spread, -spread })
        {
            using var _ = canvas.At(Hinge.X, Hinge.Y, flip: flip);
            new WingPainter(canvas, Form.Hind, Colors, isFore: false).Paint(Pattern);
            new WingPainter(canvas, Form.Fore, Colors, isFore: true).Paint(Pattern);
        }
    }

    public void PaintBody(SKCanvas canvas)
    {
        using var _ = canvas.At(Hinge.X, Hinge.Y);
        canvas.Oval(0, 20, 4.5f, 24, Colors.Edge);
        canvas.Oval(0, -5, 6.5f, 14, Colors.Edge);
        canvas.Circle(0, -22, 6, Colors.Edge);
        canvas.Oval(-1.5f, -7, 2, 7, Palette.White.Opacity(0.25f));
        canvas.Stroke(Shape.Svg("M-2 -26 Q-4 -50 -14 -60 M2 -26 Q4 -50 14 -60"), Colors.Edge, 1.8f);
        canvas.Circle(-14, -60, 2.8f, Colors.Edge);
        canvas.Circle(14, -60, 2.8f, Colors.Edge);
    }
}

/// <summary>Wings are graded from inner to their own outer colour, inside a dark edge, and marked with one more.</summary>
public readonly record struct WingColors(SKColor Inner, SKColor Fore, SKColor Hind, SKColor Edge, SKColor Mark);
