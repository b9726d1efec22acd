namespace Grove.Engine;

/// <summary>The way an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}

/// <summary>Shows a sprite over its node's rectangle, whole or in part.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection Fill { get; init; }

    /// <summary>Rounds the advancing end of a straight fill.</summary>
    public float FillRadius { get; init; }

    internal override bool IsOpaque => FillAmount >= 1 && base.IsOpaque;

    private protected override Sprite? Shown => FillAmount > 0 ? Sprite : null;

    /// <summary>A new node that shows <paramref name="sprite"/>.</summary>
    public static Node Of(Sprite? sprite, params IEnumerable<Node> children) =>
        new Node("Image", children).With(new Image(sprite));

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        if (FillAmount < 1)
        {
            using var filled = FilledPart();
            filled.Transform(toPixels.ToSkia());
            canvas.ClipPath(filled, antialias: true);
        }
        base.Draw(canvas, toPixels, alpha);
    }

    SKPath FilledPart()
    {
        var (box, reach) = (Node.Box, Reach.ToRect());
        var edge = box.Min + box.Size * FillAmount;
        using var path = new SKPathBuilder();
        if (Fill == FillDirection.Clockwise)
        {
            path.MoveTo(box.Center.X, box.Center.Y);
            path.ArcTo(box.Grown(box.Size.Length()).ToRect(), 90, -360 * FillAmount, false);
        }
        else
            path.AddRoundRect(
                Fill == FillDirection.Rightward
                    ? reach with
                    {
                        Left = reach.Left - 2 * FillRadius,
                        Right = edge.X,
                    }
                    : reach with
                    {
                        Top = reach.Top - 2 * FillRadius,
                        Bottom = edge.Y,
                    },
                FillRadius,
                FillRadius
            );
        return path.Detach();
    }
}
