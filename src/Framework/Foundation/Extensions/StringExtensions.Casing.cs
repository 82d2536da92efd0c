/*
 * Converts between spaced words and joined capitalised ones. Most conversions build on
 * FirstCharToUpper, which returns null and empty text unchanged, so the empty pieces left by
 * repeated spaces do no harm.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quendra.Extensions;

public static partial class StringExtensions
{
    /// <summary>
    /// Matches a word's last letter, either a small letter before a capital or a capital before a
    /// capitalised word. The lookahead leaves the next letter unconsumed. Only A to Z count.
    /// </summary>
    [GeneratedRegex("([a-z](?=[A-Z])|[A-Z](?=[A-Z][a-z]))")]
    private static partial Regex EndOfWord { get; }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? FirstCharToUpper(this string? text) =>
        text.HasValue() ? char.ToUpper(text[0]) + text[1..] : text;

    /// <summary>"levelComplete" becomes "Level Complete", and "HTMLParser" becomes "HTML Parser".</summary>
    public static string CamelCaseToWords(this string text) => EndOfWord.Replace(text.FirstCharToUpper(), "$1 ");

    public static string ToSentenceCase(this string text) => text.CamelCaseToWords();

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToPascalCase(this string? text) =>
        text is { Length: >= 2 } ? string.Concat(text.Split().Select(FirstCharToUpper)) : text?.ToUpper();

    /// <summary>A text that starts with an acronym keeps its capital.</summary>
    public static string ToCamelCase(this string text)
    {
        // "player name" is joined to "PlayerName" and then becomes "playerName", while "HTML
        // parser" stays "HTMLParser".
        string joined = string.Concat(text.Split(' ').Select(FirstCharToUpper));
        return joined switch
        {
            [_] => joined.ToLower(),
            [char first, char second, ..] when char.IsLower(second) => char.ToLower(first) + joined[1..],
            _ => joined,
        };
    }

    /// <summary>
    /// Lowering comes first because TextInfo leaves words in all capitals alone: "HELLO" would
    /// otherwise stay as it is.
    /// </summary>
    public static string ToTitleCase(this string text) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower());
}
