using Ferngate.Look;

namespace Grove.Tests.Look;

public class SpecimenTests
{
    [Fact]
    public void EveryGardenHasItsOwnButterflies()
    {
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
    public void EveryMonthHasItsOwnFlowerWhichChangesAtEachStage()
    {
        static Picture Paint(FlowerKind kind, FlowerStage stage) =>
            Picture.Of(FlowerKind.Width, FlowerKind.Height, 0.5f, canvas => kind.Paint(canvas, stage));

        Assert.Equal(12, FlowerKind.All.DistinctBy(kind => kind.Name).Count());
        AssertWholeAndDistinct(0.08, FlowerKind.All.Select(kind => Paint(kind, FlowerStage.Bloom)));
        Assert.All(
            FlowerKind.All,
            kind => AssertWholeAndDistinct(0.01, Enum.GetValues<FlowerStage>().Select(stage => Paint(kind, stage)))
        );
    }

    static void AssertWholeAndDistinct(double leastShareUnlike, IEnumerable<Picture> painted)
    {
        Picture[] pictures = [.. painted];
        Assert.All(
            pictures,
            picture =>
            {
                Assert.DoesNotContain(picture.Border, pixel => pixel.Alpha > 16);
                Assert.Single(pictures, other => picture.ShareUnlike(other) < leastShareUnlike);
            }
        );
    }
}
