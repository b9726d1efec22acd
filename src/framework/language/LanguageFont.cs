namespace Corvane;

/// <summary>Gives the label beside it the font and the material in the current language's font folder.</summary>
/// <param name="materialName">Such as "Title - Outline": the part after the dash picks the language's material.</param>
public sealed class LanguageFont(string materialName = "") : LanguageObserver
{
    const string FontMaterialSplit = " - ";

    static readonly WorldLocal<Loaded> loaded = new(() => new());

    Label? textLabel;
    string _fontMaterialName = "";

    /// <summary>The weight that the label is drawn at, whatever the font.</summary>
    public FontWeight fontWeight = FontWeight.Regular;

    /// <summary>A language that has no font keeps the one loaded before it.</summary>
    public static Font? GetLanguageFont(SystemLanguage language)
    {
        if (language != loaded.Value._fontLanguage || loaded.Value._font is null)
            LoadFolder(language);
        if (loaded.Value._font is null)
            Log.Error("No Such Language Font");
        return loaded.Value._font;
    }

    /// <summary>The material with this suffix, or else the one without any.</summary>
    public static FontMaterial? GetLanguageMaterial(string materialName) =>
        loaded.Value._fontMaterials.GetValueOrDefault(materialName)
        ?? loaded.Value._fontMaterials.GetValueOrDefault("");

    protected override void OnObserverAwake()
    {
        textLabel = Node.Require<Label>();
        _fontMaterialName = SuffixOf(materialName);
    }

    protected override void OnLanguageChanged(SystemLanguage language)
    {
        if (textLabel is null)
            return;
        var style = textLabel.Style with { Weight = fontWeight };
        if (GetLanguageFont(language) is { } languageFont)
        {
            style = style with { Font = languageFont };
            style = GetLanguageMaterial(_fontMaterialName)?.ApplyTo(style) ?? style;
        }
        textLabel.Style = style;
    }

    static void LoadFolder(SystemLanguage language)
    {
        var folder = $"{Orvel.CfgMgr.Settings.localFontsLoadPath}/{language}";
        var it = loaded.Value;
        it._fontLanguage = language;
        it._font = Orvel.LoadAllSync<Font>(folder).FirstOrDefault() ?? it._font;
        it._fontMaterials.Clear();
        foreach (var material in Orvel.LoadAllSync<FontMaterial>(folder))
            it._fontMaterials.TryAdd(SuffixOf(material.name), material);
    }

    sealed class Loaded
    {
        public SystemLanguage? _fontLanguage;
        public Font? _font;
        public readonly Dictionary<string, FontMaterial> _fontMaterials = [];
    }

    static string SuffixOf(string name) =>
        name.Split(FontMaterialSplit, StringSplitOptions.RemoveEmptyEntries) is [_, var suffix, ..] ? suffix : "";
}
