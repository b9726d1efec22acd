namespace Grove.Content.Tables;

/// <summary>The palette families that a level's tiles can wear; the value is the id in the colour table.</summary>
public enum Theme
{
    Coral = 1,
    Berry,
    Lake,
    Leaf,
    Sun,
    Teal,
    Rose,
}
