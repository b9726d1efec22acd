/*
 * Paints the butterflies and flowers and checks that they fit their sheets and can be told apart.
 * Both kinds go through AssertWholeAndDistinct, with a threshold suited to how much the compared
 * pictures must differ; a butterfly's body is also checked against the ink bounds its sprite
 * reports.
 */
using Ferngate.Look;
using SkiaSharp;

namespace Grove.Tests.Look;

public class SpecimenTests
{
    [Fact]
    public void EveryGardenHasItsOwnButterflies()
    {
        // Names are counted without repeats, so two species sharing a name would bring the count
        // below the product.
        Assert.Equal(
            LandscapeCatalog.Gardens.Count * ButterflySpecies.PerScene,
            ButterflySpecies.All.DistinctBy(species => species.Name).Count()
        );
        AssertWholeAndDistinct(
            0.15,
            ButterflySpecies.All.Select(species =>
                Picture.Of(ButterflySpecies.Width, ButterflySpecies.Height, 0.5f, canvas => species.Paint(canvas))
            )
        );
    }

    [Fact]
    public void ABodyShownApartFromItsWingsPaintsNothingOutsideItsInk() =>
        Assert.All(
            ButterflySpecies.All,
            species =>
            {
                var (sprite, size) = (new ButterflySprite(species, ButterflyPart.Body), new SKSize(464, 400));
                var ink = sprite.Ink(size);
                var picture = Picture.Of(size.Width, size.Height, 1, canvas => sprite.Paint(canvas, size));
                // A pixel is tested at its centre: on a sheet 464 wide, index 465 is column 1, row
                // 1, so the point is (1.5, 1.5).
                var outside = picture.Pixels.Where(
                    (pixel, i) => pixel.Alpha > 0 && !ink.Contains(i % picture.Width + 0.5f, i / picture.Width + 0.5f)
                );
                Assert.Empty(outside);
                // Without an upper limit, bounds as large as the sheet would pass the check above.
                // Here the area may reach 37120, a fifth of 464 by 400.
                Assert.InRange(ink.Width * ink.Height, 1, size.Width * size.Height / 5);
            }
        );

    [Fact]
    public void EveryMonthHasItsOwnFlowerWhichChangesAtEachStage()
    {
        static Picture Paint(FlowerKind kind, FlowerStage stage) =>
            Picture.Of(FlowerKind.Width, FlowerKind.Height, 0.5f, canvas => kind.Paint(canvas, stage));

        Assert.Equal(12, FlowerKind.All.DistinctBy(kind => kind.Name).Count());
        AssertWholeAndDistinct(0.08, FlowerKind.All.Select(kind => Paint(kind, FlowerStage.Bloom)));
        // Stages of one flower need to differ in only 1 percent of their pixels, against 8 percent
        // between two kinds in bloom.
        Assert.All(
            FlowerKind.All,
            kind => AssertWholeAndDistinct(0.01, Enum.GetValues<FlowerStage>().Select(stage => Paint(kind, stage)))
        );
    }

    static void AssertWholeAndDistinct(double leastShareUnlike, IEnumerable<Picture> painted)
    {
        // The sequence is lazy, so it is copied to an array to paint each picture once, not again
        // for every comparison.
        Picture[] pictures = [.. painted];
        Assert.All(
            pictures,
            picture =>
            {
                // Paint on the border would mean a drawing cut off by its sheet; an alpha up to 16
                // is let through as a faint edge.
                Assert.DoesNotContain(picture.Border, pixel => pixel.Alpha > 16);
                // A picture matches itself with a share of 0, so exactly one match means that no
                // other comes closer than the threshold.
                Assert.Single(pictures, other => picture.ShareUnlike(other) < leastShareUnlike);
            }
        );
    }
}
