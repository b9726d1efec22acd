namespace Corvane;

/// <summary>Numbers with the digit groups of the player's culture.</summary>
public static class NumberUtil
{
    /// <summary>A whole number has no decimals unless they are asked for.</summary>
    public static string GetNumberWithDot(float number, bool showFloatValue = false) =>
        number.ToString(
            number > MathF.Floor(number) ? "N"
            : showFloatValue ? "N2"
            : "N0"
        );
}
