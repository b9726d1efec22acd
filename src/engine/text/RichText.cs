using System.Globalization;
using System.Text.RegularExpressions;

namespace Grove.Engine;

/// <summary>Reads text with the tags <c>&lt;color=#RRGGBB&gt;</c> (or <c>#RRGGBBAA</c>) and <c>&lt;size=N&gt;</c>.</summary>
public static partial class RichText
{
    [GeneratedRegex(@"<color=#(?<color>[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)>|<size=(?<size>\d{1,3})>|</(?:color|size)>")]
    private static partial Regex Tag { get; }

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => Tag.Replace(text, "");

    /// <summary>The stretches between the tags, each with the style that holds there.</summary>
    internal static IEnumerable<(string Text, TextStyle Style)> Spans(string text, TextStyle style)
    {
        var outer = new Stack<TextStyle>();
        var start = 0;
        foreach (var tag in text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            yield return (text[start..tag.Index], style);
            start = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                style = outer.TryPop(out var restored) ? restored : style;
                continue;
            }

            outer.Push(style);
            style = tag.Groups["color"] is { Success: true } color
                ? style with
                {
                    Color = ColorOf(color.Value),
                }
                : style with
                {
                    Size = int.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture),
                };
        }
        yield return (text[start..], style);
    }

    // Skia reads eight digits as alpha first; the tag has it last, as on the web.
    static SKColor ColorOf(string hex) =>
        hex.Length == 8
            ? SKColor
                .Parse(hex[..6])
                .WithAlpha(byte.Parse(hex[6..], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            : SKColor.Parse(hex);
}
