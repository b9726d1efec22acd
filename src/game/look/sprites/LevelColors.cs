using Game.Cfg;

namespace Ferngate.Look;

/// <summary>The sprites of a level's colour theme, by the theme's id.</summary>
public static class LevelColors
{
    public static DiscSprite GetWheelIndicatorSprite(int colorId) => new(ToneOf(colorId, theme => theme.WheelSelect));

    public static CellSprite GetBoardFillSprite(int colorId) =>
        new(CellLook.Found, ToneOf(colorId, theme => theme.BoardFill));

    /// <summary>The frame that points a row out, or for the id 0 the plain one.</summary>
    public static CellSprite GetBoardSprite(int colorId) =>
        colorId > 0 ? new(CellLook.Marked, ToneOf(colorId, theme => theme.BoardHint)) : new(CellLook.Empty, Tone.Cream);

    /// <summary>The bubble behind the word being spelled.</summary>
    public static SlabSprite GetSelectWordSprite(int colorId) =>
        new(ToneOf(colorId, theme => theme.SelectWord), SlabSprite.Round);

    static Tone ToneOf(int colorId, Func<ColorCfgEntry, string> column) =>
        Orvel.GetCfg<ColorCfg>()?.GetEntryByKey(colorId) is { } theme && Tone.Named(column(theme)) is { } tone
            ? tone
            : Tone.Coral;
}
