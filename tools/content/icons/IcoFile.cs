namespace Grove.Content.Icons;

/// <summary>A Windows icon file: a directory of images, each a PNG, which every Windows since Vista reads.</summary>
public static class IcoFile
{
    const int HeaderBytes = 6;
    const int EntryBytes = 16;
    const short IconType = 1;
    const short Planes = 1;
    const short BitsPerPixel = 32;

    /// <param name="images">Square images, each at most 256 pixels a side.</param>
    public static byte[] Encode(IReadOnlyList<(int Side, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write(checked((short)images.Count));
        var offset = HeaderBytes + EntryBytes * images.Count;
        foreach (var (side, png) in images)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(side, 256);
            // A side of 256 does not fit in the byte, which says so with a 0.
            var stated = (byte)(side % 256);
            writer.Write(stated);
            writer.Write(stated);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write(Planes);
            writer.Write(BitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            writer.Write(png);
        return file.ToArray();
    }
}
