/*
 * Starts the real game once for each kind of damage and checks that the designs survive in the
 * backup and return to the record. A sandboxed run first makes a record with two shelved designs;
 * that file is moved to the backup's path, and Damage puts something else where it was. A script
 * rehearsed beforehand then drives the game, and the folder is inspected only after it has quit.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program starts on a folder where something that is not the player's record stands in its place, beside
/// a sound backup that holds two shelved designs.
/// </summary>
public class DamagedRecordTests
{
    private static readonly string[] Slots = ["StoreSlot6", "StoreSlot7"];

    /// <summary>
    /// Damage switches on these names; its default case makes the link, so a misspelt name would
    /// silently test that instead.
    /// </summary>
    public static TheoryData<string> Damages =>
        [
            "not_json",
            "json_of_another_shape",
            "an_empty_object",
            "an_empty_save",
            "a_record_without_the_members_of_every_record",
            "json_of_another_shape_of_50_MB",
            "a_folder",
            "a_file_that_cannot_be_read",
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_backup_loads_as_it_stands_and_the_player_is_told(string damage)
    {
        using var data = new TempFolder();
        Sandbox.Run(data, _ => ExperiencedPlayer.Shelve(Slots.Select(slot => (slot, (string?)null))));
        string record = data.PathOf(Preferences.FileName);
        string backup = AtomicFile.BackupPathOf(record);
        // Moving rather than copying leaves the record's path free: creating a folder or a link
        // there fails while a file stands in the way.
        File.Move(record, backup, overwrite: true);
        byte[] backupBytes = File.ReadAllBytes(backup);
        // Every damage brings the same alert, and then the same shop, so the plainest stands in for all.
        List<ScriptStep> script = ShopRehearsal.Record(data, damagedRecord: "{}");
        Damage(damage, record);

        using (var game = new RealGame(data.Path))
        {
            game.Play(script);
            Assert.Equal(0, game.Quit());
        }

        // Neither the start nor the quit may rewrite or rotate the backup, so it is compared byte
        // for byte.
        Assert.Equal(backupBytes, File.ReadAllBytes(backup));
        // One case sets aside a folder, for which File.Exists would answer false.
        Assert.True(StoredFile.IsPresent(record + ".damaged1"), $"{damage} was not set aside");
        // The record's path held the damage before the start, so slots found there now were
        // written by the game.
        Assert.Equal(Slots, ShelvedSlots(File.ReadAllText(record)));
        Assert.All(
            Directory.GetFiles(data.Path, "Errors.log", SearchOption.AllDirectories),
            log => Assert.Equal("", File.ReadAllText(log))
        );
    }

    private static void Damage(string damage, string path)
    {
        switch (damage)
        {
            case "not_json":
                File.WriteAllText(path, """{"SaveData":"{\"UserData\":\"{\\\"appVers""");
                break;
            case "json_of_another_shape":
                File.WriteAllText(path, """{"garbage": 1}""");
                break;
            case "an_empty_object":
                File.WriteAllText(path, "{}");
                break;
            case "an_empty_save":
                File.WriteAllText(path, """{"SaveData":"{}"}""");
                break;
            case "a_record_without_the_members_of_every_record":
                string save = JsonConvert.SerializeObject(new { UserData = """{"currentCurrency":5000.0}""" });
                File.WriteAllText(path, JsonConvert.SerializeObject(new { SaveData = save }));
                break;
            case "json_of_another_shape_of_50_MB":
                WriteLargeJson(path, megabytes: 50);
                break;
            case "a_folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // A link that leads back to itself cannot be opened, even by a user who may read everything.
                File.CreateSymbolicLink(path, path);
                break;
        }
    }

    /// <summary>An object with one long list of numbers.</summary>
    private static void WriteLargeJson(string path, int megabytes)
    {
        using var file = new StreamWriter(path);
        file.Write("""{"numbers":[0""");
        const string Numbers = ",1,2,3,4,5,6,7,8,9";
        // Only the repeated chunks are counted, 18 bytes each: 50 MB takes 2,912,712 of them, and
        // the opening and closing text bring the file to 52,428,831 bytes.
        for (long written = 0; written < megabytes * 1024L * 1024L; written += Numbers.Length)
        {
            file.Write(Numbers);
        }

        file.Write("]}");
    }

    /// <summary>
    /// Each layer is a string inside the one around it, hence three parses; slots come back in the
    /// record's order, duplicates included.
    /// </summary>
    private static string[] ShelvedSlots(string preferences)
    {
        string save = (string)JObject.Parse(preferences)["SaveData"]!;
        var members = JObject.Parse((string)JObject.Parse(save)["UserData"]!);
        return [.. members["completedLevels"]!.Select(slot => (string)slot["SlotId"]!)];
    }
}
