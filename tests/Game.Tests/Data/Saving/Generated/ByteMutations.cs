using System.Text;
using System.Text.Json;

namespace Palvane.Game.Tests;

/// <summary>Damage that knows nothing of what the bytes mean, as a disk or a cut-off write makes it.</summary>
internal static class ByteMutations
{
    /// <summary>What no UTF-8 text holds: stray and overlong bytes, a surrogate written as UTF-8, a sequence cut short.</summary>
    private static readonly byte[][] Invalid =
    [
        [0xFF],
        [0xFE],
        [0x80],
        [0xC0, 0x80],
        [0xED, 0xA0, 0x80],
        [0xED, 0xBF, 0xBF],
        [0xE2, 0x82],
        [0xF4, 0x90, 0x80, 0x80],
        [0xF8, 0x88, 0x80, 0x80, 0x80],
        [0xC3],
    ];

    private const int MostBytesCut = 64;

    public static (byte[], string) Flip(byte[] text, Random random)
    {
        if (text.Length == 0)
        {
            return (text, "nothing to flip");
        }

        int at = random.Next(text.Length);
        int bit = random.Next(8);
        byte[] flipped = [.. text];
        flipped[at] ^= (byte)(1 << bit);
        return (flipped, $"bit {bit} of byte {at:N0} flipped ({Show(text, at, 1)})");
    }

    public static (byte[], string) Cut(byte[] text, Random random)
    {
        int at = random.Next(text.Length + 1);
        if (random.Next(2) == 0)
        {
            return (text[..at], $"cut off after byte {at:N0} of {text.Length:N0}");
        }

        int length = Math.Min(text.Length - at, 1 + random.Next(MostBytesCut));
        return (
            [.. text[..at], .. text[(at + length)..]],
            $"{length} bytes cut out at {at:N0} ({Show(text, at, length)})"
        );
    }

    public static (byte[], string) Insert(byte[] text, Random random)
    {
        int at = random.Next(text.Length + 1);
        byte[] inserted;
        if (random.Next(2) == 0 || text.Length == 0)
        {
            inserted = new byte[1 + random.Next(8)];
            random.NextBytes(inserted);
        }
        else
        {
            int from = random.Next(text.Length);
            inserted = text[from..Math.Min(text.Length, from + 1 + random.Next(MostBytesCut))];
        }

        return ([.. text[..at], .. inserted, .. text[at..]], $"{Hex(inserted)} inserted at {at:N0}");
    }

    /// <summary>Mostly inside a string, where a reader of well-formed JSON meets them only as it makes the text.</summary>
    public static (byte[], string) NotUtf8(byte[] text, Random random)
    {
        byte[] bytes = Invalid[random.Next(Invalid.Length)];
        List<JsonValue> strings = JsonValues.Of(text).FindAll(value => value.Kind == JsonTokenType.String);
        bool inString = strings.Count > 0 && random.Next(4) > 0;
        int at = inString ? Inside(strings[random.Next(strings.Count)], random) : random.Next(text.Length + 1);
        return (
            [.. text[..at], .. bytes, .. text[at..]],
            $"{Hex(bytes)}, which is not UTF-8, inserted at {at:N0}{(inString ? " in a string" : "")}"
        );
    }

    /// <summary>A place between the quotes of a string, not inside an escape.</summary>
    private static int Inside(JsonValue text, Random random) => random.Next(2) == 0 ? text.Start + 1 : text.End - 1;

    public static string Show(byte[] text, int at, int length)
    {
        int from = Math.Max(0, at - 12);
        int to = Math.Min(text.Length, at + length + 12);
        return "…" + Encoding.UTF8.GetString(text, from, to - from).ReplaceLineEndings(" ") + "…";
    }

    public static string Hex(byte[] bytes) =>
        bytes.Length > 12 ? $"{bytes.Length} bytes" : string.Join(" ", bytes.Select(each => $"0x{each:X2}"));
}
