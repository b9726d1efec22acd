using SkiaSharp;

namespace Grove.Tests.Look;

/// <summary>The pixels that a painter leaves on a clear sheet.</summary>
sealed record Picture(int Width, SKColor[] Pixels)
{
    public IEnumerable<SKColor> Border =>
        Pixels.Where((_, i) => i < Width || i >= Pixels.Length - Width || i % Width == 0 || i % Width == Width - 1);

    public static Picture Of(float width, float height, float scale, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap((int)(width * scale), (int)(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        int saves = canvas.SaveCount;
        paint(canvas);
        Assert.Equal(saves, canvas.SaveCount);
        return new(bitmap.Width, bitmap.Pixels);
    }

    /// <summary>The share of pixels, from 0 to 1, whose colour is plainly not the other picture's.</summary>
    public double ShareUnlike(Picture other) =>
        Pixels.Zip(other.Pixels).Count(pair => Distance(pair.First, pair.Second) > 48) / (double)Pixels.Length;

    static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
