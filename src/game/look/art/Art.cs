namespace Ferngate.Look;

/// <summary>The painted pictures, by number and by asset path.</summary>
public static class Art
{
    public const int AvatarCount = 16;

    /// <summary>
    /// Offers the landscapes to the asset store, with "Butterflies/7", "Butterflies/7/Wings" and "Flowers/4/Bud". The
    /// avatars are files, from "Avatars/1".
    /// </summary>
    public static void Provide()
    {
        AssetStore.Provide(Find);
        ReadIconsAhead().Forget();
    }

    /// <summary>The landscape of a range of the journey, counted from 1.</summary>
    public static LandscapeSprite Range(int number) => new(LandscapeCatalog.ForRange(number));

    /// <summary>The landscape of a butterfly scene, counted from 1.</summary>
    public static LandscapeSprite Garden(int number) => new(Nth(LandscapeCatalog.Gardens, number));

    /// <summary>The avatar of an index, counted from 0.</summary>
    public static Sprite Avatar(int index) => AssetStore.Load<Sprite>($"Avatars/{Wrap(index, AvatarCount) + 1}")!;

    /// <summary>The butterfly of a species, counted from 1.</summary>
    public static ButterflySprite Butterfly(int number) => new(Nth(ButterflySpecies.All, number));

    public static FlowerSprite Flower(int month, FlowerStage stage = FlowerStage.Bloom) =>
        new(Nth(FlowerKind.All, month), stage);

    public static BloomSprite Bloom(int month) => new(Nth(FlowerKind.All, month));

    /// <summary>A landscape without what would crowd the board and the wheel.</summary>
    public static Sprite InPlay(this Sprite sprite) =>
        sprite is LandscapeSprite scenery ? scenery with { Detail = SceneryDetail.Play } : sprite;

    /// <summary>The heart of a landscape, for a small frame with rounded corners.</summary>
    public static Sprite Thumbnail(this Sprite sprite, float radius = 18) =>
        sprite is LandscapeSprite scenery ? scenery with { Detail = SceneryDetail.Thumbnail, Radius = radius } : sprite;

    // Reading an icon for the first time is slow, so a worker does it before any page needs one.
    static async Task ReadIconsAhead()
    {
        foreach (var path in AssetStore.List("Icons").Concat(AssetStore.List("Avatars")))
            await AssetStore.Load<Sprite>(path)!.Prepare(Vector2.One);
    }

    static Sprite? Find(string path) =>
        path.Split('/') switch
        {
            ["Butterflies", var id] when int.TryParse(id, out int number) => Butterfly(number),
            ["Butterflies", var id, var name]
                when int.TryParse(id, out int number) && Enum.TryParse(name, out ButterflyPart part) => Butterfly(
                number
            ) with
            {
                Part = part,
            },
            ["Flowers", var id, var name]
                when int.TryParse(id, out int month) && Enum.TryParse(name, out FlowerStage stage) => Flower(
                month,
                stage
            ),
            _ => Landscape.Named(path) is { } landscape ? new LandscapeSprite(landscape) : null,
        };

    // Numbers come from saves and tables, so one out of range goes round instead of breaking a page.
    static T Nth<T>(IReadOnlyList<T> all, int number) => all[Wrap(number - 1, all.Count)];

    static int Wrap(int index, int count) => (index % count + count) % count;
}
