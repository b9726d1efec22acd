using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>Tests on texts that may be missing.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);
}
