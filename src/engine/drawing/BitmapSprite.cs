namespace Grove.Engine;

/// <summary>A picture made of pixels, as large as fits without changing its shape.</summary>
public sealed record BitmapSprite(SKImage Pixels) : Sprite
{
    const int JpegQuality = 75;

    public override Vector2? NaturalSize => new(Pixels.Width, Pixels.Height);

    /// <returns>None for bytes that are no picture.</returns>
    public static BitmapSprite? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : new(SKImage.FromBitmap(bitmap));
    }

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
