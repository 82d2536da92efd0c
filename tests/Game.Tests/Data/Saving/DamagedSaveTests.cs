/*
 * Checks what a start makes of a save that it cannot read, or can read only in part, and what a
 * failed write leaves behind. A save is nested text: the preferences hold the save as a string,
 * which holds the record as a string, so damage is placed at each depth. The tests put files in a
 * TempFolder, run the game on it in a Sandbox, and read the files afterwards. AssertStartsOnRecord
 * covers a start that meets damage, AssertLoads one with a given balance and number of alerts. In
 * both, RecordedAlerts takes the dialog's place.
 */
namespace Palvane.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// RecordOf is needed here: the same two members without it stand in MembersOfNoRecord and
    /// count as damaged. The 120 and the 3 tell a restored backup from a first run, which starts
    /// with no money in its first session.
    /// </summary>
    private static readonly string GoodMembers = DataScene.RecordOf("""{"currentCurrency":120.0,"sessionCount":3}""");

    /// <summary>
    /// Used at two depths: as the whole preferences file and, through PreferencesOf, as the save
    /// inside a sound one. The second text breaks off within the nested string; the last escapes
    /// half a surrogate pair, which makes no character.
    /// </summary>
    private static readonly string[] UnreadableTexts =
    [
        "",
        """{"UserData":"{\"curr""",
        "\0\0\0\0",
        "null",
        """{"UserData":"\ud800"}""",
    ];

    /// <summary>A record that every save could have written, but for an escape that makes no character.</summary>
    private static readonly string[] IllFormedRecords =
    [
        DataScene.RecordOf("""{"appVersion":"@"}""").Replace("@", "\\ud800"),
        DataScene.RecordOf("""{"completedTutorials":["@"]}""").Replace("@", "\\udc00\\ud800"),
    ];

    /// <summary>
    /// Record texts that fail while being read: cut short, null instead of an object, or a member
    /// whose value does not fit its type, such as text for a number or a whole number beyond 64
    /// bits.
    /// </summary>
    private static readonly string[] UnreadableMembers =
    [
        "",
        """{"currentCurrency":4""",
        "null",
        """{"sessionCount":9,"currentCurrency":"lots"}""",
        """{"sessionCount":null}""",
        """{"lastLogin":[]}""",
        """{"completedLevels":{"a":1}}""",
        """{"_designCount":99999999999999999999}""",
    ];

    /// <summary>Member objects that read well, but lack what every record holds: no save of the game wrote them.</summary>
    private static readonly string[] MembersOfNoRecord =
    [
        "{}",
        """{"garbage":1}""",
        """{"CurrentCurrency":9.0,"unknown":[1]}""",
        """{"currentCurrency":120.0,"sessionCount":3}""",
    ];

    /// <summary>
    /// The order matters, because UnreadableFiles casts index % 3 to this type; a fourth member
    /// would need a larger divisor. It is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Backup
    {
        Sound,
        None,
        AsDamaged,
    }

    /// <summary>
    /// Preference files that are damaged as a whole, hold no save or a save of another shape, or a record that is
    /// damaged or no record at all; each with a sound backup, with none, and with a backup damaged in the same way.
    /// </summary>
    public static TheoryData<string, Backup> UnreadableFiles
    {
        get
        {
            // Ordered from the outside in: whole files, saves within sound preferences, records
            // within sound saves. The position also decides the backup, so an entry put in the
            // middle shifts the pairing of those after it.
            string[] files =
            [
                .. UnreadableTexts,
                """{"garbage":1}""",
                "{}",
                """{"SaveData":{"UserData":7}}""",
                DataScene.PreferencesOf("{}"),
                DataScene.PreferencesOf("""{"SaveMetaData":"{}"}"""),
                .. UnreadableTexts.Select(DataScene.PreferencesOf),
                .. UnreadableMembers
                    .Concat(MembersOfNoRecord)
                    .Concat(IllFormedRecords)
                    .Select(DataScene.SaveOf)
                    .Select(DataScene.PreferencesOf),
            ];
            TheoryData<string, Backup> cases = [];
            foreach ((int index, string file) in files.Index())
            {
                // Each file gets one state of the backup, in turn. The unreadable texts come again
                // ten places later and so meet another state: the one cut short is at 1 (None) as
                // a file and at 11 (AsDamaged) as a save.
                cases.Add(file, (Backup)(index % 3));
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_save_is_set_aside_and_the_backup_loads_as_it_stands(string damaged, Backup backup)
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(Preferences.FileName);
        string backupPath = AtomicFile.BackupPathOf(path);
        File.WriteAllText(path, damaged);
        string? backupText = backup switch
        {
            Backup.Sound => DataScene.PreferencesOf(DataScene.SaveOf(GoodMembers)),
            Backup.AsDamaged => damaged,
            _ => null,
        };
        if (backupText is not null)
        {
            File.WriteAllText(backupPath, backupText);
        }

        bool isRestored = backup == Backup.Sound;
        AssertStartsOnRecord(folder, isRestored);

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));
        if (isRestored)
        {
            Assert.Equal(backupText, File.ReadAllText(backupPath));
        }
        else
        {
            // A damaged backup is set aside under its own name, and the saves of this run do not
            // put a new one in its place.
            Assert.False(File.Exists(backupPath));
            // One equality covers both cases: no backup means nothing set aside (true, true), a
            // damaged one means a file set aside (false, false).
            Assert.Equal(backupText is null, !File.Exists(backupPath + ".damaged1"));
        }

        // The record that the start saved is sound, and the next start takes it without a word.
        AssertLoads(folder, SaveManager.SaveType.PlayerPrefs, cash: isRestored ? 120f : 0f, expectedAlerts: 0);
    }

    /// <summary>What can stand in the preference file's place, none of which can be read as one.</summary>
    [Theory]
    [InlineData("a_folder")]
    [InlineData("a_link_to_itself")]
    [InlineData("a_link_to_nothing")]
    [InlineData("json_of_another_shape_far_larger_than_a_save")]
    public void A_place_that_holds_no_readable_file_is_set_aside_as_it_is(string damage)
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(Preferences.FileName);
        string backup = DataScene.PreferencesOf(DataScene.SaveOf(GoodMembers));
        File.WriteAllText(AtomicFile.BackupPathOf(path), backup);
        // The returned check remembers how the damage was made, so it can be applied to the path
        // it is moved to.
        Func<string, bool> isSetAside = Damage(damage, path);

        AssertStartsOnRecord(folder, isRestored: true);

        Assert.True(isSetAside(path + ".damaged1"), $"{damage} was not set aside as it was");
        Assert.Equal(backup, File.ReadAllText(AtomicFile.BackupPathOf(path)));
    }

    /// <returns>Whether a path holds the damage as it was made.</returns>
    private static Func<string, bool> Damage(string damage, string path)
    {
        switch (damage)
        {
            case "a_folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return aside => Directory.Exists(Path.Combine(aside, "inside"));
            // LinkTarget reads the link without following it. Its target still names the old place
            // after the move, hence the comparison with path and not with aside.
            case "a_link_to_itself":
                File.CreateSymbolicLink(path, path);
                return aside => new FileInfo(aside).LinkTarget == path;
            case "a_link_to_nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                return aside => new FileInfo(aside).LinkTarget == path + ".gone";
            default:
                long size = StoredFile.LargestReadable + 1;
                using (FileStream file = File.Create(path))
                {
                    file.Write("[\""u8);
                    // Stretching the file spares writing the middle: 2 bytes at the start, a
                    // length of size - 2, and 2 more bytes at the end make exactly size, one byte
                    // over the limit.
                    file.SetLength(size - 2);
                    file.Seek(0, SeekOrigin.End);
                    file.Write("\"]"u8);
                }

                return aside => new FileInfo(aside).Length == size;
        }
    }

    /// <summary>Starts on the folder, and quits: the backup's record loads, or a first run's, and the player is told.</summary>
    private static void AssertStartsOnRecord(TempFolder folder, bool isRestored) =>
        Sandbox.Run(
            folder,
            host =>
            {
                // Provided before the load, because loading is what raises the alert. Comparing
                // the whole list below also shows that the player is told only once.
                RecordedAlerts alerts = RecordedAlerts.Provide();
                UserData record = DataScene.Load(host);

                Assert.True(record.IsDataLoaded);
                Assert.Equal(isRestored ? 120f : 0f, record.CurrentCurrency);
                Assert.Equal(!isRestored, record.IsFirstSession);
                Assert.Equal([Localization.Translate(isRestored ? "Saving/Restored" : "Saving/StartedOver")], alerts);

                // A second save in the run, with the one as the game quits: neither may push out the backup.
                SaveManager.Instance.Save();
            }
        );

    [Theory]
    [InlineData(SaveManager.SaveType.PersistentDataPath, "UserData.json", "currentCurrency\\\":", "currentCurrency")]
    [InlineData(
        SaveManager.SaveType.EncryptedPlayerPrefs,
        Preferences.FileName,
        "SaveData\": \"",
        "SaveData\": \"AAAA"
    )]
    public void The_other_stores_recover_too_and_tell_the_player_once(
        SaveManager.SaveType type,
        string file,
        string sound,
        string damage
    )
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.Load(host, type);
                record.AddCurrency(10f);
                SaveManager.Instance.Save();
                // Left for the quit to save: the newest save then holds 15, and the one with 10
                // becomes the backup.
                record.AddCurrency(5f);
            }
        );
        // Only the newest save is damaged: the plain file loses the quote and colon after a
        // member's name, the encrypted one gains four characters ahead of its text. Were the sound
        // text not found, the load below would give 15 and fail.
        string damaged = File.ReadAllText(folder.PathOf(file)).Replace(sound, damage);
        File.WriteAllText(folder.PathOf(file), damaged);

        // The first start restores 10 and says so; the second reads what the first one saved and
        // is silent. The cast gives the collection expression the type that foreach needs.
        foreach (int expectedAlerts in (int[])[1, 0])
        {
            AssertLoads(folder, type, cash: 10f, expectedAlerts);
        }

        Assert.Equal(damaged, File.ReadAllText(folder.PathOf(file + ".damaged1")));
    }

    [Theory]
    [InlineData(
        """
            {"unlockedGiftIds":null,"completedLevels":null,"unlockedAccessoryIds":null,"unlockedBrushIds":null,
            "unlockedSneakerPartIds":null,"unlockedEnvironmentPartIds":null,"unlockedLevelIds":null,
            "_openedLevelIds":null,"offeredVIPLevels":null,"_bluePrints":null,"_messages":null,"completedTutorials":null,
            "claimedOffers":null,"oldUnlockedEnvironmentIds":null,"selectedLacesId":null,"selectedWorkshopLeftId":null}
            """
    )]
    [InlineData(
        """
            {"unlockedBrushIds":["Gone"," ",null,"brush_gold"],"unlockedAccessoryIds":["Gone"],"_messages":[null],
            "unlockedSneakerPartIds":["Gone"],"unlockedEnvironmentPartIds":["Gone"],"completedTutorials":["Gone",""],
            "oldUnlockedEnvironmentIds":["Gone"],"selectedLacesId":"Gone","selectedShoeBoxId":"Laces_White",
            "selectedBrushTypeId":"Gone","selectedStoreFloorId":"Gone","selectedWorkshopLeftId":"Gone",
            "completedLevels":[null,{"LevelID":"Courtyard","Designs":null}]}
            """
    )]
    public void Missing_null_and_unknown_members_load_as_the_defaults_without_an_alert(string members)
    {
        using var folder = new TempFolder();
        string record = DataScene.RecordOf(members);
        File.WriteAllText(folder.PathOf(Preferences.FileName), DataScene.PreferencesOf(DataScene.SaveOf(record)));

        Sandbox.Run(
            folder,
            host =>
            {
                RecordedAlerts alerts = RecordedAlerts.Provide();
                UserData record = DataScene.Load(host);

                Assert.Empty(alerts);
                Assert.Equal(0f, record.CurrentCurrency);
                Assert.False(record.CanCollectAnalyticsData);
                Assert.Equal(["Brush_SprayCan", "Cleaning_Scrubber"], record.GetUnlockedBrushIds());
                Assert.Equal(["Courtyard"], record.GetUnlockedLevelIds());
                // In the second case the shoe box is Laces_White, a real id of the wrong kind, and
                // it too gives way to the default box.
                Assert.Equal(
                    ("Laces_White", "Box_Coral", "Brush_SprayCan"),
                    (record.SelectedLacesId, record.SelectedShoeBoxId, record.SelectedBrushTypeId)
                );
                Assert.Equal(3, record.SelectedEnvironmentWorkshopIds.Count);
                Assert.Equal(7, record.SelectedEnvironmentStoreIds.Count);
                record.ForceIncreaseCumulativeDays();
            }
        );

        string saved = DataScene.StoredMembers(folder);
        Assert.DoesNotContain("Gone", saved);
        // The one member that may be stored as null is cut out before the search, and the next
        // check proves that it was there to cut.
        Assert.DoesNotContain("null", saved.Replace("\"adWatchCounts\":null", ""));
        Assert.Contains("\"adWatchCounts\":null", saved);
    }

    [Fact]
    public void Slots_whose_model_is_gone_are_pruned_before_the_record_counts_as_loaded()
    {
        // Two levels can stay: CustomBuild1, whose number matches the only blueprint, and Sherbet.
        // CustomBuild2 has no blueprint, and Gone is unknown with a slot or without.
        const string Members = """
            {"_designCount":4,"_actualDesignCount":4,"_bluePrints":[{"Body":"BodyLow","Parts":null,"DesignNumber":1}],
            "completedLevels":[
              {"LevelID":"Gone","SlotId":"StoreSlot1","Designs":[{"DesignID":"Design1"}]},
              {"LevelID":"Gone","SlotId":null,"Designs":[{"DesignID":"Design1"}]},
              {"LevelID":"CustomBuild1","SlotId":"StoreSlot2","Designs":[{"DesignID":"Design1"}]},
              {"LevelID":"CustomBuild2","SlotId":"StoreSlot3","Designs":[{"DesignID":"Design1"}]},
              {"LevelID":"Sherbet","SlotId":"StoreSlot4","Designs":[{"DesignID":"Design1"}]}]}
            """;
        Sandbox.Run(host =>
        {
            Preferences.SetString(SaveManager.SAVE_KEY, DataScene.SaveOf(Members));
            // Built here and not through DataScene.Load, so that the handlers are attached before
            // loading starts and the catalogue can arrive late.
            UserData record = UserData.Build();
            List<string> slotsWhenLoaded = [];
            List<string> unlocked = [];
            UserData.OnLevelUnlocked += level => unlocked.Add(level.Id);
            // Notes the levels at each report once the record calls itself loaded; a report ahead
            // of the pruning would show Gone among them.
            record.OnDataChanged += () =>
            {
                if (record.IsDataLoaded)
                {
                    slotsWhenLoaded.Add(string.Join(' ', record.GetCompletedLevelIds()));
                }
            };

            Scene.Add(SaveManager.Build().SceneObject, record.SceneObject);
            // The save is already there, but the record waits for the catalogue, without which a
            // missing model could not be told from a known one.
            host.Step();
            Assert.False(record.IsDataLoaded);
            DataScene.LoadCatalogue(host);
            host.Step(frames: 3);

            Assert.Equal(["CustomBuild1 Sherbet", "CustomBuild1 Sherbet"], slotsWhenLoaded);
            // The first count follows the two slots that are left, while the second keeps the
            // stored 4.
            Assert.Equal((2, 4), (record.GetDisplayedCompletedDesignCount(), record.GetCompletedDesignCount()));
            Assert.Equal(["Skylark", "Cloudhop", "Driftwood", "Halfpipe"], unlocked);
            Assert.Empty(record.BluePrints[0].Parts);
        });
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_leaves_the_old_one_whole()
    {
        using var folder = new TempFolder();
        string draft = folder.PathOf(Preferences.FileName + ".tmp");
        // The draft's path is freed even when an assertion fails, and before the folder is
        // disposed of.
        try
        {
            Sandbox.Run(
                folder,
                host =>
                {
                    UserData record = DataScene.Load(host);
                    record.AddCurrency(10f);
                    SaveManager.Instance.Save();

                    // A full disk in the draft's place makes every write fail, up to the last as the game quits.
                    FullDisk.InPlaceOf(draft);
                    host.ExpectError("The game could not be saved");
                    host.ExpectError("Could not write preferences.json");
                    record.AddCurrency(5f);
                    SaveManager.Instance.Save();
                }
            );
        }
        finally
        {
            FullDisk.TakeAway(draft);
        }

        // Read after the quit's own save has failed too: the 5 added later never reached the file,
        // because a failed write stops at the draft.
        Assert.Contains("""currentCurrency":10.0,""", DataScene.StoredMembers(folder));
    }

    /// <summary>
    /// Takes the number of alerts and not their text, so it serves both a start that restores and a
    /// silent one. The load has to come before the count.
    /// </summary>
    private static void AssertLoads(TempFolder folder, SaveManager.SaveType type, float cash, int expectedAlerts) =>
        Sandbox.Run(
            folder,
            host =>
            {
                RecordedAlerts alerts = RecordedAlerts.Provide();
                Assert.Equal(cash, DataScene.Load(host, type).CurrentCurrency);
                Assert.Equal(expectedAlerts, alerts.Count);
            }
        );

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected messages; title and
    /// button are not kept.
    /// </summary>
    private sealed class RecordedAlerts : List<string>, IAlertDialog
    {
        public static RecordedAlerts Provide()
        {
            RecordedAlerts alerts = [];
            // The type argument registers the list under the interface; left out, it would be
            // inferred as this private class.
            Services.Provide<IAlertDialog>(alerts);
            return alerts;
        }

        public void Show(string title, string message, string button) => Add(message);
    }
}
