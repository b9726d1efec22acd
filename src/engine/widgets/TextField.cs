using System.Globalization;

namespace Grove.Engine;

/// <summary>One line of typed text, shown in a label with a caret at its end.</summary>
public sealed class TextField(Label label) : Component, IClickHandler
{
    const float CaretWidth = 2.5f;
    const double BlinkSeconds = 0.55;

    Node? caret;
    double lastTouched;

    public event Action<string>? ValueChanged;

    /// <summary>The player pressed Enter or Escape, or clicked elsewhere.</summary>
    public event Action<string>? EditEnded;

    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>Which characters may be typed.</summary>
    public Func<char, bool> Accepts { get; init; } = _ => true;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;
            label.Text = value;
            PlaceCaret();
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Node.IsInteractable || caret is not null)
            return;
        Keyboard.Focused = this;
        label.Node.Add(caret = Image.Of(new SolidSprite(label.Color)).Sized(CaretWidth, label.Style.Size));
        PlaceCaret();
    }

    public void EndEditing()
    {
        if (caret is null)
            return;
        caret.Destroy();
        (caret, Keyboard.Focused) = (null, null);
        EditEnded?.Invoke(Text);
    }

    protected override void OnUpdate() => caret?.Active = (int)((Time.Unscaled - lastTouched) / BlinkSeconds) % 2 == 0;

    protected override void OnDisable() => EndEditing();

    internal void Insert(string typed) =>
        Text = Cut(
            Text + string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts(letter))),
            CharacterLimit
        );

    internal void Erase() => Text = Cut(Text, new StringInfo(Text).LengthInTextElements - 1);

    // By whole characters as the player sees them, so that an accent or an emoji is never cut in half.
    static string Cut(string text, int length)
    {
        var letters = new StringInfo(text);
        return length <= 0 ? ""
            : length < letters.LengthInTextElements ? letters.SubstringByTextElements(0, length)
            : text;
    }

    void PlaceCaret()
    {
        lastTouched = Time.Unscaled;
        var side = label.Alignment.X;
        caret?.At(new Vector2(side, 0.5f), label.TextSize.X * (1 - side) + CaretWidth);
    }
}
