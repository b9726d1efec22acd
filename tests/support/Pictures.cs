using System.Buffers.Binary;
using System.IO.Compression;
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

    static readonly Lazy<byte[]> bomb = new(() => Bomb(20_000));

    /// <summary>A true PNG of 20000 x 20000 pixels in black, some 50 KB as a file and 1.6 GB once decoded.</summary>
    public static byte[] Bomb20000 => bomb.Value;

    static byte[] Bomb(int side)
    {
        using var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.SmallestSize))
            packed.Write(new byte[(long)side * (side / 8 + 1)]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 1; // one bit to a pixel, grey
        return
        [
            0x89,
            0x50,
            0x4E,
            0x47,
            0x0D,
            0x0A,
            0x1A,
            0x0A,
            .. Chunk("IHDR", header),
            .. Chunk("IDAT", pixels.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var chunk = new byte[typed.Length + 8];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        typed.CopyTo(chunk, 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(4 + typed.Length), Crc(typed));
        return chunk;
    }

    // The check of a chunk: the CRC-32 of its type and data.
    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }

    /// <summary>The side that a picture was made with, or 0 for none.</summary>
    public static int SideOf(Sprite? picture) => (int)(picture?.NaturalSize?.X ?? 0);
}
