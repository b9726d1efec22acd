namespace Assets.TextLocalization;

/// <summary>The size that a text needs in one language.</summary>
public readonly record struct FontSizeWithLanguage(SystemLanguage languageType, int fontSize);

/// <summary>Shows the word for a key, in the language's font, on the label of its node.</summary>
public sealed class LocalizedText : Localized
{
    public string LocalizationKey = "";
    public List<FontSizeWithLanguage> fontSizeList = [];

    /// <summary>Draws the key from <see cref="LocalizationKeys"/> instead.</summary>
    public bool RandomLocalizationKey;
    public List<string> LocalizationKeys = [];

    /// <summary>Which key was drawn.</summary>
    public int randomIndex;

    static SystemLanguage Language => I18n.Loaded.currentLanguage.Value;

    Label _text = null!;

    protected override void OnAwake() => _text = Node.Require<Label>();

    protected override void OnStart()
    {
        base.OnStart();
        SetFontSize();
    }

    protected override void Localize()
    {
        var draws = RandomLocalizationKey && LocalizationKeys.Count > 0;
        if (draws)
            randomIndex = Rng.Range(0, LocalizationKeys.Count);
        _text.Text = LocalizationManager.Localize(draws ? LocalizationKeys[randomIndex] : LocalizationKey);
        _text.Style = _text.Style with { Font = Font.Load(I18n.Loaded.GetStringDic(Language).font) };
    }

    void SetFontSize()
    {
        if (fontSizeList.FindIndex(size => size.languageType == Language) is var match and >= 0)
            _text.Style = _text.Style with { Size = fontSizeList[match].fontSize };
    }
}
