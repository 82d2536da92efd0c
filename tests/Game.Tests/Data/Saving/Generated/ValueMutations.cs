using System.Text;
using System.Text.Json;

namespace Palvane.Game.Tests;

/// <summary>Damage to the values of a JSON text, as a hostile file or an editor makes it; the text stays JSON.</summary>
internal static class ValueMutations
{
    /// <summary>Escapes that make no character (lone surrogates, halves in the wrong order), that are no escape, and some that are sound.</summary>
    private static readonly string[] Escapes =
    [
        @"\ud800",
        @"\udfff",
        @"\udc00\ud800",
        @"\ud800\u0041",
        @"\uDBFFx",
        @"\u0000",
        @"\ud83d\ude00",
        @"\u00e9",
        @"\/",
        @"\x41",
        @"\u12",
        @"\uZZZZ",
    ];

    /// <summary>Beyond every type that the record reads a number as, or not whole where a whole one belongs.</summary>
    private static readonly string[] Numbers =
    [
        "1e400",
        "-1e400",
        "1e-400",
        "99999999999999999999",
        "-99999999999999999999",
        "2147483648",
        "-2147483649",
        "9223372036854775808",
        "3.5e38",
        "-3.5e38",
        "0.5",
        "-0",
        "1E2",
        "-1",
    ];

    private static readonly string[] OfEveryType =
    [
        "\"text\"",
        "\"12\"",
        "\"\"",
        "12",
        "-1",
        "1.5",
        "true",
        "null",
        "{}",
        "{\"a\":1}",
        "[]",
        "[1,\"a\",null]",
    ];

    /// <summary>Of the text before a value, what is told with it.</summary>
    private const int LookBack = 24;

    private static readonly int[] Depths = [2, 65, 1000, 100_000];

    /// <summary>How often an entry is multiplied, unless the text would grow past <see cref="MostGrowth"/>.</summary>
    private const int Copies = 100_000;

    /// <summary>Past the largest file read, so that some multiplied records are too large to be read.</summary>
    private const long MostGrowth = StoredFile.LargestReadable + (1 << 20);

    /// <summary>What a filled text leaves below the most values that a record may hold.</summary>
    private const int ValuesLeftByAFill = 100;

    public static (byte[], string) Escape(byte[] text, Random random)
    {
        string escape = Escapes[random.Next(Escapes.Length)];
        return Pick(text, random, value => value.Kind is JsonTokenType.String) is { } picked
            ? (
                Splice(text, picked.Start + 1, picked.Start + 1, escape),
                $"{escape} put in the string {Show(text, picked)}"
            )
            : (text, "no string for an escape");
    }

    public static (byte[], string) OutOfRange(byte[] text, Random random)
    {
        string number = Numbers[random.Next(Numbers.Length)];
        return Pick(text, random, value => value.Kind is JsonTokenType.Number) is { } picked
            ? (Replace(text, picked, number), $"the number {Show(text, picked)} made {number}")
            : (text, "no number to change");
    }

    /// <summary>A member given again just after itself, with its own value or another value of the text.</summary>
    public static (byte[], string) KeyTwice(byte[] text, Random random)
    {
        List<JsonValue> values = JsonValues.Of(text);
        if (Pick(values, random, value => value.NameStart >= 0) is not { } picked)
        {
            return (text, "no member to give twice");
        }

        string name = Encoding.UTF8.GetString(text, picked.NameStart, picked.Start - picked.NameStart);
        JsonValue other = random.Next(2) == 0 ? picked : values[random.Next(values.Count)];
        string again = "," + name + Encoding.UTF8.GetString(text, other.Start, other.Length);
        return (Splice(text, picked.End, picked.End, again), $"{name.TrimEnd(':')} given again as {Shorten(again)}");
    }

    public static (byte[], string) Emptied(byte[] text, Random random) =>
        (PickEntry(JsonValues.Of(text), random) ?? Pick(text, random, value => value.NameStart >= 0)) is { } picked
            ? (
                Replace(text, picked, EmptyOf(picked, random)),
                $"{Show(text, picked)} after {Before(text, picked)} emptied"
            )
            : (text, "nothing to empty");

    /// <summary>
    /// An entry of a list, as it is or emptied, a hundred thousand times over, or as often as the values that a
    /// record may hold allow; a member of an object where the text has no list.
    /// </summary>
    public static (byte[], string) Multiplied(byte[] text, Random random)
    {
        List<JsonValue> values = JsonValues.Of(text);
        if ((PickEntry(values, random) ?? Pick(values, random, value => value.NameStart >= 0)) is not { } picked)
        {
            return (text, "nothing to multiply");
        }

        bool isEmptied = random.Next(2) == 0;
        string entry = Encoding.UTF8.GetString(text, picked.MemberStart, picked.Start - picked.MemberStart);
        entry += isEmptied ? EmptyOf(picked, random) : Encoding.UTF8.GetString(text, picked.Start, picked.Length);
        bool fills = random.Next(4) == 0;
        long copies = fills ? CopiesThatFill(values, isEmptied ? null : picked) : Copies;
        copies = Math.Clamp(copies, 1, MostGrowth / (entry.Length + 1));
        byte[] repeated = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("," + entry, (int)copies)));
        string what = isEmptied ? $"an emptied {Shorten(entry)}" : Show(text, picked);
        return (
            [.. text.AsSpan(0, picked.End), .. repeated, .. text.AsSpan(picked.End)],
            $"{what} after {Before(text, picked)} given {copies + 1:N0} times{(fills ? ", to fill the values a record may hold" : "")}"
        );
    }

    /// <summary>As many copies of the entry as the values that a record may hold leave room for.</summary>
    /// <param name="entry">Null for an emptied one, which weighs as a container or a value and its name.</param>
    private static long CopiesThatFill(List<JsonValue> values, JsonValue? entry)
    {
        int weight = entry is null
            ? BoundedJsonReader.ContainerWeight + 1
            : values
                .Where(value => value.Start >= entry.MemberStart && value.End <= entry.End)
                .Sum(each => each.Weight);
        return (BoundedJsonReader.MostValues - values.Sum(value => value.Weight) - ValuesLeftByAFill) / weight;
    }

    public static (byte[], string) Nested(byte[] text, Random random)
    {
        int depth = Depths[random.Next(Depths.Length)];
        bool inLists = random.Next(2) == 0;
        if (Pick(text, random, _ => true) is not { } picked)
        {
            return (text, "nothing to nest");
        }

        string opening = string.Concat(Enumerable.Repeat(inLists ? "[" : "{\"a\":", depth));
        string closing = new(inLists ? ']' : '}', depth);
        string inner = Encoding.UTF8.GetString(text, picked.Start, picked.Length);
        return (
            Replace(text, picked, opening + inner + closing),
            $"{Show(text, picked)} nested {depth:N0} deep in {(inLists ? "lists" : "objects")}"
        );
    }

    public static (byte[], string) OtherType(byte[] text, Random random)
    {
        if (Pick(text, random, _ => true) is not { } picked)
        {
            return (text, "no value to change");
        }

        string[] others = [.. OfEveryType.Where(other => !IsOfKind(other, picked.Kind))];
        string replacement = others[random.Next(others.Length)];
        return (Replace(text, picked, replacement), $"{Show(text, picked)} made {replacement}");
    }

    /// <summary>
    /// Mostly one of the records that a list holds (a slot, a design, a build, a message), of which each costs most
    /// as its own type; else any entry of a list.
    /// </summary>
    private static JsonValue? PickEntry(List<JsonValue> values, Random random) =>
        (
            random.Next(4) > 0
                ? Pick(values, random, value => value.IsEntry && value.Kind is JsonTokenType.StartObject)
                : null
        ) ?? Pick(values, random, value => value.IsEntry);

    private static JsonValue? Pick(byte[] text, Random random, Predicate<JsonValue> fits) =>
        Pick(JsonValues.Of(text), random, fits);

    private static JsonValue? Pick(List<JsonValue> values, Random random, Predicate<JsonValue> fits)
    {
        List<JsonValue> fitting = values.FindAll(fits);
        return fitting.Count == 0 ? null : fitting[random.Next(fitting.Count)];
    }

    /// <summary>An entry as empty as its kind can be, or nothing at all.</summary>
    private static string EmptyOf(JsonValue value, Random random) =>
        random.Next(4) == 0
            ? "null"
            : value.Kind switch
            {
                JsonTokenType.StartObject => "{}",
                JsonTokenType.StartArray => "[]",
                JsonTokenType.String => "\"\"",
                JsonTokenType.Number => "0",
                _ => "null",
            };

    private static bool IsOfKind(string json, JsonTokenType kind) =>
        (json[0], kind) switch
        {
            ('"', JsonTokenType.String) => true,
            ('{', JsonTokenType.StartObject) => true,
            ('[', JsonTokenType.StartArray) => true,
            ('t', JsonTokenType.True) => true,
            ('n', JsonTokenType.Null) => true,
            (_, JsonTokenType.Number) => char.IsAsciiDigit(json[0]) || json[0] == '-',
            _ => false,
        };

    private static byte[] Replace(byte[] text, JsonValue value, string replacement) =>
        Splice(text, value.Start, value.End, replacement);

    private static byte[] Splice(byte[] text, int from, int to, string inserted) =>
        [.. text.AsSpan(0, from), .. Encoding.UTF8.GetBytes(inserted), .. text.AsSpan(to)];

    private static string Show(byte[] text, JsonValue value) =>
        Shorten(Encoding.UTF8.GetString(text, value.MemberStart, value.End - value.MemberStart));

    /// <summary>What stands just before the value, which names the list that holds it.</summary>
    private static string Before(byte[] text, JsonValue value)
    {
        int from = Math.Max(0, value.MemberStart - LookBack);
        return "…" + Encoding.UTF8.GetString(text, from, value.MemberStart - from);
    }

    private static string Shorten(string json) => json.Length <= 60 ? json : json[..40] + "…" + json[^12..];
}
