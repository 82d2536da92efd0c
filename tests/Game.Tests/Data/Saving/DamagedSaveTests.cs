namespace Palvane.Game.Tests;

public class DamagedSaveTests
{
    private const string GoodMembers = """{"currentCurrency":120.0,"sessionCount":3}""";

    private static readonly string[] UnreadableTexts = ["", """{"UserData":"{\"curr""", "\0\0\0\0", "null"];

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

    /// <summary>Preference files that are damaged as a whole, in their save entry, or in the record inside it.</summary>
    public static TheoryData<string, bool> UnreadableFiles
    {
        get
        {
            string[] files =
            [
                .. UnreadableTexts,
                """{"SaveData":{"UserData":7}}""",
                .. UnreadableTexts.Select(DataScene.PreferencesOf),
                .. UnreadableMembers.Select(DataScene.SaveOf).Select(DataScene.PreferencesOf),
            ];
            TheoryData<string, bool> cases = [];
            foreach ((int index, string file) in files.Index())
            {
                cases.Add(file, index % 2 == 0);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_save_is_kept_and_the_last_good_one_or_a_first_run_loads(string damaged, bool hasBackup)
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(Preferences.FileName);
        File.WriteAllText(path, damaged);
        if (hasBackup)
        {
            File.WriteAllText(AtomicFile.BackupPathOf(path), DataScene.PreferencesOf(DataScene.SaveOf(GoodMembers)));
        }

        Sandbox.Run(
            folder,
            host =>
            {
                RecordedAlerts alerts = RecordedAlerts.Provide();
                UserData record = DataScene.Load(host);

                Assert.True(record.IsDataLoaded);
                Assert.Equal(hasBackup ? 120f : 0f, record.CurrentCurrency);
                Assert.Equal(!hasBackup, record.IsFirstSession);
                Assert.Equal([Localization.Translate(hasBackup ? "Saving/Restored" : "Saving/StartedOver")], alerts);
            }
        );

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));
    }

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
                record.AddCurrency(5f);
            }
        );
        string damaged = File.ReadAllText(folder.PathOf(file)).Replace(sound, damage);
        File.WriteAllText(folder.PathOf(file), damaged);

        foreach (int expectedAlerts in (int[])[1, 0])
        {
            AssertLoads(folder, type, cash: 10f, expectedAlerts);
        }

        Assert.Equal(damaged, File.ReadAllText(folder.PathOf(file + ".damaged1")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"CurrentCurrency":9.0,"unknown":[1]}""")]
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
        File.WriteAllText(folder.PathOf(Preferences.FileName), DataScene.PreferencesOf(DataScene.SaveOf(members)));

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
        Assert.DoesNotContain("null", saved.Replace("\"adWatchCounts\":null", ""));
        Assert.Contains("\"adWatchCounts\":null", saved);
    }

    [Fact]
    public void Slots_whose_model_is_gone_are_pruned_before_the_record_counts_as_loaded()
    {
        const string Members = """
            {"_designCount":4,"_actualDesignCount":4,"_bluePrints":[{"Body":"BodyLow","Parts":null,"DesignNumber":1}],
            "completedLevels":[
              {"LevelID":"Gone","SlotId":"StoreSlot1","Designs":[{}]},
              {"LevelID":"Gone","SlotId":null,"Designs":[{}]},
              {"LevelID":"CustomBuild1","SlotId":"StoreSlot2","Designs":[{}]},
              {"LevelID":"CustomBuild2","SlotId":"StoreSlot3","Designs":[{}]},
              {"LevelID":"Sherbet","SlotId":"StoreSlot4","Designs":[{}]}]}
            """;
        Sandbox.Run(host =>
        {
            Preferences.SetString(SaveManager.SAVE_KEY, DataScene.SaveOf(Members));
            UserData record = UserData.Build();
            List<string> slotsWhenLoaded = [];
            List<string> unlocked = [];
            UserData.OnLevelUnlocked += level => unlocked.Add(level.Id);
            record.OnDataChanged += () =>
            {
                if (record.IsDataLoaded)
                {
                    slotsWhenLoaded.Add(string.Join(' ', record.GetCompletedLevelIds()));
                }
            };

            Scene.Add(SaveManager.Build().SceneObject, record.SceneObject);
            host.Step();
            Assert.False(record.IsDataLoaded);
            DataScene.LoadCatalogue(host);
            host.Step(frames: 3);

            Assert.Equal(["CustomBuild1 Sherbet", "CustomBuild1 Sherbet"], slotsWhenLoaded);
            Assert.Equal((2, 4), (record.GetDisplayedCompletedDesignCount(), record.GetCompletedDesignCount()));
            Assert.Equal(["Skylark", "Cloudhop", "Driftwood", "Halfpipe"], unlocked);
            Assert.Empty(record.BluePrints[0].Parts);
        });
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_leaves_the_old_one_whole()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.Load(host);
                record.AddCurrency(10f);
                SaveManager.Instance.Save();

                // A folder in the draft's place makes every write fail.
                Directory.CreateDirectory(folder.PathOf(Preferences.FileName + ".tmp"));
                host.ExpectError("The game could not be saved");
                host.ExpectError("Could not write preferences.json");
                record.AddCurrency(5f);
                SaveManager.Instance.Save();
            }
        );

        Assert.Contains("""currentCurrency":10.0,""", DataScene.StoredMembers(folder));
    }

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

    private sealed class RecordedAlerts : List<string>, IAlertDialog
    {
        public static RecordedAlerts Provide()
        {
            RecordedAlerts alerts = [];
            Services.Provide<IAlertDialog>(alerts);
            return alerts;
        }

        public void Show(string title, string message, string button) => Add(message);
    }
}
