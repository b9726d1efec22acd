namespace Ferngate.Look;

/// <summary>The lie of a land and what grows on it, whatever the season and the hour.</summary>
public sealed record Terrain(Skyline Skyline, Floor Floor, TreeKind Tree, Planting Planting, TallFlower Flower)
{
    public static readonly Terrain Lake = new(
        Skyline.Alps,
        Floor.Lake,
        TreeKind.Pine,
        Planting.Sparse,
        TallFlower.Lupin
    );
    public static readonly Terrain Meadow = new(
        Skyline.Fells,
        Floor.Pond,
        TreeKind.Round,
        Planting.Rows,
        TallFlower.Poppy
    );
    public static readonly Terrain Forest = new(
        Skyline.Woods,
        Floor.River,
        TreeKind.Pine,
        Planting.Forest,
        TallFlower.Reed
    );
    public static readonly Terrain Seashore = new(
        Skyline.Isles,
        Floor.Sea,
        TreeKind.Palm,
        Planting.Sparse,
        TallFlower.None
    );
    public static readonly Terrain Hills = new(
        Skyline.Fells,
        Floor.River,
        TreeKind.Round,
        Planting.Strewn,
        TallFlower.Sunflower
    );
    public static readonly Terrain Valley = new(
        Skyline.Alps,
        Floor.River,
        TreeKind.Round,
        Planting.Shrubs,
        TallFlower.Lupin
    );
    public static readonly Terrain Canyon = new(
        Skyline.Mesas,
        Floor.Pond,
        TreeKind.Cactus,
        Planting.Sparse,
        TallFlower.None
    );
    public static readonly Terrain Highlands = new(
        Skyline.Alps,
        Floor.River,
        TreeKind.Pine,
        Planting.Sparse,
        TallFlower.None
    );
}

/// <summary>What stands on the horizon.</summary>
public enum Skyline
{
    Alps,
    Fells,
    Woods,
    Mesas,
    Isles,
}

/// <summary>What lies between the horizon and the viewer.</summary>
public enum Floor
{
    Lake,
    Sea,
    River,
    Pond,
    Path,
    Lawn,
}

/// <summary>The tree that a terrain is planted with.</summary>
public enum TreeKind
{
    Pine,
    Round,
    Palm,
    Cactus,
}

/// <summary>What covers the hills between the trees.</summary>
public enum Planting
{
    Sparse,
    Strewn,
    Rows,
    Shrubs,
    Forest,
}

/// <summary>The flower that rises in the bottom corners.</summary>
public enum TallFlower
{
    None,
    Lupin,
    Poppy,
    Sunflower,
    Reed,
}

/// <summary>The one made thing in a landscape, which tells it from others of its terrain.</summary>
public enum Landmark
{
    None,
    Cottage,
    Windmill,
    Lighthouse,
    Tent,
    Gazebo,
    Balloons,
}
