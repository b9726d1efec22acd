/*
 * Lays the drawn scenery out on captioned sheets: landscapes, their thumbnails, butterflies and
 * flowers. Each scene gives Shoot a function that builds a Paper of grids, mostly filled from the
 * catalogues. Thumbnails and Pot turn sprites into evenly sized cells.
 */
using static Grove.Playtest.Sheets;

namespace Grove.Playtest;

/// <summary>The landscapes, butterflies and flowers, sheet by sheet.</summary>
static class SceneryShots
{
    /// <summary>
    /// The nine ranges are picked by hand and shown in this order, three to a row. The with
    /// expression sets the corner radius on a copy, so the sprite from Art is left as it was. A
    /// cell is 22 higher than its picture to make room for the caption.
    /// </summary>
    [GalleryScene]
    static void Landscapes(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Scenery-landscapes",
            () =>
                Paper(
                    Kit.Grid(
                            3,
                            new(210, 396),
                            new[] { 10, 1, 22, 18, 31, 39, 26, 12, 4 }.Select(range =>
                                Captioned(
                                    Image.Of(Art.Range(range) with { Radius = 18 }).Sized(210, 374),
                                    $"Range {range}",
                                    210
                                )
                            )
                        )
                        .Gap(14)
                )
        );

    /// <summary>
    /// The gardens follow the catalogue's count, but the ranges stop at a fixed 40. Both grids come
    /// out 672 wide: five cells of 128 with four gaps of 8, and four cells of 162 with three.
    /// </summary>
    [GalleryScene]
    static void Thumbnails(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Scenery-thumbnails",
            () =>
                Paper(
                        Kit.Section("Ranges"),
                        Thumbnails(5, new(128, 104), Enumerable.Range(1, 40).Select(Art.Range)),
                        Kit.Section("Butterfly scenes"),
                        Thumbnails(
                            4,
                            new(162, 100),
                            Enumerable.Range(1, LandscapeCatalog.Gardens.Count).Select(Art.Garden)
                        )
                    )
                    .Gap(12)
        );

    /// <summary>
    /// With PerScene as the number of columns, each row holds one scene's worth of species, in the
    /// order of All.
    /// </summary>
    [GalleryScene]
    static void Butterflies(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Scenery-butterflies",
            () =>
                Paper(
                    Kit.Section("Butterflies"),
                    Kit.Grid(
                            ButterflySpecies.PerScene,
                            new(112, 138),
                            ButterflySpecies.All.Select(species =>
                                Captioned(Kit.Icon(new ButterflySprite(species), 110), species.Name, 108)
                            )
                        )
                        .Gap(4)
                )
        );

    /// <summary>
    /// The first row keeps one flower and varies its stage, and the grid keeps the Bloom stage and
    /// varies the kind.
    /// </summary>
    [GalleryScene]
    static void Flowers(Session session, Album album) =>
        Shoot(
            session,
            album,
            "Scenery-flowers",
            () =>
                Paper(
                    Kit.Section("Flower growth"),
                    Kit.Row(Enum.GetValues<FlowerStage>().Select(stage => Pot(Art.Flower(9, stage), $"{stage}", 134)))
                        .Gap(0),
                    Kit.Section("Through the year"),
                    Kit.Grid(
                            4,
                            new(168, 266),
                            FlowerKind.All.Select(kind => Pot(new(kind, FlowerStage.Bloom), kind.Name, 166))
                        )
                        .Gap(4)
                )
        );

    /// <summary>
    /// The picture is sized to the full cell, as there is no caption to leave room for.
    /// </summary>
    static Node Thumbnails(int columns, Vector2 cell, IEnumerable<Sprite> landscapes) =>
        Kit.Grid(columns, cell, landscapes.Select(landscape => Image.Of(landscape.Thumbnail(14)).Sized(cell))).Gap(8);

    /// <summary>
    /// The height follows from the width by the flower's own proportions. Multiplying by the float
    /// width first keeps the division from being done in whole numbers.
    /// </summary>
    static Node Pot(FlowerSprite flower, string caption, float width) =>
        Captioned(Image.Of(flower).Sized(width, width * FlowerKind.Height / FlowerKind.Width), caption, width);
}
