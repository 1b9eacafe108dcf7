using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game;

/// <summary>Takes either end of a text, however short it is.</summary>
public static class StringExtensionMethods
{
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value;

    public static string GetLast(this string source, int tail_length) => tail_length < source.Length ? source[^tail_length..] : source;
}
