using R3;

namespace Ferngate.Toolkit;

/// <summary>Keeps labels in the current language. The text that a label starts with is its key.</summary>
public abstract class TranslatedLabels : Component
{
    /// <summary>Takes the labels and, from their texts, their keys.</summary>
    protected abstract void TakeKeys();

    protected abstract void SetText();

    protected override void OnStart()
    {
        TakeKeys();
        SetText();
        I18n.LanguageMessages.Subscribe(_ => SetText()).AddTo(this);
    }

    protected Label[] LabelsBeneath() => [.. Node.GetAll<Label>(includeInactive: true)];

    protected static List<string> KeysOf(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text.Trim())];

    /// <summary>Gives each label its key's text, as far as there are both.</summary>
    protected static void Translate(IReadOnlyList<Label> labels, List<string> keys, Action<Label, string> translate)
    {
        for (var i = 0; i < Math.Min(labels.Count, keys.Count); i++)
            translate(labels[i], keys[i]);
    }

    protected static void TranslateIfKnown(Label label, string key)
    {
        if (key.Length > 0 && I18n.ContainKey(key))
            label.Text = I18n.__(key);
    }
}

/// <summary>Translates the labels it is given.</summary>
public sealed class TranslateUIText(params IReadOnlyList<Label> textParts) : TranslatedLabels
{
    List<string> keys = [];

    protected override void TakeKeys() => keys = KeysOf(textParts);

    protected override void SetText() => Translate(textParts, keys, static (label, key) => label.Text = I18n.__(key));
}

/// <summary>Translates the labels on and beneath its node.</summary>
public sealed class SettingUIText : TranslatedLabels
{
    List<string> _keys = [];
    Label[] _textList = [];

    /// <summary>When set, the key of every label.</summary>
    public string formatKey = "";

    protected override void TakeKeys() => _keys = KeysOf(_textList = LabelsBeneath());

    protected override void SetText() =>
        Translate(
            _textList,
            _keys,
            (label, key) =>
            {
                if (formatKey.Length > 0)
                    label.Text = I18n.__(formatKey);
                else
                    TranslateIfKnown(label, key);
            }
        );
}

/// <summary>Translates the labels on and beneath its node, and sets them all in the language's font.</summary>
public sealed class SettingUITextAndFont : TranslatedLabels
{
    List<string> keys = [];
    Label[] textList = [];

    protected override void TakeKeys() => keys = KeysOf(textList = LabelsBeneath());

    protected override void SetText() =>
        Translate(
            textList,
            keys,
            static (label, key) =>
            {
                TranslateIfKnown(label, key);
                label.Style = label.Style with { Font = I18n.CurFont };
            }
        );
}
