namespace Grove.Engine;

/// <summary>Where the canvas lies in a window: as tall as the window's shape asks, as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(SKSizeI Window)
{
    /// <summary>The height of the canvas in this window, in canvas units.</summary>
    public float CanvasHeight =>
        Math.Clamp(
            MathF.Floor(Screen.Width * Window.Height / Math.Max(1, Window.Width)),
            Screen.ShortestHeight,
            Screen.TallestHeight
        );

    Vector2 Canvas => new(Screen.Width, CanvasHeight);

    public SKRectI Pixels
    {
        get
        {
            var fit = Math.Min(Window.Width / Canvas.X, Window.Height / Canvas.Y);
            var width = Math.Max(1, (int)MathF.Round(Canvas.X * fit));
            var height = Math.Max(1, (int)MathF.Round(Canvas.Y * fit));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public Vector2 Scale => new Vector2(Pixels.Width, Pixels.Height) / Canvas;

    /// <summary>From the canvas to the window's pixels, where y is down.</summary>
    public Matrix3x2 ToPixels =>
        new(Scale.X, 0, 0, -Scale.Y, Pixels.Left + Pixels.Width / 2f, Pixels.Top + Pixels.Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - ToPixels.Translation) / Scale * new Vector2(1, -1);
}
