using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>The data layer alone in a scene, and the means to write and read its saves by hand.</summary>
internal static class DataScene
{
    /// <summary>Wakes the save manager, the catalogue and the player record, and lets the record finish loading.</summary>
    public static UserData Load(HeadlessHost host, SaveManager.SaveType saveType = SaveManager.SaveType.PlayerPrefs)
    {
        SaveManager saves = SaveManager.Build();
        saves.saveType = saveType;
        UserData record = UserData.Build();
        Scene.Add(saves.SceneObject, ContentManager.Build().SceneObject, record.SceneObject);
        host.Step(frames: 2);
        return record;
    }

    /// <summary>As <see cref="Load"/>, with the phone's messages and the director that they ask.</summary>
    public static UserData LoadWithMessages(HeadlessHost host)
    {
        UserData record = Load(host);
        GameManager director = GameManager.Build(record, ShareImage.Build());

        // It answers questions, but does not start play.
        director.Enabled = false;
        Scene.Add(director.SceneObject, MessagesManager.Build().SceneObject);
        host.Step();
        return record;
    }

    /// <summary>Starts the data layer on the folder, lets the record load, and quits.</summary>
    /// <returns>The warnings of that start.</returns>
    public static List<string> LoadAndWarn(TempFolder folder)
    {
        List<string> warnings = [];
        Sandbox.Run(
            folder,
            host =>
            {
                Assert.True(Load(host).IsDataLoaded);
                warnings.AddRange(
                    host.LogEntries.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message)
                );
            }
        );
        return warnings;
    }

    public static ContentManager LoadCatalogue(HeadlessHost host) => host.Spawn(new ContentManager());

    public static void Complete(this UserData record, string levelId, string? slotId, bool usedPremiumPaints = false) =>
        record.SetLevelCompleted(
            new LevelCompleteData
            {
                LevelId = levelId,
                DesignId = levelId + "_Design",
                SlotId = slotId,
                Rating = 4,
                UsedPremiumPaints = usedPremiumPaints,
                TexturePaths = new SavedShoeTexturePaths
                {
                    AlbedoFilePath = "a.png",
                    MetallicFilePath = "m.png",
                    NormalFilePath = "n.png",
                },
            }
        );

    /// <summary>
    /// The members of a player record: those given, over the ones that every record holds, which a record cannot load
    /// without.
    /// </summary>
    public static string RecordOf(string members)
    {
        var record = JObject.Parse(
            """
            {"appVersion":"1.0.0","lastActivity":"2030-03-04T12:00:00+00:00","sessionCount":2,"completedLevels":[],
            "currentCurrency":0.0}
            """
        );
        record.Merge(
            JObject.Parse(members),
            new JsonMergeSettings
            {
                MergeArrayHandling = MergeArrayHandling.Replace,
                MergeNullValueHandling = MergeNullValueHandling.Merge,
            }
        );
        return record.ToString(Formatting.None);
    }

    /// <summary>The save dictionary's text for a player record with these members.</summary>
    public static string SaveOf(string members) => JsonConvert.SerializeObject(new { UserData = members });

    /// <summary>The text of a preference file that holds this save dictionary.</summary>
    public static string PreferencesOf(string save) => JsonConvert.SerializeObject(new { SaveData = save });

    /// <summary>The text of the player record's members, as it is on disk.</summary>
    public static string StoredMembers(TempFolder folder)
    {
        JObject preferences = JObject.Parse(File.ReadAllText(folder.PathOf(Preferences.FileName)));
        return (string)JObject.Parse((string)preferences["SaveData"]!)["UserData"]!;
    }

    /// <summary>Changes the player record's members on disk, as an editor would, and leaves the rest of the save.</summary>
    public static void ChangeStoredMembers(TempFolder folder, Action<JObject> change)
    {
        string path = folder.PathOf(Preferences.FileName);
        JObject preferences = JObject.Parse(File.ReadAllText(path));
        JObject save = JObject.Parse((string)preferences["SaveData"]!);
        JObject members = JObject.Parse((string)save["UserData"]!);
        change(members);
        save["UserData"] = members.ToString(Formatting.None);
        preferences["SaveData"] = save.ToString(Formatting.None);
        File.WriteAllText(path, preferences.ToString(Formatting.None));
    }
}
