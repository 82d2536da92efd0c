using Newtonsoft.Json;

namespace Palvane.Game.Tests;

/// <summary>
/// The save counts what it writes by the rules of the reader that loads it, so that it writes exactly the texts that
/// the reader takes back: as many values as are read, and no more; strings as long as are read, and no longer.
/// </summary>
public class ReadableSaveTests
{
    private const int Most = BoundedJsonReader.MostCharactersInAText;

    /// <summary>The kinds of value that a record holds, each filling a list to the most values read.</summary>
    public static TheoryData<string> Kinds => ["a name", "a number", "nothing", "a date", "an empty list", "a design"];

    /// <summary>Strings that take, as written, just as many characters as are read: plain, and escaped.</summary>
    public static TheoryData<string, int> LongestTexts =>
        new()
        {
            { "x", Most },
            { "\"", Most / 2 },
            { "\u0001", Most / 6 },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_save_writes_as_many_values_as_are_read_and_refuses_one_more(string kind)
    {
        object? item = ItemOf(kind);
        int weight = ValuesOf(MembersWith(item, 1)) - ValuesOf(MembersWith(item, 0));
        int most = (BoundedJsonReader.MostValues - ValuesOf(MembersWith(item, 0))) / weight;

        string written = BoundedJsonWriter.Serialize(MembersWith(item, most));
        Assert.Equal(JsonConvert.SerializeObject(MembersWith(item, most)), written);
        ReadWhole(written);

        Assert.Throws<BeyondReadableException>(() => BoundedJsonWriter.Serialize(MembersWith(item, most + 1)));
        Assert.Throws<JsonBeyondLimitsException>(() =>
            ReadWhole(JsonConvert.SerializeObject(MembersWith(item, most + 1)))
        );
    }

    [Theory]
    [MemberData(nameof(LongestTexts))]
    public void The_save_writes_as_long_a_string_as_is_read_and_refuses_a_longer_one(string character, int count)
    {
        string longest = string.Concat(Enumerable.Repeat(character, count));
        ReadWhole(BoundedJsonWriter.Serialize(new { name = longest }));

        string longer = longest + character;
        Assert.Throws<BeyondReadableException>(() => BoundedJsonWriter.Serialize(new { name = longer }));
        Assert.Throws<BeyondReadableException>(() =>
            BoundedJsonWriter.Serialize(new Dictionary<string, int> { [longer] = 1 })
        );
        Assert.Throws<JsonBeyondLimitsException>(() => ReadWhole(JsonConvert.SerializeObject(new { name = longer })));
    }

    private static object? ItemOf(string kind) =>
        kind switch
        {
            "a name" => "Design12",
            "a number" => 2.5f,
            "nothing" => null,
            "a date" => new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Local),
            "an empty list" => new List<int>(),
            _ => new UserLevelDesignData
            {
                DesignID = "Design2",
                Rating = 3,
                SavedTexturePath = "StoreSlot7_000001.png",
            },
        };

    /// <summary>A member object that holds a list of copies of the item, as a record's list of entries does.</summary>
    private static Dictionary<string, object?> MembersWith(object? item, int copies) =>
        new() { ["completedLevels"] = Enumerable.Repeat(item, copies).ToList(), ["sessionCount"] = 3 };

    private static int ValuesOf(object members)
    {
        using var writer = new BoundedJsonWriter(new StringWriter());
        JsonSerializer.CreateDefault().Serialize(writer, members);
        return writer.Values;
    }

    /// <summary>Reads the text as the load reads a record, without building it.</summary>
    private static void ReadWhole(string text)
    {
        using var reader = new BoundedJsonReader(text);
        while (reader.Read()) { }
    }
}
