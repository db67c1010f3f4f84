/*
 * Cuts a text to its first maxLength UTF-16 units; null and shorter texts pass through.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tivra.Core;

/// <summary>Shortens texts.</summary>
public static class StringExtension
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLength) => text?.Length > maxLength ? text[..maxLength] : text;
}
