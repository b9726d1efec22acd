using System.Globalization;
using SkiaSharp;

namespace Game.Cfg;

/// <summary>Reads the colours of the tables.</summary>
public static class HtmlColor
{
    /// <param name="digits">RRGGBB or RRGGBBAA, without a hash sign.</param>
    public static SKColor Parse(string digits)
    {
        var rgba = uint.Parse(digits.Length == 6 ? digits + "FF" : digits, NumberStyles.HexNumber);
        return new(uint.RotateRight(rgba, 8));
    }
}
