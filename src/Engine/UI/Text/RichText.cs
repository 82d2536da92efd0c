/*
 * Turns a string into letters that carry the colour and link in force where they stand. Read walks
 * the text with a running style, and Apply returns the style after a tag, or null for one it does
 * not know, whose '<' is then added like any other character.
 */
using System.Globalization;

namespace Palvane.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c> spans. Any other tag is plain text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";
    private const string LinkTag = "link=";

    /// <summary>
    /// The caller's list is emptied and refilled.
    /// </summary>
    public static void Read(string text, bool obeysTags, List<Letter> letters)
    {
        letters.Clear();
        Letter style = default;
        for (int i = 0; i < text.Length; i++)
        {
            int tagEnd = obeysTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (tagEnd > i && Apply(text.AsSpan()[(i + 1)..tagEnd], style) is { } restyled)
            {
                (style, i) = (restyled, tagEnd);
            }
            else
            {
                letters.Add(style with { Character = text[i] });
            }
        }
    }

    /// <summary>
    /// Spans of one kind do not nest: a closing tag clears the colour or link and does not bring
    /// back an outer one.
    /// </summary>
    private static Letter? Apply(ReadOnlySpan<char> tag, Letter style) =>
        tag switch
        {
            "/color" => style with { Color = null },
            "/link" => style with { Link = null },
            _ when tag.StartsWith(LinkTag) => style with { Link = tag[LinkTag.Length..].Trim('"').ToString() },
            _ when ReadColor(tag) is { } color => style with { Color = color },
            _ => null,
        };

    private static Color? ReadColor(ReadOnlySpan<char> tag) =>
        tag.StartsWith(ColorTag) && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out uint rgb)
            ? Color.Hex(rgb)
            : null;
}
