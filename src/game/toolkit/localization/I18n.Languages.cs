/*
 * Turns the device's culture into a SystemLanguage, and a SystemLanguage into the name of its text
 * table. LanguageOf climbs from a regional culture to its plain language and parses the English
 * name of that; LocalToName then maps the result, with English for whatever has no table name.
 */
using System.Globalization;

namespace Ferngate.Toolkit;

public sealed partial class I18n
{
    /// <summary>
    /// Has to be a constant, as LocalToName uses it as a switch pattern.
    /// </summary>
    public const SystemLanguage HINDI_ENUM_VALUE = SystemLanguage.Hindi;

    /// <summary>
    /// English is also the fallback name, so "en" alone does not tell English from a language
    /// without a table.
    /// </summary>
    const string English = "en",
        Hindi = "hi";

    /// <summary>
    /// For pt-BR the walk goes up to pt, whose English name parses as Portuguese. For zh-TW it
    /// stops at zh-Hant, before the script is lost.
    /// </summary>
    static SystemLanguage DeviceLanguage => LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>The name of a language's table.</summary>
    public static string LocalToName(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Arabic => "ar",
            SystemLanguage.Catalan or SystemLanguage.Spanish => "es",
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh",
            SystemLanguage.ChineseTraditional => "zh-TW",
            SystemLanguage.Dutch => "du",
            SystemLanguage.French => "fr",
            SystemLanguage.German => "de",
            SystemLanguage.Indonesian => "id",
            SystemLanguage.Italian => "it",
            SystemLanguage.Japanese => "jpn",
            SystemLanguage.Korean => "ko",
            SystemLanguage.Portuguese => "pt",
            SystemLanguage.Russian => "ru",
            SystemLanguage.Thai => "th",
            SystemLanguage.Turkish => "tr",
            SystemLanguage.Ukrainian => "uk",
            SystemLanguage.Vietnamese => "vi",
            SystemLanguage.Unknown when IsHindi() => Hindi,
            HINDI_ENUM_VALUE => Hindi,
            _ => English,
        };

    /// <summary>What a table calls its own language.</summary>
    public static string LanguageName(StringDic table) =>
        table.Get("languageName") is { Length: > 0 } name ? name : "English";

    /// <summary>
    /// The three-letter code is the same for hi and hi-IN. LocalToName asks this for Unknown, so
    /// Hindi is still found when the culture's name did not parse.
    /// </summary>
    public static bool IsHindi() => CultureInfo.CurrentUICulture.ThreeLetterISOLanguageName == "hin";

    /// <summary>The device's language if it can have a table of its own, and otherwise English.</summary>
    public static SystemLanguage GetSystemDefaultLanguage() =>
        LocalToName(DeviceLanguage) switch
        {
            Hindi => HINDI_ENUM_VALUE,
            English => SystemLanguage.English,
            _ => DeviceLanguage,
        };

    /// <summary>
    /// English is tested first because its name equals the fallback. Japanese passes as "jpn";
    /// Unknown gives "en" and fails, unless the device is in Hindi.
    /// </summary>
    public static bool IsLanguageSupport(SystemLanguage language) =>
        language == SystemLanguage.English || LocalToName(language) != English;

    // A culture's English name is its language, followed by a script or a region in brackets.
    static SystemLanguage LanguageOf(CultureInfo culture) =>
        culture.Name == "zh-Hant" ? SystemLanguage.ChineseTraditional
        : culture.Parent.Name.Length > 0 ? LanguageOf(culture.Parent)
        : Enum.TryParse(culture.EnglishName.Split(' ')[0], out SystemLanguage language) ? language
        : SystemLanguage.Unknown;
}
