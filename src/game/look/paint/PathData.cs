/*
 * Turns an interpolated string into SVG path data: the compiler makes one handler per string and
 * calls an Append method for each piece in turn, and Shape.Svg reads the whole through ToString.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Interpolated SVG path data whose numbers and points read the same in every culture.</summary>
[InterpolatedStringHandler]
public readonly struct PathData(int literalLength, int formattedCount)
{
    const int TypicalNumberLength = 8;

    readonly StringBuilder text = new(literalLength + formattedCount * TypicalNumberLength);

    public void AppendLiteral(string literal) => text.Append(literal);

    /// <summary>
    /// 1.5 reads "1.50" even where the current culture writes a decimal comma.
    /// </summary>
    public void AppendFormatted(float number) => text.Append(CultureInfo.InvariantCulture, $"{number:F2}");

    public void AppendFormatted(SKPoint point) =>
        text.Append(CultureInfo.InvariantCulture, $"{point.X:F2} {point.Y:F2}");

    public void AppendFormatted(PathData more) => text.Append(more.text);

    public override string ToString() => text.ToString();
}
