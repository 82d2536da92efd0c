using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Palvane.Engine;

/// <summary>
/// Builds the text of a JSON string that holds escapes straight from its bytes, at its own size. The JSON reader
/// would first unescape it into a pooled buffer as large as the string, which the pool then keeps for the run: for
/// the stored record, a string as large as the record, once for each layer that holds it.
/// </summary>
/// <remarks>
/// The reader has already checked that each escape is one that JSON has. What it leaves unchecked, this refuses: bytes
/// that are not UTF-8, and a half of a surrogate pair that is not beside its other half.
/// </remarks>
internal static class EscapedUtf8Text
{
    private const byte Backslash = (byte)'\\';

    /// <summary>The length of an escape such as <c>\n</c>; one of a code unit, <c>\uXXXX</c>, is longer.</summary>
    private const int ShortEscape = 2;

    private const int CodeUnitEscape = 6;

    /// <exception cref="IllFormedTextException">Its bytes are not UTF-8, or one of its escapes makes no character.</exception>
    public static string Unescape(ReadOnlySpan<byte> escaped)
    {
        int length = Decode(escaped, Span<char>.Empty, write: false);
        return string.Create(length, escaped, (text, source) => Decode(source, text, write: true));
    }

    /// <summary>
    /// Walks the string's plain runs and escapes, checking each, and writes their characters into the text when asked
    /// to; the first walk only counts them.
    /// </summary>
    /// <returns>The number of characters that the string holds.</returns>
    private static int Decode(ReadOnlySpan<byte> escaped, Span<char> text, bool write)
    {
        Span<char> made = stackalloc char[2];
        int count = 0;
        while (!escaped.IsEmpty)
        {
            int backslash = escaped.IndexOf(Backslash);
            ReadOnlySpan<byte> run = backslash < 0 ? escaped : escaped[..backslash];
            count += write ? WriteRun(run, text[count..]) : CountRun(run);
            escaped = escaped[run.Length..];
            if (!escaped.IsEmpty)
            {
                int length = EscapeAt(escaped, made, out int used);
                if (write)
                {
                    made[..length].CopyTo(text[count..]);
                }

                count += length;
                escaped = escaped[used..];
            }
        }

        return count;
    }

    // A backslash is never part of a longer UTF-8 sequence, so each run between escapes is whole text on its own.
    private static int CountRun(ReadOnlySpan<byte> run) =>
        Utf8.IsValid(run) ? Encoding.UTF8.GetCharCount(run) : throw IllFormedTextException.NotUtf8();

    private static int WriteRun(ReadOnlySpan<byte> run, Span<char> text)
    {
        Utf8.ToUtf16(run, text, out _, out int written, replaceInvalidSequences: false);
        return written;
    }

    /// <summary>Reads the escape that the bytes start with into what it makes: one character, or a surrogate pair.</summary>
    /// <param name="used">How many of the bytes the escape took: a surrogate pair is two escapes.</param>
    /// <returns>The number of characters that it makes.</returns>
    private static int EscapeAt(ReadOnlySpan<byte> escaped, Span<char> made, out int used)
    {
        used = ShortEscape;
        if (escaped[1] != (byte)'u')
        {
            made[0] = ShortEscapeOf(escaped[1]);
            return 1;
        }

        used = CodeUnitEscape;
        made[0] = CodeUnitAt(escaped);
        if (!char.IsSurrogate(made[0]))
        {
            return 1;
        }

        ReadOnlySpan<byte> next = escaped[CodeUnitEscape..];
        made[1] = IsCodeUnitEscape(next) ? CodeUnitAt(next) : '\0';
        if (!char.IsSurrogatePair(made[0], made[1]))
        {
            throw IllFormedTextException.NoCharacter();
        }

        used = 2 * CodeUnitEscape;
        return 2;
    }

    private static bool IsCodeUnitEscape(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= CodeUnitEscape && bytes[0] == Backslash && bytes[1] == (byte)'u';

    private static char CodeUnitAt(ReadOnlySpan<byte> escape)
    {
        ReadOnlySpan<byte> hexDigits = escape[ShortEscape..CodeUnitEscape];
        return (char)ushort.Parse(hexDigits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    private static char ShortEscapeOf(byte letter) =>
        letter switch
        {
            (byte)'b' => '\b',
            (byte)'f' => '\f',
            (byte)'n' => '\n',
            (byte)'r' => '\r',
            (byte)'t' => '\t',

            // The quote, the backslash and the slash stand for themselves.
            _ => (char)letter,
        };
}
