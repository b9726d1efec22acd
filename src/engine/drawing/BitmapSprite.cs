namespace Grove.Engine;

/// <summary>A picture made of pixels, as large as fits without changing its shape.</summary>
public sealed record BitmapSprite(SKImage Pixels) : Sprite
{
    const int JpegQuality = 75;

    public override Vector2? NaturalSize => new(Pixels.Width, Pixels.Height);

    // A picture from outside is decoded only up to a few screens' worth of pixels, whatever its file's size.
    const int MaxSide = 4096,
        MaxPixels = 4096 * 2048;

    /// <returns>None for bytes that are no picture, or a picture larger than any screen needs.</returns>
    public static BitmapSprite? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is not null && IsOfSaneSize(codec) ? SKBitmap.Decode(codec) : null;
        return bitmap is null ? null : new(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Whether a file begins as a picture that <see cref="Decode"/> would take, read from its header alone.</summary>
    public static bool HeadsAPicture(Stream file)
    {
        using var codec = SKCodec.Create(file);
        return codec is not null && IsOfSaneSize(codec);
    }

    static bool IsOfSaneSize(SKCodec codec) =>
        codec.Info is { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size
        && (long)size.Width * size.Height <= MaxPixels;

    public byte[] EncodeJpeg()
    {
        using var jpeg = Pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(
            Pixels,
            SKRect.Create(size).AspectFit(new SKSize(Pixels.Width, Pixels.Height)),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
}
