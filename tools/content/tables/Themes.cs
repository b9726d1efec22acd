using static Grove.Content.Tables.Theme;

namespace Grove.Content.Tables;

/// <summary>The colour table, and which themes suit which landscape.</summary>
public static class Themes
{
    /// <summary>The themes that stand out against each terrain, in the order in which chapters visit them.</summary>
    static readonly Theme[][] byTerrain =
    [
        [Coral, Berry, Sun, Rose], // lake among peaks
        [Berry, Coral, Lake, Rose], // flower meadow
        [Sun, Coral, Berry, Rose], // pine forest river
        [Coral, Rose, Berry, Sun], // seashore
        [Teal, Berry, Lake, Leaf], // autumn hills
        [Berry, Teal, Lake, Coral], // blossom valley
        [Lake, Teal, Berry, Leaf], // desert canyon
        [Rose, Coral, Berry, Teal], // snowy highlands
    ];

    public static IEnumerable<ColorRow> Rows =>
        [
            Row(Coral, outline: "8C2B20", line: "F2603F"),
            Row(Berry, outline: "4A2884", line: "9259DD"),
            Row(Lake, outline: "155486", line: "2A9FE0"),
            Row(Leaf, outline: "246A20", line: "52B82F"),
            Row(Sun, outline: "9A540C", line: "FFB020"),
            Row(Teal, outline: "0C5654", line: "17A594"),
            Row(Rose, outline: "9A3459", line: "F77FA3"),
        ];

    /// <summary>The theme of a chapter's range; both count from 0.</summary>
    public static Theme For(int chapter, int range)
    {
        var (lap, terrain) = Math.DivRem(chapter, byTerrain.Length);
        var suited = byTerrain[terrain];
        return suited[(lap + range) % suited.Length];
    }

    /// <summary>A daily puzzle can be played over any landscape, and only Berry suits them all.</summary>
    public static Theme Daily => Berry;

    // The game paints every sprite of a theme from its family, so the family's name is all that they need.
    static ColorRow Row(Theme theme, string outline, string line)
    {
        var family = theme.ToString();
        return new((int)theme, family, outline, line, family, family, family, family);
    }
}
