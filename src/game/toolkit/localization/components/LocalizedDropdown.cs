namespace Assets.TextLocalization;

/// <summary>Shows the words for a list of keys on a dropdown's options, and the selected one on its caption.</summary>
public sealed class LocalizedDropdown : Localized
{
    public required string[] LocalizationKeys;
    public required IReadOnlyList<Label> options;
    public required Label caption;
    public int selectedIndex;

    protected override void Localize()
    {
        foreach (var (option, key) in options.Zip(LocalizationKeys))
            option.Text = LocalizationManager.Localize(key);
        if (LocalizationKeys.ElementAtOrDefault(selectedIndex) is { } selected)
            caption.Text = LocalizationManager.Localize(selected);
    }
}
