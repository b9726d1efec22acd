/*
 * Shows one log entry as a tinted row in the console's list; Show fills the row, and a tap passes
 * the entry's whole text to the callback given there.
 */
namespace Ferngate.Shell;

/// <summary>The opening words of one log entry, tinted by its level.</summary>
public sealed class DebugConsoleRow(Image ground, Label label) : Component, IClickHandler
{
    const int LongestExcerpt = 64;

    Action? read;

    public static Node Build() =>
        Kit.Group(
                Kit.ContentWidth,
                46,
                Kit.Label("", Text.Caption.In(Palette.Ink), out var label, Kit.ContentWidth - 32).FromLeft(16)
            )
            .With(new Image(), out var ground)
            .With(new DebugConsoleRow(ground, label));

    /// <param name="onRead">Gets the whole text when the row is tapped.</param>
    public void Show(LogEntry entry, Action<string> onRead)
    {
        var line = entry.Text.Split('\n', 2)[0];
        // Only the first line is used: 64 characters stay as they are, while 65 become the first
        // 64 and an ellipsis.
        label.Text = line.Length > LongestExcerpt ? line[..LongestExcerpt] + "…" : line;
        var tone = entry.Level switch
        {
            LogLevel.Error => Tone.Coral,
            LogLevel.Warning => Tone.Sun,
            _ => Tone.Cream,
        };
        ground.Sprite = new SolidSprite(tone.Light, 12);
        // Replaced at each Show, so a reused row answers with its current entry. Before the first
        // Show it is null and a tap does nothing.
        read = () => onRead(entry.Text);
    }

    public void OnPointerClick(PointerEvent pointer) => read?.Invoke();
}
