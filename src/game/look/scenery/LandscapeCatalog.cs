/*
 * Maps a number to a complete Landscape by arithmetic over fixed tables, so the same number gives
 * the same picture. Find reads an asset path and sends it to ForRange for a journey range or to
 * Gardens for a butterfly scene. ForRange splits the number into hour, region and round, and Turn
 * picks from each table with a wrapping index. Gardens is a fixed list, built once.
 */
using System.Globalization;
using static Ferngate.Look.Daylight;
using static Ferngate.Look.Landmark;
using static Ferngate.Look.Season;

namespace Ferngate.Look;

/// <summary>Which landscape belongs to each range of the journey and to each butterfly scene.</summary>
public static class LandscapeCatalog
{
    public const string RangePrefix = "Background/IMG/bg";
    public const string GardenPrefix = "ButterflyScapes/BG/scene";

    /// <summary>A chapter's five ranges pass through one day; chapters take turns with each hour's weathers.</summary>
    static readonly Daylight[][] hours =
    [
        [Noon, Turquoise, Showers],
        [Golden, Amber],
        [Sunset, Ember],
        [Moonlit, Twilight, Aurora],
        [Dawn, Lilac],
    ];

    /// <summary>The chapters go round these regions, and find each in its next season when they return.</summary>
    static readonly Region[] regions =
    [
        new(Terrain.Lake, [Summer, Larch, Spruce, Glacier, Moss], [None, Cottage, Tent, Balloons]),
        new(Terrain.Meadow, [Spring, Harvest, Lavender, Tulips], [Windmill, Balloons, Cottage]),
        new(Terrain.Forest, [Moss, Larch, Spruce, Snow], [Tent, None, Cottage]),
        new(Terrain.Seashore, [Tropics, Trades], [Lighthouse, None, Balloons]),
        new(Terrain.Hills, [Autumn, Maple, Aspen], [Cottage, Windmill, None, Balloons]),
        new(Terrain.Valley, [Cherry, Wisteria, Peach], [Gazebo, None, Cottage, Balloons]),
        new(Terrain.Canyon, [Dunes, RoseSand, Dunes, RedRock], [None, Balloons, Tent]),
        new(Terrain.Highlands, [Snow, Frost, Glacier], [Cottage, None, Tent]),
    ];

    /// <summary>The butterfly scenes, from the first.</summary>
    public static IReadOnlyList<Landscape> Gardens { get; } =
    [
        Garden(1, Skyline.Fells, Floor.Path, Planting.Strewn, TallFlower.Lupin, Spring, Dawn, None),
        Garden(2, Skyline.Fells, Floor.Path, Planting.Rows, TallFlower.Poppy, Tulips, Noon, Windmill),
        Garden(3, Skyline.Woods, Floor.Pond, Planting.Shrubs, TallFlower.Reed, Spring, Turquoise, Gazebo),
        Garden(4, Skyline.Fells, Floor.Path, Planting.Rows, TallFlower.Lupin, Lavender, Lilac, Cottage),
        Garden(5, Skyline.Alps, Floor.River, Planting.Shrubs, TallFlower.Poppy, Cherry, Showers, Gazebo),
        Garden(6, Skyline.Fells, Floor.Path, Planting.Rows, TallFlower.Sunflower, Harvest, Golden, Balloons),
        Garden(7, Skyline.Woods, Floor.Path, Planting.Shrubs, TallFlower.Poppy, Maple, Amber, Cottage),
        Garden(8, Skyline.Alps, Floor.Pond, Planting.Shrubs, TallFlower.Lupin, Wisteria, Twilight, Gazebo),
    ];

    /// <summary>The landscape of a range, counted from 1; the journey never runs out of them.</summary>
    public static Landscape ForRange(int range)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(range, 1);
        // Five ranges make a chapter and eight chapters a round, so the terrains repeat after 40
        // ranges. Range 48 gives 47 = 9 * 5 + 2, hence chapter 9 and hour 2, then round 1 and
        // place 1: the Meadow in Harvest at Sunset, with a Windmill, unmirrored.
        var (chapter, hour) = Math.DivRem(range - 1, hours.Length);
        var (round, place) = Math.DivRem(chapter, regions.Length);
        Region region = regions[place];
        // Adding the round to each index moves a region on to its next season, light and landmark
        // when it comes back. It also flips Mirrored, whose parity would otherwise repeat because
        // 40 is even.
        return new(region.Terrain, Turn(region.Seasons, round), Turn(hours[hour], place + round), Seed: range)
        {
            Landmark = Turn(region.Landmarks, hour + round),
            Mirrored = (range + round) % 2 == 0,
        };
    }

    /// <summary>
    /// Any positive range has a landscape, but a scene past the last garden gives null, as does a
    /// path with neither prefix.
    /// </summary>
    internal static Landscape? Find(string assetPath) =>
        NumberAfter(RangePrefix, assetPath) is { } range ? ForRange(range)
        : NumberAfter(GardenPrefix, assetPath) is { } scene ? Gardens.ElementAtOrDefault(scene - 1)
        : null;

    /// <summary>
    /// NumberStyles.None takes digits alone, so "bg7" gives 7, while "bg-7", "bg7.png", "bg0" and a
    /// number too large for an int give null.
    /// </summary>
    static int? NumberAfter(string prefix, string path) =>
        path.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(path.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        && number > 0
            ? number
            : null;

    /// <summary>
    /// The turn must not be negative, nor the array empty.
    /// </summary>
    static T Turn<T>(T[] choices, int turn) => choices[turn % choices.Length];

    static Landscape Garden(
        int scene,
        Skyline skyline,
        Floor floor,
        Planting planting,
        TallFlower flower,
        Season season,
        Daylight light,
        Landmark landmark
    ) =>
        new(new(skyline, floor, TreeKind.Round, planting, flower), season, light, Seed: -scene)
        {
            Landmark = landmark,
            Mirrored = scene % 2 == 0,
        };

    sealed record Region(Terrain Terrain, Season[] Seasons, Landmark[] Landmarks);
}
