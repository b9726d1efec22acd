using Game.Cfg;
using SkiaSharp;

namespace Ferngate.Puzzle;

/// <summary>The word and the colour that a streak of found words earns.</summary>
readonly record struct Praise(int Step)
{
    /// <summary>The shortest streak that is praised.</summary>
    public const int FirstStreak = 2;

    public string Word => GameConsts.COMBO_WORDS[Step];

    public SKColor Color => HtmlColor.Parse(GameConsts.COMBO_WORDS_OUTLINE_COLOR[Step]);

    public static Praise For(int streak) => new(Math.Clamp(streak - FirstStreak, 0, GameConsts.COMBO_WORDS.Count - 1));

    public TextStyle Lettering =>
        Text.Hero.White with
        {
            Outline = 0.24f,
            OutlineColor = Color,
            Shadow = 0.08f,
            ShadowColor = Color.Mix(Palette.Ink, 0.5f),
            Tracking = 0.04f,
        };
}
