namespace Corvane;

/// <summary>Gives the label beside it the font and the material in the current language's font folder.</summary>
/// <param name="materialName">Such as "Title - Outline": the part after the dash picks the language's material.</param>
public sealed class LanguageFont(string materialName = "") : LanguageObserver
{
    const string FontMaterialSplit = " - ";

    static readonly Dictionary<string, FontMaterial> fontMaterials = [];
    static SystemLanguage? fontLanguage;
    static Font? font;

    Label? textLabel;

    /// <summary>The weight that the label is drawn at, whatever the font.</summary>
    public FontWeight fontWeight = FontWeight.Regular;

    /// <summary>A language that has no font keeps the one loaded before it.</summary>
    public static Font? GetLanguageFont(SystemLanguage language)
    {
        if (language != fontLanguage || font is null)
            LoadFolder(language);
        if (font is null)
            Log.Error("No Such Language Font");
        return font;
    }

    /// <summary>The material with this suffix, or else the one without any.</summary>
    public static FontMaterial? GetLanguageMaterial(string materialName) =>
        fontMaterials.GetValueOrDefault(materialName) ?? fontMaterials.GetValueOrDefault("");

    protected override void OnObserverAwake() => textLabel = Node.Require<Label>();

    protected override void OnLanguageChanged(SystemLanguage language)
    {
        if (textLabel is null)
            return;
        var style = textLabel.Style with { Weight = fontWeight };
        if (GetLanguageFont(language) is { } languageFont)
        {
            style = style with { Font = languageFont };
            style = GetLanguageMaterial(SuffixOf(materialName))?.ApplyTo(style) ?? style;
        }
        textLabel.Style = style;
    }

    static void LoadFolder(SystemLanguage language)
    {
        var folder = $"{Orvel.CfgMgr.Settings.localFontsLoadPath}/{language}";
        fontLanguage = language;
        font = Orvel.LoadAllSync<Font>(folder).FirstOrDefault() ?? font;
        fontMaterials.Clear();
        foreach (var material in Orvel.LoadAllSync<FontMaterial>(folder))
            fontMaterials.TryAdd(SuffixOf(material.name), material);
    }

    static string SuffixOf(string name) =>
        name.Split(FontMaterialSplit, StringSplitOptions.RemoveEmptyEntries) is [_, var suffix, ..] ? suffix : "";
}
