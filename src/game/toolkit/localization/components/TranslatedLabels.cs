using R3;

namespace Ferngate.Toolkit;

/// <summary>Keeps labels in the current language. The text that a label starts with is its key.</summary>
public abstract class TranslatedLabels : Component
{
    protected virtual IEnumerable<Label> Labels => Node.GetAll<Label>(includeInactive: true);

    protected abstract void Translate(Label label, string key);

    protected static void TranslateIfKnown(Label label, string key)
    {
        if (key.Length > 0 && I18n.ContainKey(key))
            label.Text = I18n.__(key);
    }

    protected override void OnStart()
    {
        var keyed = Labels.Select(label => (Label: label, Key: label.Text.Trim())).ToList();
        SetText();
        I18n.LanguageMessages.Subscribe(_ => SetText()).AddTo(this);

        void SetText() => keyed.ForEach(entry => Translate(entry.Label, entry.Key));
    }
}

/// <summary>Translates the labels it is given.</summary>
public sealed class TranslateUIText(params IReadOnlyList<Label> textParts) : TranslatedLabels
{
    protected override IEnumerable<Label> Labels => textParts;

    protected override void Translate(Label label, string key) => label.Text = I18n.__(key);
}

/// <summary>Translates the labels on and beneath its node.</summary>
public sealed class SettingUIText : TranslatedLabels
{
    /// <summary>When set, the key of every label.</summary>
    public string formatKey = "";

    protected override void Translate(Label label, string key)
    {
        if (formatKey.Length > 0)
            label.Text = I18n.__(formatKey);
        else
            TranslateIfKnown(label, key);
    }
}

/// <summary>Translates the labels on and beneath its node, and sets them all in the language's font.</summary>
public sealed class SettingUITextAndFont : TranslatedLabels
{
    protected override void Translate(Label label, string key)
    {
        TranslateIfKnown(label, key);
        label.Style = label.Style with { Font = I18n.CurFont };
    }
}
