/*
 * Gives the music and sound paths as plain constants. They carry no AudioName mark, and
 * AudioNameAttribute.PathsIn picks fields by that mark, so it would list none of these; they are
 * reached by name.
 */
namespace Ferngate.Toolkit;

/// <summary>The asset paths of the music and the sounds.</summary>
public static class AudioEnumType
{
    /// <summary>
    /// The closing slash is needed, since each name is joined on as it stands: "hint" becomes
    /// "Common/Audios/Sound/hint".
    /// </summary>
    const string Sounds = "Common/Audios/Sound/";

    /// <summary>
    /// Written out in full because music lies in a folder of its own, outside the Sounds prefix.
    /// </summary>
    public const string Bgm = "Common/Audios/Music/bgm";
    public const string BonusWord = Sounds + "bonus_word";
    public const string Box = Sounds + "box";
    public const string ButtonClick = Sounds + "button_click";
    public const string CollectCoin = Sounds + "collect_coin";
    public const string CollectCoin2 = Sounds + "collect_coin2";
    public const string CollectProps = Sounds + "collect_props";
    public const string FireworkBloom = Sounds + "firework_bloom";
    public const string FireworkFly = Sounds + "firework_fly";
    public const string Hint = Sounds + "hint";
    public const string InvalidWord = Sounds + "invalid_word";
    public const string LevelComplete = Sounds + "level_complete";
    public const string LuckySpin2 = Sounds + "lucky_spin2";
    public const string Paperplane = Sounds + "paperplane";
    public const string Reorder = Sounds + "reorder";
    public const string WordFind = Sounds + "word_find";
    /// <summary>
    /// The suffix runs from 1 to 7 and matches the asset's own number.
    /// </summary>
    public const string WordSelect1 = Sounds + "word_select_1";
    public const string WordSelect2 = Sounds + "word_select_2";
    public const string WordSelect3 = Sounds + "word_select_3";
    public const string WordSelect4 = Sounds + "word_select_4";
    public const string WordSelect5 = Sounds + "word_select_5";
    public const string WordSelect6 = Sounds + "word_select_6";
    public const string WordSelect7 = Sounds + "word_select_7";
}
