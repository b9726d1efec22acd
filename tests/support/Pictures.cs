using SkiaSharp;

namespace Grove.Tests;

/// <summary>Picture files for a server to serve.</summary>
static class Pictures
{
    public static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The side that a picture was made with, or 0 for none.</summary>
    public static int SideOf(Sprite? picture) => (int)(picture?.NaturalSize?.X ?? 0);
}
