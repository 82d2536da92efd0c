/*
 * Pins the JSON text in which a player's record is stored, and checks that a save really reaches
 * the disk for each tested save type and on loss of focus, and that clearing removes it. The tests
 * run the game in sandboxes over one temporary folder; where there are two runs, the first writes
 * and the second starts anew from what the first left. Play fills the record with the values that
 * the format test looks for, so a change in one has to be matched in the other.
 */
using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// The names stand in the order in which they are written, and the test compares sequences, so
    /// a member that is added, renamed or moved fails it. Indentation is stripped from the raw
    /// string, so splitting at spaces and line feeds leaves only names; a doubled or trailing space
    /// would add an empty one.
    /// </summary>
    private const string MemberNames = """
        appVersion cumulativeDaysPlayed lastLogin lastActivity sessionCount _designCount _actualDesignCount
        _designCountIncludingEdits timesNotificationPromptShown unlockedGiftIds completedLevels unlockedAccessoryIds
        unlockedBrushIds unlockedSneakerPartIds unlockedEnvironmentPartIds unlockedLevelIds _openedLevelIds
        addedProgressToNextLevel previouslyShownProgress offeredVIPLevels _bluePrints _messages selectedLacesId
        selectedShoeBoxId selectedBrushTypeId selectedWorkshopWallId selectedWorkshopBenchId selectedWorkshopMatId
        selectedWorkshopLeftId selectedWorkshopRightId selectedWorkshopAccessoriesId selectedStoreWallId
        selectedStoreWallTrimId selectedStorePinboardId selectedStoreDisplayId selectedStoreBoxId selectedStoreFloorId
        selectedStoreSignageId hasSeenFirstAccessoryOffer currentCurrency hasProvidedConsent canCollectAnalyticsData
        canCollectAdData completedTutorials claimedOffers enableVibration enableSFX enableMusic hasSeenRatePopup
        hasSeenSharePopup adWatchCounts hasPurchasedNoAds oldUnlockedEnvironmentIds
        """;

    /// <summary>
    /// German writes 1234.5 with a decimal comma, so the second culture shows that the numbers in
    /// the file do not follow the player's language.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_played_record_is_written_in_the_save_format_and_loads_back_equal(string culture)
    {
        using var folder = new TempFolder();
        var options = new SandboxOptions { DataFolder = folder.Path, Culture = culture };
        Sandbox.Run(options, host => Play(DataScene.Load(host)));
        string saved = DataScene.StoredMembers(folder);

        Assert.Equal(MemberNames.Split([' ', '\n']), JObject.Parse(saved).Properties().Select(member => member.Name));
        Assert.Contains("""currentCurrency":1234.5,""", saved);
        Assert.Contains("""addedProgressToNextLevel":0.0,""", saved);
        Assert.Contains("""adWatchCounts":{"Rewarded":1},""", saved);
        // The offset is left open because it depends on the time zone of the machine; the day and
        // the midnight hour are fixed.
        Assert.Matches("""lastLogin":"2030-03-03T00:00:00[+-]\d\d:\d\d",""", saved);
        // Paths without a file are written as null rather than left out, and whole floats keep
        // their decimal, as in 40.0 for the price that Play sets.
        Assert.Contains(
            """[{"LevelID":"Courtyard","Designs":[{"DesignID":"Design1","Rating":4,"SavedTexturePath":"a.png","""
                + "\"SavedMetallicTexturePath\":null,\"SavedNormalTexturePath\":null,\"Price\":40.0,"
                + "\"LifetimeValue\":0.0,\"BoxId\":\"Box_Coral\",\"LacesId\":\"Laces_White\"}],"
                + "\"DisplayDesignIndex\":0,\"SlotId\":\"StoreSlot1\"}]",
            saved
        );
        // BuiltAt ends in Z because Play gives it a UTC kind, unlike lastLogin with its offset.
        // The name has the shape of a date too, but must stay the very string that was typed.
        Assert.Contains(
            """[{"DisplayName":"2020-01-02T03:04:05Z","Parts":["SoleCup"],"Body":"BodyLow","""
                + "\"BuiltAt\":\"2030-01-01T00:00:00Z\",\"DesignNumber\":1,\"SlotId\":null,\"RelatedLevelID\":null}]",
            saved
        );
        // The brackets on both ends mean that the list holds this one message. Its time is matched
        // by shape alone, except that it must be in UTC.
        Assert.Matches(
            """\[{"State":4,"Id":"RepairOrderMessageFor_Repair_Theo","StateChangedAt":"[-\dT:.]+Z","""
                + "\"Type\":1,\"RelatedContentId\":\"Repair_Theo\"}]",
            saved
        );

        // This run only loads the record. The stored text must then be the same to the letter,
        // session count and dates included, so a default filled in or a number rounded on loading
        // would show.
        Sandbox.Run(options, host => Assert.Equal(1234.5f, DataScene.Load(host).CurrentCurrency));
        Assert.Equal(saved, DataScene.StoredMembers(folder));
    }

    /// <summary>
    /// The first and last types share the preferences file, so it is the legibility of the member
    /// name that tells them apart: plain text must contain it, encrypted text must not.
    /// </summary>
    [Theory]
    [InlineData(SaveManager.SaveType.PlayerPrefs, Preferences.FileName, true)]
    [InlineData(SaveManager.SaveType.PersistentDataPath, "UserData.json", true)]
    [InlineData(SaveManager.SaveType.EncryptedPlayerPrefs, Preferences.FileName, false)]
    public void Every_save_type_is_on_disk_when_save_returns(SaveManager.SaveType type, string file, bool isLegible)
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                DataScene.Load(host, type).AddCurrency(75f);
                // With saving on quit turned off, and the file read while the game still runs,
                // only the explicit Save can have put the record on disk.
                SaveManager.Instance.saveOnQuit = false;
                SaveManager.Instance.Save();
                Assert.Equal(isLegible, File.ReadAllText(folder.PathOf(file)).Contains("currentCurrency"));
            }
        );

        Sandbox.Run(folder, host => Assert.Equal(75f, DataScene.Load(host, type).CurrentCurrency));
    }

    [Fact]
    public void Losing_focus_saves_and_clearing_on_quit_deletes_every_preference()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                DataScene.Load(host).AddCurrency(5f);
                // A preference outside the record, so that clearing has more to remove than the
                // record itself.
                Preferences.SetInt("Other", 1);
                // No Save is called here: the loss of focus alone must write the 5.0 that is
                // looked for next.
                host.Player.SetFocus(false);
                Assert.Contains("""currentCurrency":5.0,""", DataScene.StoredMembers(folder));

                // Nothing that happens while the game quits may write the file again, since the
                // folder is searched only after the sandbox has closed.
                SaveManager.Instance.ClearAndQuit();
            }
        );

        // An empty file would read as damaged, and bring the backup back.
        Assert.Empty(Directory.GetFiles(folder.Path, Preferences.FileName + "*"));
    }

    private static void Play(UserData record)
    {
        record.AddCurrency(1234.5f);
        // The level must be in the slot before a price can be set there, as the price belongs to
        // the slot's design.
        record.Complete("Courtyard", "StoreSlot1");
        record.SetDesignPrice("StoreSlot1", 40f);
        record.SetLevelUnlocked(ContentManager.Instance.LevelLibrary.GetLevelFromId("Skylark")!);
        record.OnShowAd(VideoAdType.Rewarded);
        record.BluePrints.Add(
            new SneakerBlueprint
            {
                // A name that looks like a date must come back as it was typed.
                DisplayName = "2020-01-02T03:04:05Z",
                Body = "BodyLow",
                Parts = ["SoleCup"],
                BuiltAt = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                DesignNumber = 1,
            }
        );
        SpecialOrderMessage message = ContentManager.Instance.SpecialOrderLibrary.RepairOrders[0].ReadMessage();
        // Opened before it is handed to the record, so the state that is written is that of an
        // opened message.
        message.Open();
        record.UpdateMessages([message]);
    }
}
