using System.Buffers.Binary;
using System.Text;

namespace Grove.Content.Icons;

/// <summary>A macOS icon file: a run of typed chunks, each a PNG, with big-endian lengths that count their header.</summary>
public static class IcnsFile
{
    const int HeaderBytes = 8;

    /// <param name="images">Each image under its four-letter type, which tells its size and scale.</param>
    public static byte[] Encode(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var file = new byte[HeaderBytes + images.Sum(image => HeaderBytes + image.Png.Length)];
        var at = Chunk(file, 0, "icns", file.Length);
        foreach (var (type, png) in images)
        {
            at = Chunk(file, at, type, HeaderBytes + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    static int Chunk(byte[] file, int at, string type, int length)
    {
        if (type.Length != 4 || !Ascii.IsValid(type))
            throw new ArgumentException($"'{type}' is not a four-letter type.", nameof(type));
        Encoding.ASCII.GetBytes(type, file.AsSpan(at));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + HeaderBytes;
    }
}
