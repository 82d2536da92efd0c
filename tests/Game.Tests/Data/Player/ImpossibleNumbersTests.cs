/*
 * Damages saved player records, starts the data layer on them once, and checks both the value
 * written back to disk and the one warning that explains it. Each case merges its damage over a
 * sound record, and some also supply a backup file, whose value is preferred when it is itself
 * possible. Two further tests use a running game: one tries to buy with cash that is not a number,
 * the other shows very large amounts in the cash counter.
 */
using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>A saved record holds a number that no play can produce, or a slot that cannot be shown.</summary>
public class ImpossibleNumbersTests
{
    /// <summary>
    /// Has no outer braces, so that it can be spliced into a larger record. It holds two designs,
    /// one in each slot, which is why a design count of -3 or 1 is mended to 2. The sequence "]}]"
    /// occurs only at its very end, and the case with a third slot relies on that to append its
    /// entry.
    /// </summary>
    private const string Shelves = """
        "completedLevels":[
          {"LevelID":"Courtyard","SlotId":"StoreSlot0","Designs":[{"DesignID":"Design1","Rating":4,"Price":10.0}]},
          {"LevelID":"Skylark","SlotId":"StoreSlot1","Designs":[{"DesignID":"Design1","Rating":3,"Price":12.0}]}]
        """;

    /// <summary>Two shoes on the shelves and the counters that go with them.</summary>
    private const string SoundRecord = $$"""
        "currentCurrency":40.0,"_designCount":2,"_actualDesignCount":2,"_designCountIncludingEdits":2,{{Shelves}}
        """;

    // Each case: what is wrong, the damaged members (over the sound record), the backup's members or none, where in
    // the record saved after one start to look and what is there, and a part of the one warning about it.
    public static TheoryData<string, string, string?, string, string, string> Damages =>
        new()
        {
            {
                "cash_is_NaN",
                """{"currentCurrency":"NaN"}""",
                null,
                "currentCurrency",
                "0.0",
                "currentCurrency NaN to 0"
            },
            {
                "cash_is_NaN_and_the_backup_sound",
                """{"currentCurrency":"NaN"}""",
                """{"currentCurrency":120.0}""",
                "currentCurrency",
                "120.0",
                "as in the backup"
            },
            {
                "cash_is_infinite",
                """{"currentCurrency":"Infinity"}""",
                null,
                "currentCurrency",
                "3.4028235E+38",
                "currentCurrency Infinity to 3.4028235E+38"
            },
            {
                "cash_is_minus_infinite",
                """{"currentCurrency":"-Infinity"}""",
                null,
                "currentCurrency",
                "0.0",
                "currentCurrency -Infinity to 0"
            },
            {
                "cash_is_negative_and_the_backup_too",
                """{"currentCurrency":-50.0}""",
                """{"currentCurrency":-20.0}""",
                "currentCurrency",
                "0.0",
                "currentCurrency -50 to 0"
            },
            {
                "design_count_is_negative",
                """{"_designCount":-3}""",
                null,
                "_designCount",
                "2",
                "_designCount -3 to 2"
            },
            {
                "design_count_is_below_the_shelved_designs",
                """{"_designCount":1}""",
                """{"_designCount":1}""",
                "_designCount",
                "2",
                "_designCount 1 to 2"
            },
            {
                "designs_ever_made_are_fewer_than_on_the_shelves",
                """{"_actualDesignCount":0}""",
                """{"_actualDesignCount":5}""",
                "_actualDesignCount",
                "5",
                "_actualDesignCount 0 to 5, as in the backup"
            },
            {
                "progress_is_NaN",
                """{"addedProgressToNextLevel":"NaN"}""",
                null,
                "addedProgressToNextLevel",
                "0.0",
                "addedProgressToNextLevel NaN to 0"
            },
            { "sessions_are_negative", """{"sessionCount":-2}""", null, "sessionCount", "0", "sessionCount -2 to 0" },
            {
                "a_price_is_infinite",
                """{"completedLevels":[{"LevelID":"Courtyard","SlotId":"StoreSlot0","Designs":[{"DesignID":"Design1","Price":"Infinity"}]},{"LevelID":"Skylark","SlotId":"StoreSlot1","Designs":[{"DesignID":"Design1"}]}]}""",
                $$"""{{{Shelves}}}""",
                "completedLevels[0].Designs[0].Price",
                "10.0",
                "completedLevels[StoreSlot0].Design1.Price Infinity to 10, as in the backup"
            },
            {
                "a_rating_has_too_many_stars",
                """{"completedLevels":[{"LevelID":"Courtyard","SlotId":"StoreSlot0","Designs":[{"DesignID":"Design1","Rating":9}]},{"LevelID":"Skylark","SlotId":"StoreSlot1","Designs":[{"DesignID":"Design1"}]}]}""",
                null,
                "completedLevels[0].Designs[0].Rating",
                "5",
                "completedLevels[StoreSlot0].Design1.Rating 9 to 5"
            },
            {
                "a_slot_holds_a_shoe_the_catalogue_lacks",
                $$"""{"_designCount":3,"_actualDesignCount":3,{{Shelves.Replace(
                    "]}]",
                    """]},{"LevelID":"Gone","SlotId":"StoreSlot2","Designs":[{"DesignID":"Design1"}]}]"""
                )}}}""",
                null,
                "_designCount",
                "2",
                "slot StoreSlot2 held the shoe \"Gone\", which the catalogue lacks"
            },
            {
                "an_unlocked_brush_the_catalogue_lacks",
                """{"unlockedBrushIds":["Brush_Gone"]}""",
                null,
                "unlockedBrushIds",
                """["Brush_SprayCan","Cleaning_Scrubber"]""",
                "unlockedBrushIds named \"Brush_Gone\""
            },
        };

    /// <summary>
    /// Without a usable backup, a number moves to the nearest possible value: -50 becomes 0, a
    /// rating of 9 becomes 5, and infinity becomes the largest float, 3.4028235E+38. NaN becomes 0.
    /// A backup that is impossible too is passed over, so -50 with -20 in the backup still gives 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void One_start_mends_the_record_and_one_warning_tells_what(
        string damage,
        string damaged,
        string? backup,
        string place,
        string saved,
        string warning
    )
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(Preferences.FileName);
        // Both files must be in place before the start below, because the record is read only
        // while the data layer wakes.
        File.WriteAllText(path, PreferencesWith(damaged));
        if (backup is not null)
        {
            File.WriteAllText(AtomicFile.BackupPathOf(path), PreferencesWith(backup));
        }

        List<string> warnings = DataScene.LoadAndWarn(folder);

        // Read from the disk and not from memory, so the mended value must also have been saved by
        // that one start.
        JToken found = JObject.Parse(DataScene.StoredMembers(folder)).SelectToken(place)!;
        // Compares compact JSON text, so the expected strings must match its form exactly: "0.0"
        // for a float, "0" for an integer, and no spaces within a list.
        Assert.True(found.ToString(Newtonsoft.Json.Formatting.None) == saved, $"{damage}: {place} is saved as {found}");
        // Other warnings may occur, but exactly one may open in either of these ways. A mend that
        // was reported twice would fail here.
        string told = Assert.Single(
            warnings,
            text =>
                text.StartsWith("The saved record", StringComparison.Ordinal)
                || text.StartsWith("The record's", StringComparison.Ordinal)
        );
        Assert.Contains(warning, told);
    }

    [Fact]
    public void A_purchase_is_refused_while_cash_is_not_a_number() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            AccessoryData item = ContentManager
                .Instance.AccessoriesLibrary.GetAllAccessoryData()
                .First(each => each.AccessoryType == AccessoryType.PatternPaint && each.UnlockedWithCash);
            // Adding NaN to any amount gives NaN, so the starting cash does not matter.
            game.Record.AddCurrency(float.NaN);
            int failures = 0;
            AccessoriesScreen.OnPurchaseFailed += () => failures++;

            // Every ordered comparison with NaN is false. A check that refuses when cash is below
            // the price would therefore let the purchase through, so it has to ask whether cash
            // covers the price.
            game.Click(game.ShowInSupplies(item));

            Assert.Equal(1, failures);
            Assert.DoesNotContain(item.Id, game.Record.GetAllUnlockedItemIds());
            // NaN does not equal itself, so only IsNaN can show that the refusal left the cash as
            // it was.
            Assert.True(float.IsNaN(game.Record.CurrentCurrency));
        });

    /// <summary>
    /// The amounts run from an ordinary one with cents up to the largest float, which is also what
    /// infinite cash is mended to.
    /// </summary>
    [Theory]
    [InlineData(1234.5f)]
    [InlineData(9_999_999.99f)]
    [InlineData(999_999_999f)]
    [InlineData(float.MaxValue)]
    public void The_cash_counter_fits_any_amount_that_the_record_holds(float cash) =>
        Sandbox.Run(host =>
        {
            // The cash is added in the callback, so that the record already holds it when the shop
            // is shown.
            Playthrough game = Playthrough.StartExperienced(host, record => record.AddCurrency(cash)).SettleInShop();
            Label label = game
                .Menu.GetComponentsInChildren<CurrencyCounter>()
                .Single()
                .GetComponentsInChildren<Label>()
                .Single();
            host.RunFor(0.2f);

            // The share of its full size at which the text is drawn. A font size of 40 fitted to
            // 20 gives 0.5, and a preferred width of 300 then takes up 150.
            float shrink = label.FittedFontSize / label.FontSize;
            // One unit of slack absorbs rounding in the fitted size.
            Assert.True(
                label.PreferredSize.X * shrink <= label.RectTransform.Rect.Size.X + 1f,
                $"\"{label.Text}\" is wider than its pill"
            );
            Assert.StartsWith("$", label.Text);
        });

    /// <summary>
    /// Builds a preference file's text from the sound record with the given members laid over it.
    /// The record is nested as a string within the save, and the save as a string within the
    /// preferences, which StoredMembers unpacks in the opposite order.
    /// </summary>
    private static string PreferencesWith(string members)
    {
        JObject record = JObject.Parse(DataScene.RecordOf($"{{{SoundRecord}}}"));
        // Json.NET joins arrays by default, which would leave the sound shelves beside the damaged
        // ones. With Replace, a case that gives completedLevels must therefore list every slot it
        // wants to keep.
        record.Merge(JObject.Parse(members), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        return DataScene.PreferencesOf(DataScene.SaveOf(record.ToString(Newtonsoft.Json.Formatting.None)));
    }
}
