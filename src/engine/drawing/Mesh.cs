namespace Grove.Engine;

/// <summary>Triangles in one colour, drawn as one smooth-edged shape however they overlap.</summary>
public abstract class Mesh : PaintedGraphic
{
    SKPath? outline;

    public SKColor Color
    {
        get;
        set => Change(ref field, value);
    } = SKColors.White;

    protected override Box Ink =>
        new(new(Outline.Bounds.Left, Outline.Bounds.Top), new(Outline.Bounds.Width, Outline.Bounds.Height));

    SKPath Outline => outline ??= Trace();

    /// <summary>The triangles, in the node's own units. Asked for again after <see cref="Redraw"/>.</summary>
    protected abstract IEnumerable<Triangle> Triangles();

    protected override void Redraw()
    {
        outline?.Dispose();
        outline = null;
        base.Redraw();
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Color, IsAntialias = true };
        canvas.DrawPath(Outline, paint);
    }

    SKPath Trace()
    {
        using var path = new SKPathBuilder();
        foreach (var (a, b, c) in Triangles())
        {
            // Wound the same way, overlapping triangles add up instead of cancelling out.
            var (second, third) = Vector2.Cross(b - a, c - a) >= 0 ? (b, c) : (c, b);
            path.MoveTo(a.X, a.Y);
            path.LineTo(second.X, second.Y);
            path.LineTo(third.X, third.Y);
            path.Close();
        }
        return path.Detach();
    }
}

public readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C);
