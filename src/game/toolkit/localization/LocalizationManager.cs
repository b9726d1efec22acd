namespace Assets.TextLocalization;

/// <summary>The front of <see cref="I18n"/> for code that only wants a text or a picture.</summary>
public static class LocalizationManager
{
    static readonly WorldLocal<Action?> localizationChanged = new();

    public static event Action? LocalizationChanged
    {
        add => localizationChanged.Value += value;
        remove => localizationChanged.Value -= value;
    }

    public static void FireLocalChangeEvent() => localizationChanged.Value?.Invoke();

    /// <inheritdoc cref="I18n.___"/>
    public static string Localize(string localizationKey, params object[] args) => I18n.__(localizationKey, args);

    /// <inheritdoc cref="I18n.___Sprite"/>
    public static Sprite? LocalizeSprite(string localizationKey) => I18n.__Sprite(localizationKey);

    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n");
}
