/*
 * Names the music and sounds by asset path, each public constant marked with its usage.
 * AudioNameAttribute.PathsIn reads these marks by reflection to list the paths of one usage, so a
 * new constant needs the mark to appear there.
 */
namespace Ferngate.Toolkit;

/// <summary>The asset paths of the music and the sounds.</summary>
public static class AudioEnumType
{
    /// <summary>
    /// Ends in a slash because names are appended directly: Sounds + "box" gives
    /// "Common/Audios/Sound/box". Being private and unmarked, it is not listed by PathsIn.
    /// </summary>
    const string Sounds = "Common/Audios/Sound/";

    /// <summary>
    /// Marked as music, so PathsIn leaves it out when asked for sounds.
    /// </summary>
    [AudioName(AudioUsage.MusicAudio)]
    public const string Bgm = "Common/Audios/Music/bgm";

    /// <summary>
    /// The paths have to stay const: PathsIn takes literal fields alone, and would pass over a
    /// static readonly one.
    /// </summary>
    [AudioName(AudioUsage.SoundAudio)]
    public const string BonusWord = Sounds + "bonus_word";

    [AudioName(AudioUsage.SoundAudio)]
    public const string Box = Sounds + "box";

    [AudioName(AudioUsage.SoundAudio)]
    public const string ButtonClick = Sounds + "button_click";

    [AudioName(AudioUsage.SoundAudio)]
    public const string CollectCoin = Sounds + "collect_coin";

    [AudioName(AudioUsage.SoundAudio)]
    public const string CollectCoin2 = Sounds + "collect_coin2";

    [AudioName(AudioUsage.SoundAudio)]
    public const string CollectProps = Sounds + "collect_props";

    [AudioName(AudioUsage.SoundAudio)]
    public const string FireworkBloom = Sounds + "firework_bloom";

    [AudioName(AudioUsage.SoundAudio)]
    public const string FireworkFly = Sounds + "firework_fly";

    [AudioName(AudioUsage.SoundAudio)]
    public const string Hint = Sounds + "hint";

    [AudioName(AudioUsage.SoundAudio)]
    public const string InvalidWord = Sounds + "invalid_word";

    [AudioName(AudioUsage.SoundAudio)]
    public const string LevelComplete = Sounds + "level_complete";

    [AudioName(AudioUsage.SoundAudio)]
    public const string LuckySpin2 = Sounds + "lucky_spin2";

    [AudioName(AudioUsage.SoundAudio)]
    public const string Paperplane = Sounds + "paperplane";

    [AudioName(AudioUsage.SoundAudio)]
    public const string Reorder = Sounds + "reorder";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordFind = Sounds + "word_find";

    /// <summary>
    /// The seven selection sounds differ just in their last digit, 1 to 7, in both the constant and
    /// the asset name.
    /// </summary>
    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect1 = Sounds + "word_select_1";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect2 = Sounds + "word_select_2";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect3 = Sounds + "word_select_3";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect4 = Sounds + "word_select_4";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect5 = Sounds + "word_select_5";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect6 = Sounds + "word_select_6";

    [AudioName(AudioUsage.SoundAudio)]
    public const string WordSelect7 = Sounds + "word_select_7";
}
