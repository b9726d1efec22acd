namespace Grove.Engine;

/// <summary>Where the canvas lies in a window: as tall as the window's shape asks, as large as fits, centred, on whole pixels.</summary>
/// <remarks>Worked out once, as the renderer asks for it for every graphic in every drawing.</remarks>
public readonly record struct Viewport
{
    public Viewport(SKSizeI window)
    {
        Window = window;
        CanvasHeight = Math.Clamp(
            MathF.Floor(Screen.Width * window.Height / Math.Max(1, window.Width)),
            Screen.ShortestHeight,
            Screen.TallestHeight
        );
        var canvas = new Vector2(Screen.Width, CanvasHeight);
        var fit = Math.Min(window.Width / canvas.X, window.Height / canvas.Y);
        var width = Math.Max(1, (int)MathF.Round(canvas.X * fit));
        var height = Math.Max(1, (int)MathF.Round(canvas.Y * fit));
        Pixels = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        Scale = new Vector2(width, height) / canvas;
        ToPixels = new(Scale.X, 0, 0, -Scale.Y, Pixels.Left + width / 2f, Pixels.Top + height / 2f);
    }

    public SKSizeI Window { get; }

    /// <summary>The height of the canvas in this window, in canvas units.</summary>
    public float CanvasHeight { get; }

    public SKRectI Pixels { get; }

    public Vector2 Scale { get; }

    /// <summary>From the canvas to the window's pixels, where y is down.</summary>
    public Matrix3x2 ToPixels { get; }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - ToPixels.Translation) / Scale * new Vector2(1, -1);
}
