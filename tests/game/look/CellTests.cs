/*
 * Checks the contrast formula against known pairs, then uses it to measure the letter on a painted
 * found tile in each family of tones, pixel by pixel.
 */
using Ferngate.Look;
using SkiaSharp;

namespace Grove.Tests.Look;

public class CellTests
{
    public static TheoryData<string> Families => [.. Tone.Families.Keys];

    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21)]
    [InlineData(0x767676, 0xFFFFFF, 4.54)]
    [InlineData(0xF77FA3, 0xF77FA3, 1)]
    public void ContrastIsTheRatioOfTheTwoColoursLightness(uint a, uint b, double ratio) =>
        Assert.Equal(ratio, Colors.Contrast(Colors.Hex(a), Colors.Hex(b)), 0.01);

    // Measured on the painted face, down the middle from below the shine to above the lip, where the letter stands.
    [Theory]
    [MemberData(nameof(Families))]
    public void AFoundTilesLetterStandsOutOfEveryPartOfItsFaceThreeToOne(string family)
    {
        const int side = 100;
        var tile = new CellSprite(CellLook.Found, Tone.Named(family)!.Value);
        var face = Picture.Of(side, side, 1, canvas => tile.Paint(canvas, new SKSize(side, side)));
        var letter = tile.Letter(side).Color;

        // Samples rows 14 to 89 of the 100 in the middle column, y * 100 + 50 being that column's
        // index in the pixel array. The worst row decides.
        var weakest = Enumerable.Range(14, 76).Min(y => Colors.Contrast(letter, face.Pixels[y * side + side / 2]));

        Assert.True(weakest >= 3, $"{family}: {weakest:F2}");
    }
}
