namespace Game.Cfg;

/// <summary>The colour themes of levels and chapters.</summary>
public sealed class ColorCfg : CfgTable<ColorCfgEntry, ColorCfgLocalBase, ColorCfgLocalBaseEntry>;

/// <summary>A theme: two colours as RRGGBB or RRGGBBAA, and the names of its sprites.</summary>
public sealed class ColorCfgEntry : CfgEntry, ILocalizedEntry<ColorCfgLocalBaseEntry>
{
    /// <summary>The banner of a chapter's title.</summary>
    public string JourneyTitle { get; init; } = "";

    /// <summary>The outline of a chapter's texts.</summary>
    public string OutlineColor { get; init; } = "";

    /// <summary>The line that joins the selected letters.</summary>
    public string LineColor { get; init; } = "";

    /// <summary>The marker behind a selected letter.</summary>
    public string WheelSelect { get; init; } = "";

    /// <summary>A filled cell.</summary>
    public string BoardFill { get; init; } = "";

    /// <summary>The ground of the word being spelled.</summary>
    public string SelectWord { get; init; } = "";

    /// <summary>The frame of the row that the board hint points at.</summary>
    public string BoardHint { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class ColorCfgLocalBase : CfgLocalBase<ColorCfgLocalBaseEntry>;

/// <summary>A row of <see cref="ColorCfgLocalBase"/>.</summary>
public abstract class ColorCfgLocalBaseEntry : EERowData;
