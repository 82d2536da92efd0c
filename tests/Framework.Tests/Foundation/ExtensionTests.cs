/*
 * Checks the extension methods and small helpers for text, dates, queries, numbers, collections,
 * table files, colours and vectors. The tests are independent of each other, and most compare a
 * plain call with a literal. Those that depend on surroundings set them up themselves: a fixed
 * calendar, a chosen culture, a seeded random generator or a temporary folder.
 */
using System.Globalization;
using Quendra;
using Quendra.Extensions;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class ExtensionTests
{
    /// <summary>
    /// A run of capitals such as HTML stays together and is not lowered even in camel case.
    /// Sentence case keeps a double space, while the other two drop spaces.
    /// </summary>
    [Theory]
    [InlineData("levelComplete", "Level Complete", "LevelComplete", "levelComplete")]
    [InlineData("HTMLParser", "HTML Parser", "HTMLParser", "HTMLParser")]
    [InlineData("Red  high top", "Red  high top", "RedHighTop", "redHighTop")]
    [InlineData("a", "A", "A", "a")]
    [InlineData("", "", "", "")]
    public void Text_changes_case(string text, string sentence, string pascal, string camel) =>
        Assert.Equal((sentence, pascal, camel), (text.ToSentenceCase(), text.ToPascalCase(), text.ToCamelCase()));

    [Fact]
    public void Every_kind_of_line_break_counts_once()
    {
        const string Text = "a\r\nb\n\nc\rd\r\n";
        Assert.Equal(["a", "b", "c", "d"], Text.SplitAtNewLine());
        // The text has five breaks, with \r\n counting as one. The count includes the empty line
        // that the split leaves out, but nothing after the final break.
        Assert.Equal(5, Text.GetLineCount());
    }

    /// <summary>
    /// A rough check only: ann@host passes without a dot, while a@bcd does not.
    /// </summary>
    [Theory]
    [InlineData("a@b.se", true)]
    [InlineData("ann@host", true)]
    [InlineData("ann@b.s", false)]
    [InlineData("@host.se", false)]
    [InlineData("ann@.se", false)]
    [InlineData("a@bcd", false)]
    public void Mail_addresses_are_checked_roughly(string text, bool isValid) =>
        Assert.Equal(isValid, text.IsValidEmailAddress());

    [Fact]
    public void Ordinals_know_the_teens() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 112th",
            string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 112 }.Select(n => n.ToPlace()))
        );

    /// <summary>
    /// Counted from Wednesday 6 March, -5 is the Friday of the week before. Two days ahead, English
    /// already gives the date, while Swedish still names the weekday.
    /// </summary>
    [Theory]
    [InlineData(0, "Today", "Idag")]
    [InlineData(-1, "Yesterday", "Igår")]
    [InlineData(-2, "Monday", "måndag")]
    [InlineData(-5, "Last Friday", "Förra fredagen")]
    [InlineData(-21, "13 of February", "13 februari")]
    [InlineData(2, "8 of March", "Fredag")]
    [InlineData(5, "11 of March", "11 mars")]
    [InlineData(30, "5 of April", "5 april")]
    public void Nice_dates_tell_the_past_from_the_future(int daysAhead, string english, string swedish) =>
        Sandbox.Run(host =>
        {
            var wednesday = new DateTime(2030, 3, 6, 14, 5, 9, DateTimeKind.Local);
            host.Calendar.Now = wednesday;
            Assert.Equal($"{english} at 14:05:09", wednesday.AddDays(daysAhead).ToNiceDate());
            Assert.Equal($"{swedish} klockan 14:05", wednesday.AddDays(daysAhead).ToNiceSwedishDate());
        });

    [Fact]
    public void A_query_is_split_at_the_first_equals_sign() =>
        Assert.Equal(
            new()
            {
                ["a"] = "1,3",
                ["token"] = "x==",
                ["k"] = "",
            },
            new Uri("https://example.com/?a=1&token=x==&=lost&&a=3;k").DecodeQueryParameters()
        );

    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")]
    public void Either_decimal_separator_is_read_in_any_culture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        (float, double) numbers = (QuendraConvert.ConvertToFloat("1,5"), QuendraConvert.ConvertToDouble("1.5"));
        // Put back before the assertion, so a mismatch does not leave the culture changed for
        // other tests.
        CultureInfo.CurrentCulture = before;
        Assert.Equal((1.5f, 1.5), numbers);
    }

    [Fact]
    public void Collections_cope_with_nulls_and_with_themselves()
    {
        List<string?> words = ["a", null, "a", null];
        Assert.Equal([1, 3], words.AllIndicesOf(null));
        // Nulls become empty entries; the fallback text is used only when the list has no
        // elements.
        Assert.Equal("a, , a, ", words.ToCommaDelimited("none"));
        // An empty key gives the fallback even though the dictionary holds an entry for it.
        Assert.Equal(9, new Dictionary<string, int> { [""] = 1 }.GetValueOrDefault("", 9));

        // The list is both source and target, so the removal must cope with its own argument
        // shrinking.
        words.RemoveRange(words);
        Assert.Equal("none", words.ToCommaDelimited("none"));
    }

    [Fact]
    public void Weighted_picks_follow_the_weights()
    {
        var generator = new Random(1);
        int[] weights = [1, 0, 3];
        List<int> picks =
        [
            .. Enumerable.Range(0, 2000).Select(_ => weights.GetRandomElementByWeight(weight => weight, generator)),
        ];
        Assert.DoesNotContain(0, picks);
        // Weight 3 out of a total of 4 should be picked about 1500 times in 2000. The seed makes
        // the run repeatable.
        Assert.InRange(picks.Count(pick => pick == 3), 1400, 1600);
    }

    [Fact]
    public void A_table_file_becomes_records_without_its_short_lines()
    {
        using var folder = new TempFolder();
        var file = new FileInfo(folder.PathOf("shoes.csv"));
        // Reading a file that does not exist gives this exception and not the usual one for a
        // missing file.
        Assert.Throws<InvalidOperationException>(() => file.ReadAllText());
        file.WriteAllText("name;price\r\nRunner;40\r\n\r\nshort\r\nBoot;free\r\n");

        IEnumerable<Row> rows = file.ParseSeparatedFile(';', skipFirstRow: true)
            .Select(IOExtensions.CreateObjectFromColumns<Row>);
        // The line "short" lacks a second column and is dropped, and "free" is not a number, so
        // Price takes its default of -1.
        Assert.Equal([("Runner", 40), ("Boot", -1)], rows.Select(row => (row.Name, row.Price)));
        // The header counts as row 1 and the blank line takes no number, but the short line keeps
        // its place here.
        Assert.Equal([2, 3, 4], file.ParseSeparatedFileToRows(';', skipFirstRow: true).Select(row => row.RowNumber));
    }

    [Theory]
    [InlineData(0xFF0000u, 0f)]
    [InlineData(0x408000u, 0.25f)]
    [InlineData(0x2060A0u, 7f / 12f)]
    [InlineData(0xC00060u, 11f / 12f)]
    [InlineData(0x808080u, 0f)]
    public void Colours_survive_a_trip_through_hsv(uint rgb, float hue)
    {
        Assert.Equal(hue, Hsv.From(Color.Hex(rgb)).Hue, 0.001f);
        // Called without changes, ModifyHSV is a plain round trip that must keep the alpha.
        // Comparing 8-bit colours hides small rounding differences.
        Assert.Equal((Color32)Color.Hex(rgb), (Color32)Color.Hex(rgb, alpha: 0.5f).ModifyHSV());
    }

    [Fact]
    public void Vectors_turn_anticlockwise_about_each_axis()
    {
        Assert.Equal(Vector3.UnitZ, Vector3.Round(Vector3.UnitY.RotateX(90f, angleIsInDegrees: true)));
        // The three-dimensional turns take radians unless told otherwise, while the
        // two-dimensional one below takes degrees. Rounding removes the tiny remainders that sine
        // and cosine leave.
        Assert.Equal(Vector3.UnitX, Vector3.Round(Vector3.UnitZ.RotateY(MathF.PI / 2f)));
        Assert.Equal(Vector2.UnitY, Vector2.Round(Vector2.UnitX.Rotate(90f)));
    }

    /// <summary>
    /// The members are declared in the opposite order to the columns, so they must be matched by
    /// index. One is a field and the other a property, so both kinds are covered.
    /// </summary>
    private sealed class Row
    {
        [IntColumnMapping(1, defaultValue: -1)]
        public int Price = 0;

        [ColumnMapping(0)]
        public string Name { get; set; } = "";
    }
}
