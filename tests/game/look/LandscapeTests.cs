/*
 * Paints the scenes that Landscape.Named returns onto small bitmaps and compares their pixels for
 * full cover, variety and exact repetition. The two static arrays are painted once and shared by
 * the tests, which only read them; Paint makes a fresh picture where a test needs another detail
 * level or a second run.
 */
using System.Globalization;
using Ferngate.Look;
using SkiaSharp;

namespace Grove.Tests.Look;

public class LandscapeTests
{
    const int Ranges = 210;
    const int RangesPerRound = 40;

    static readonly Picture[] journey = PaintAll("Background/IMG/bg", Ranges);
    static readonly Picture[] gardens = PaintAll("ButterflyScapes/BG/scene", 8);

    [Fact]
    public void EveryLandscapeCoversItsSheet() =>
        Assert.All(
            journey.Concat(gardens),
            picture => Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255)
        );

    /// <summary>
    /// The rejected names are a missing number, zero, a negative, a number too large for an int,
    /// one past the eighth garden, and a name without its folder.
    /// </summary>
    [Theory]
    [InlineData("Background/IMG/bg")]
    [InlineData("Background/IMG/bg0")]
    [InlineData("Background/IMG/bg-1")]
    [InlineData("Background/IMG/bg99999999999")]
    [InlineData("ButterflyScapes/BG/scene9")]
    [InlineData("bg1")]
    public void OtherNamesHaveNoLandscape(string path) => Assert.Null(Landscape.Named(path));

    /// <summary>
    /// Index i holds landscape i + 1, so a step of 40 compares bg1 with bg41. The range stops at
    /// Ranges - step to keep i + step inside the array: the last pair for 40 is 169 and 209.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(RangesPerRound)]
    public void ARangeDiffersAtAGlanceFromItsNeighboursAndFromItsTerrainsReturn(int step) =>
        Assert.All(
            Enumerable.Range(0, Ranges - step),
            i => Assert.InRange(journey[i].ShareUnlike(journey[i + step]), 0.4, 1)
        );

    /// <summary>
    /// A garden's share unlike itself is 0, so the single match is the garden itself and a near
    /// twin would make two.
    /// </summary>
    [Fact]
    public void GardensAllDiffer() =>
        Assert.All(gardens, garden => Assert.Single(gardens, other => garden.ShareUnlike(other) < 0.4));

    [Fact]
    public void PaintingRepeatsExactlyOnAnyThreadAndInAnyCulture()
    {
        // Reading the field here makes sure the reference pictures are painted before the culture
        // changes.
        Picture[] expected = journey;
        CultureInfo usual = CultureInfo.CurrentCulture;
        // The current culture flows into the Parallel.For workers, so number text that depends on
        // it would come out differently there, such as 0,5 for 0.5.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Parallel.For(
                0,
                RangesPerRound,
                i => Assert.Equal(expected[i].Pixels, Paint($"Background/IMG/bg{i + 1}").Pixels)
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void PlayClearsTheCornersAndMovesNothingElse()
    {
        Picture home = journey[0];
        Picture play = Paint("Background/IMG/bg1", SceneryDetail.Play);
        // Pixels run row by row from the top, so the first and last quarters of the array are the
        // top and bottom bands of the sheet.
        int quarter = home.Pixels.Length / 4;

        Assert.NotEqual(home.Pixels[..quarter], play.Pixels[..quarter]);
        Assert.Equal(home.Pixels[quarter..^quarter], play.Pixels[quarter..^quarter]);
        Assert.NotEqual(home.Pixels[^quarter..], play.Pixels[^quarter..]);
    }

    [Theory]
    [InlineData(60, 20)]
    [InlineData(18, 32)]
    [InlineData(10, 60)]
    public void AThumbnailFillsItsBoxAndNoMore(int width, int height)
    {
        // The sheet is 64 pixels square and the box starts at 2, so even a side of 60 leaves a
        // clear margin where spilled paint would raise the count. At scale 1 a 60 by 20 box must
        // give exactly 1200 painted pixels.
        var box = SKRect.Create(2, 2, width, height);
        var picture = Picture.Of(64, 64, 1, canvas => LandscapeCatalog.ForRange(2).PaintThumbnail(canvas, box));
        Assert.Equal(width * height, picture.Pixels.Count(pixel => pixel.Alpha > 0));
    }

    static Picture[] PaintAll(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Paint(prefix + number))];

    static Picture Paint(string path, SceneryDetail detail = SceneryDetail.Full) =>
        Picture.Of(Landscape.Width, Landscape.Height, 0.05f, canvas => Landscape.Named(path)!.Paint(canvas, detail));
}
