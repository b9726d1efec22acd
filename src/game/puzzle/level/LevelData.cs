using Game.Cfg;
using SkiaSharp;

namespace Ferngate.Puzzle;

/// <summary>The content of a level, read from its row.</summary>
public sealed class LevelData(PuzzleCfgEntry row, int version = 0)
{
    public readonly int id = row.Id;
    public readonly string letters = row.Letters;

    /// <summary>One for each row of the board, in its order.</summary>
    public readonly List<string> targetWords = FieldJson.Parse<List<string>>(row.TargetWords);

    /// <summary>Words that may fill a row in place of its target.</summary>
    public readonly List<string> optionalWords = FieldJson.Parse<List<string>>(row.OptionalWords);
    public readonly List<string> bonusWords = FieldJson.Parse<List<string>>(row.BonusWords);

    /// <summary>The id of its theme.</summary>
    public readonly int color = row.Color;
    public readonly int coinWordCount = row.RewardWords;
    public readonly int version = version;

    /// <summary>The colour of the line on the wheel; white if the level names no theme.</summary>
    public SKColor LevelColor() =>
        Orvel.GetCfg<ColorCfg>()?.GetEntryByKey(color) is { } theme ? HtmlColor.Parse(theme.LineColor) : SKColors.White;
}
