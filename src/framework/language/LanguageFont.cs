namespace Corvane;

/// <summary>Gives the label beside it the font and the material in the current language's font folder.</summary>
/// <param name="materialName">Such as "Title - Outline": the part after the dash picks the language's material.</param>
public sealed class LanguageFont(string materialName = "") : LanguageObserver
{
    const string FontMaterialSplit = " - ";

    static readonly WorldLocal<Loaded> loaded = new(() => new());

    Label? textLabel;

    /// <summary>The weight that the label is drawn at, whatever the font.</summary>
    public FontWeight fontWeight = FontWeight.Regular;

    /// <summary>A language that has no font keeps the one loaded before it.</summary>
    public static Font? GetLanguageFont(SystemLanguage language)
    {
        if (language != loaded.Value.Language || loaded.Value.Font is null)
            LoadFolder(language);
        if (loaded.Value.Font is null)
            Log.Error("No Such Language Font");
        return loaded.Value.Font;
    }

    /// <summary>The material with this suffix, or else the one without any.</summary>
    public static FontMaterial? GetLanguageMaterial(string materialName) =>
        loaded.Value.Materials.GetValueOrDefault(materialName) ?? loaded.Value.Materials.GetValueOrDefault("");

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
        var it = loaded.Value;
        it.Language = language;
        it.Font = Orvel.LoadAllSync<Font>(folder).FirstOrDefault() ?? it.Font;
        it.Materials.Clear();
        foreach (var material in Orvel.LoadAllSync<FontMaterial>(folder))
            it.Materials.TryAdd(SuffixOf(material.name), material);
    }

    sealed class Loaded
    {
        public readonly Dictionary<string, FontMaterial> Materials = [];
        public SystemLanguage? Language;
        public Font? Font;
    }

    static string SuffixOf(string name) =>
        name.Split(FontMaterialSplit, StringSplitOptions.RemoveEmptyEntries) is [_, var suffix, ..] ? suffix : "";
}
