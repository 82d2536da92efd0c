using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Engine.Tests;

/// <summary>The stored layers' strings, read from their bytes: every escape makes what it stands for, or is damage.</summary>
public class Utf8JsonTests
{
    private const string NotUtf8 = "it holds bytes that are not UTF-8 text";
    private const string NoCharacter = "it holds an escape that makes no character";

    /// <summary>Strings as JSON writes them, escapes among plain text of one to four bytes a character.</summary>
    public static TheoryData<string> WellFormed =>
        [
            """\"\\\/\b\f\n\r\t""",
            """caf\u00e9 café""",
            """\ud83d\ude00😀\uD83D\uDE00""",
            """\u0041""",
            """a\n""",
            """\n\n€\u20ac\n""",
            """\ud83d\ude00\ud83d\ude00""",
            """\u0000\u001f\u007f\uffff""",
        ];

    /// <summary>Each with what the warning says of it.</summary>
    public static TheoryData<byte[], string> IllFormed =>
        new()
        {
            { Quoted("""a\ud800"""), NoCharacter },
            { Quoted("""\ud800x"""), NoCharacter },
            { Quoted("""\ud800\u0041"""), NoCharacter },
            { Quoted("""\ud800\ud800"""), NoCharacter },
            { Quoted("""\udc00"""), NoCharacter },
            { Quoted("""\ude00\ud83d"""), NoCharacter },
            { Quoted("""\ud800\n"""), NoCharacter },
            { [.. Quoted(@"\n")[..^1], 0xFF, (byte)'"'], NotUtf8 },
            { [(byte)'"', 0xC3, .. @"\n"""u8], NotUtf8 },
            { [(byte)'"', 0xED, 0xA0, 0x80, .. @"\n"""u8], NotUtf8 },
            { [(byte)'"', (byte)'a', 0xFF, (byte)'"'], NotUtf8 },
        };

    [Theory]
    [MemberData(nameof(WellFormed))]
    public void An_escaped_string_reads_as_the_text_it_was_written_for(string escaped)
    {
        string expected = JToken.Parse($"\"{escaped}\"").Value<string>()!;

        Assert.Equal(expected, ReadThroughBothLayers(Quoted(escaped)));
    }

    [Theory]
    [MemberData(nameof(IllFormed))]
    public void A_string_that_makes_no_text_is_refused_by_name(byte[] quoted, string fault)
    {
        Assert.Equal(fault, Assert.Throws<IllFormedTextException>(() => ReadAsMember(quoted)).Message);
        Assert.Equal(fault, Assert.Throws<IllFormedTextException>(() => ReadAsString(quoted)).Message);
    }

    /// <summary>
    /// Texts of any characters at all, surrogate pairs and controls among them, as the writer escapes them in either
    /// of its ways: each reads back as it was.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Any_text_the_writer_escapes_reads_back_whole(int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < 300; i++)
        {
            string text = RandomText(random);
            var settings = new JsonSerializerSettings
            {
                StringEscapeHandling =
                    random.Next(2) == 0 ? StringEscapeHandling.Default : StringEscapeHandling.EscapeNonAscii,
            };
            string written = JsonConvert.SerializeObject(text, settings);

            Assert.Equal(text, ReadThroughBothLayers(Encoding.UTF8.GetBytes(written)));
        }
    }

    /// <summary>Reads the string as a member of the outer layer, and as a member of the save dictionary, which must agree.</summary>
    private static string ReadThroughBothLayers(byte[] quoted)
    {
        string member = ReadAsMember(quoted);
        Assert.Equal(member, ReadAsString(quoted));
        return member;
    }

    private static string ReadAsMember(byte[] quoted) =>
        Utf8Json.LoadObject([.. "{\"s\":"u8, .. quoted, (byte)'}'])["s"]!.Value<string>()!;

    private static string ReadAsString(byte[] quoted) =>
        Utf8Json.LoadStrings([.. "{\"s\":"u8, .. quoted, (byte)'}'])["s"];

    private static byte[] Quoted(string escaped) => Encoding.UTF8.GetBytes($"\"{escaped}\"");

    /// <summary>Characters from every plane, paired surrogates as whole characters, with controls and quotes often.</summary>
    private static string RandomText(Random random)
    {
        var text = new StringBuilder();
        int length = random.Next(12);
        for (int i = 0; i < length; i++)
        {
            int codePoint = random.Next(4) switch
            {
                0 => random.Next(0x80),
                1 => random.Next(0x80, 0x800),
                2 => random.Next(0x800, 0x10000),
                _ => random.Next(0x10000, 0x110000),
            };
            if (codePoint is < 0xD800 or > 0xDFFF)
            {
                text.Append(char.ConvertFromUtf32(codePoint));
            }
        }

        return text.ToString();
    }
}
