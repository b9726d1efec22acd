/*
 * Parses the generated icon files byte by byte and checks the picture at each size. The fixture
 * writes the icons once into a temporary folder, which the tests only read and which is deleted
 * after the last of them. The Windows and Mac tests walk their containers by the offsets and
 * lengths stored inside, while the theme test opens plain PNG files. All three pass each picture
 * to `AssertArt`.
 */
using System.Buffers.Binary;
using System.Text;
using Grove.Content.Icons;
using SkiaSharp;

namespace Grove.Tests.Content;

/// <summary>Reads back the icon files that the build makes for each system, as that system would.</summary>
public class AppIconTests : IClassFixture<AppIconTests.Made>
{
    readonly string folder;

    public AppIconTests(Made made) => folder = made.Folder;

    /// <summary>The icons, written once for all the tests into a folder of their own.</summary>
    public sealed class Made : IDisposable
    {
        public string Folder { get; } = Directory.CreateTempSubdirectory("letter-grove-icons-").FullName;

        public Made() => AppIcons.Write(Folder);

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void TheWindowsIconHoldsTheArtAtEverySizeFrom16To256()
    {
        var file = File.ReadAllBytes(Path.Combine(folder, AppIcons.Windows));
        // An ICO file opens with a header of 6 bytes, whose last two hold the number of images,
        // followed by 16 bytes of directory for each image. With seven images the first picture
        // therefore starts at 6 + 16 * 7 = 118.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var end = 6 + 16 * count;
        List<int> sides = [];
        for (var index = 0; index < count; index++)
        {
            var entry = file.AsSpan(6 + 16 * index, 16);
            // The side is stored in one byte, which cannot hold 256, so the format writes 0 for
            // it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            // One colour plane and 32 bits per pixel.
            Assert.Equal(
                (1, 32),
                (
                    BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]),
                    BinaryPrimitives.ReadUInt16LittleEndian(entry[6..])
                )
            );
            // The pictures must follow the directory without gaps and in its order: `end` is where
            // the last one stopped, and after the loop it must be the end of the file.
            Assert.Equal(end, offset);
            AssertArt(file[offset..(offset + length)], side);
            (end, sides) = (offset + length, [.. sides, side]);
        }
        // The reserved field is 0, and type 1 marks an icon rather than a cursor.
        Assert.Equal(
            (0, 1),
            (BinaryPrimitives.ReadUInt16LittleEndian(file), BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)))
        );
        Assert.Equal(file.Length, end);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }

    [Fact]
    public void TheMacIconHoldsEveryTypeOfTheFinderAndTheDockAtItsSize()
    {
        // Apple's types of PNG image, by their side in pixels; the second of each pair is the first's double.
        Dictionary<string, int> expected = new()
        {
            ["icp4"] = 16,
            ["ic11"] = 32,
            ["icp5"] = 32,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic13"] = 256,
            ["ic08"] = 256,
            ["ic14"] = 512,
            ["ic09"] = 512,
            ["ic10"] = 1024,
        };
        var file = File.ReadAllBytes(Path.Combine(folder, AppIcons.Mac));
        // The file is itself a chunk, whose length counts the whole file. The inner chunks start
        // after its 8 bytes of type and length.
        Assert.Equal(("icns", file.Length), Chunk(file, 0));
        Dictionary<string, int> found = [];
        for (var at = 8; at < file.Length; )
        {
            var (type, length) = Chunk(file, at);
            // A chunk's length includes its own 8-byte header, so the picture ends at `at +
            // length`. A type that is not expected gets side 0, which no picture matches, and so
            // fails.
            found[type] = AssertArt(file[(at + 8)..(at + length)], expected.GetValueOrDefault(type));
            at += length;
        }
        Assert.Equal(expected, found);
    }

    [Fact]
    public void TheIconThemeHasTheArtAtEachSizeOfAMenu()
    {
        foreach (var side in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
            AssertArt(File.ReadAllBytes(Path.Combine(folder, AppIcons.ThemePath(side))), side);
    }

    /// <summary>
    /// Lengths are big-endian here, unlike in the Windows file.
    /// </summary>
    static (string Type, int Length) Chunk(byte[] file, int at) =>
        (Encoding.ASCII.GetString(file, at, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)));

    /// <summary>The picture is a PNG of the given side, with the art in its middle and clear corners.</summary>
    static int AssertArt(byte[] png, int side)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((side, side), (picture.Width, picture.Height));
        // The centre must be fully opaque and the top left pixel fully transparent, so a blank
        // picture fails as does one with a filled background.
        Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        return side;
    }
}
