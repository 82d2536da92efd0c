using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>
/// A saved record whose list holds, beside its real entries, a great many that hold nothing the game can use: saved
/// back as entries of their kind, they would make a small file into a record many times its size.
/// </summary>
public class EmptyEntriesTests
{
    private const int Empties = 20_000;

    private const string Shelves = """
        "completedLevels":[
          {"LevelID":"Courtyard","SlotId":"StoreSlot0","Designs":[{"DesignID":"Design1","Rating":4,"Price":10.0}]},
          {"LevelID":"Skylark","SlotId":"StoreSlot1","Designs":[{"DesignID":"Design1","Rating":3,"Price":12.0}]}],
        "_designCount":2,"_actualDesignCount":2,"_designCountIncludingEdits":2,
        "_messages":[{"State":1,"Id":"Message1","Type":0,"RelatedContentId":"Order1"}],
        "_bluePrints":[{"Body":"BodyLow","Parts":["SoleCup"],"DesignNumber":1}],
        "unlockedGiftIds":["Gift1"]
        """;

    // Each case: where the list is in the record, how the warning names it, and an entry that holds nothing.
    public static TheoryData<string, string, string> Lists =>
        new()
        {
            { "completedLevels[0].Designs", "completedLevels[StoreSlot0].Designs", "{}" },
            { "completedLevels[1].Designs", "completedLevels[StoreSlot1].Designs", """{"Rating":2,"Price":5.0}""" },
            { "completedLevels", "completedLevels", "{}" },
            { "_messages", "_messages", "{}" },
            { "_messages", "_messages", """{"State":2,"Id":" "}""" },
            { "_bluePrints", "_bluePrints", "{}" },
            { "_bluePrints", "_bluePrints", """{"Body":"","Parts":[],"DesignNumber":7}""" },
            { "unlockedGiftIds", "unlockedGiftIds", "\"\"" },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Empty_entries_are_dropped_with_one_warning_and_the_record_is_saved_as_without_them(
        string list,
        string name,
        string empty
    )
    {
        var record = JObject.Parse(DataScene.RecordOf($"{{{Shelves}}}"));
        var entries = (JArray)record.SelectToken(list)!;
        for (int added = 0; added < Empties; added++)
        {
            entries.Add(JToken.Parse(empty));
        }

        (JObject savedWithout, _) = LoadAndSave(DataScene.RecordOf($"{{{Shelves}}}"));
        (JObject saved, List<string> warnings) = LoadAndSave(record.ToString(Newtonsoft.Json.Formatting.None));

        string told = Assert.Single(warnings, text => text.StartsWith("The record's", StringComparison.Ordinal));
        Assert.Equal($"The record's {name} held {Empties:N0} empty entries. They were dropped.", told);
        string member = list.Split('[')[0];
        Assert.True(
            JToken.DeepEquals(savedWithout[member], saved[member]),
            $"{member} was saved as {saved[member]}, and without the empty entries as {savedWithout[member]}."
        );
        Assert.Equal(savedWithout["_designCountIncludingEdits"], saved["_designCountIncludingEdits"]);
    }

    /// <returns>The members saved after one start on the record, and the warnings of that start.</returns>
    private static (JObject Saved, List<string> Warnings) LoadAndSave(string members)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(Preferences.FileName), DataScene.PreferencesOf(DataScene.SaveOf(members)));
        List<string> warnings = DataScene.LoadAndWarn(folder);
        return (JObject.Parse(DataScene.StoredMembers(folder)), warnings);
    }
}
