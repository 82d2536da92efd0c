using System.Diagnostics;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Palvane.Game;
using Xunit.Abstractions;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program starts with something that is not the player's record in its place, beside a sound backup:
/// the start costs no more memory than one on the record itself, and the run's own log tells what was set aside.
/// </summary>
public class DamagedRecordStartTests(DamagedRecordStartTests.SoundStart soundStart, ITestOutputHelper output)
    : IClassFixture<DamagedRecordStartTests.SoundStart>
{
    /// <summary>What a start that reads a damaged file may take beyond one that reads the record.</summary>
    private const long MemoryAllowance = 100L << 20;

    /// <summary>What a record saved back may take beyond the same record as it was saved before: its times, its session.</summary>
    private const long SizeAllowance = 1024;

    private const string TimestampFormat = "yyyy-MM-dd HH:mm:ss.fff zzz";

    private const string NothingOfUse = "it holds nothing that the game can use";

    private static readonly string[] Slots = ["StoreSlot6", "StoreSlot7"];

    /// <summary>
    /// Each kind of file that costs the most to read: past the largest size, tiny values at the largest size, as many
    /// of the costliest values as are read, and one string at the largest size, read through every layer of the save.
    /// </summary>
    public static TheoryData<string, string> Damages =>
        new()
        {
            { "not_json", "it is not a JSON object" },
            { "a_list_of_numbers_over_the_largest_readable_size", "far more than a saved file" },
            { "a_list_of_numbers_just_under_the_largest_readable_size", TooManyValues },
            { "a_save_of_empty_entries_just_under_the_largest_readable_size", TooManyValues },
            { "a_save_of_empty_entries_just_under_the_most_values_read", NothingOfUse },
            { "a_save_of_one_string_just_under_the_largest_readable_size", TooLongText },
        };

    /// <summary>
    /// What may stand in a file's place and is not one, in the record's place beside a sound backup, or as the backup
    /// of a record that holds nothing: none of them is read, nor waited on.
    /// </summary>
    public static TheoryData<string, bool> KindsThatAreNoFile =>
        new()
        {
            { LinkToAnEndlessDevice, false },
            { NamedPipe, false },
            { Folder, false },
            { LinkToAnEndlessDevice, true },
            { NamedPipe, true },
            { Folder, true },
        };

    /// <summary>
    /// Text that is not well-formed, in each layer of the record: the preferences file, the save dictionary that it
    /// holds as a string, and a member of the player's record, a string in that. A byte that is not UTF-8 is a byte of
    /// the file, whichever layer it stands in; an escape is read by the layer that it is written for.
    /// </summary>
    public static TheoryData<string, string, bool> IllFormedTexts =>
        new()
        {
            { NotUtf8, OuterFile, false },
            { NotUtf8, SaveDictionary, false },
            { NotUtf8, Member, false },
            { LoneSurrogate, OuterFile, false },
            { LoneSurrogate, SaveDictionary, false },
            { LoneSurrogate, Member, false },
            { NotUtf8, Member, true },
            { LoneSurrogate, Member, true },
        };

    /// <summary>Lists of the record that hold, beside its real entries, as many empty ones as the values read allow.</summary>
    public static TheoryData<string> ListsOfEmptyEntries => ["completedLevels[0].Designs", "_messages", "_bluePrints"];

    private const string NotUtf8 = "a_byte_that_is_not_utf8";
    private const string LoneSurrogate = "a_lone_surrogate_escape";
    private const string OuterFile = "in_the_preferences_file";
    private const string SaveDictionary = "in_the_save_dictionary";
    private const string Member = "in_a_member_of_the_record";

    /// <summary>Stands where the damage goes, in a text whose layers are each escaped in the one around them.</summary>
    private const string Mark = "@DAMAGE@";

    /// <summary>Empty entries that, with the record, stay under the most values read.</summary>
    private const int EmptyEntries = 399_800;

    private const string LinkToAnEndlessDevice = "a_link_to_an_endless_device";
    private const string NamedPipe = "a_named_pipe";
    private const string Folder = "a_folder";

    private static string TooLongText =>
        $"it holds a text of more than {BoundedJsonReader.MostCharactersInAText:N0} characters";

    private static string TooManyValues => $"it holds more than {BoundedJsonReader.MostValues:N0} values";

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_start_costs_what_a_sound_one_does_and_its_log_names_the_damage(string damage, string fault)
    {
        using SavedGame copy = WithRecordAsBackup(soundStart.Data);
        Damage(damage, copy.Folder.PathOf(Preferences.FileName));

        (long peak, string errors) = Start(copy.Folder, soundStart.ScriptPastTheAlert);
        output.WriteLine($"{damage}: {peak >> 20} MB at the peak, against {soundStart.Peak >> 20} MB on the record");

        Assert.True(
            peak - soundStart.Peak <= MemoryAllowance,
            $"The start peaked at {peak >> 20} MB, against {soundStart.Peak >> 20} MB on the record itself."
        );
        string warning = $"{Preferences.FileName} is damaged: ";
        Assert.Contains($"[Warning] {warning}", errors);
        AssertLoggedInPlace(RunLog(copy.Folder), warning, fault);
    }

    [Theory]
    [MemberData(nameof(KindsThatAreNoFile))]
    public void What_is_no_file_is_set_aside_without_waiting_on_it_and_the_start_goes_on(string kind, bool asBackup)
    {
        using SavedGame copy = WithRecordAsBackup(soundStart.Data);
        string record = copy.Folder.PathOf(Preferences.FileName);
        string place = asBackup ? AtomicFile.BackupPathOf(record) : record;
        if (asBackup)
        {
            File.WriteAllText(record, "{}");
            File.Delete(place);
        }

        using NamedPipeInPlace? pipe = Make(kind, place);
        (_, string errors) = Start(
            copy.Folder,
            asBackup ? soundStart.ScriptPastAFreshStart : soundStart.ScriptPastTheAlert
        );

        Assert.False(
            pipe?.WasWaitedOn ?? false,
            $"The start waited on the named pipe at {Path.GetFileName(place)} until the test wrote to it."
        );
        string warning = $"{Path.GetFileName(place)} is damaged: ";
        Assert.Contains($"[Warning] {warning}", errors);
        AssertLoggedInPlace(RunLog(copy.Folder), warning, FaultOf(kind));
    }

    /// <summary>
    /// The ill-formed file is set aside as it is, and the backup's designs load, and stay through two more starts; or,
    /// as the backup of a record that holds nothing, it is set aside and the game starts afresh.
    /// </summary>
    [Theory]
    [MemberData(nameof(IllFormedTexts))]
    public void Text_that_is_not_well_formed_is_set_aside_and_the_designs_outlive_three_starts(
        string shape,
        string layer,
        bool asBackup
    )
    {
        using SavedGame copy = WithRecordAsBackup(soundStart.Data);
        string record = copy.Folder.PathOf(Preferences.FileName);
        string place = asBackup ? AtomicFile.BackupPathOf(record) : record;
        byte[] damaged = IllFormed(File.ReadAllText(AtomicFile.BackupPathOf(record)), shape, layer);
        if (asBackup)
        {
            File.WriteAllText(record, "{}");
        }

        File.WriteAllBytes(place, damaged);

        (_, string errors) = Start(
            copy.Folder,
            asBackup ? soundStart.ScriptPastAFreshStart : soundStart.ScriptPastTheAlert
        );

        string warning = $"{Path.GetFileName(place)} is damaged: ";
        Assert.Contains($"[Warning] {warning}", errors);
        AssertLoggedInPlace(RunLog(copy.Folder), warning, FaultOf(shape));
        Assert.Equal(damaged, File.ReadAllBytes(place + ".damaged1"));
        if (!asBackup)
        {
            AssertTwoMoreStartsKeepTheDesigns(copy.Folder);
        }
    }

    /// <summary>
    /// A small record whose list holds nearly all that the values read allow as empty entries loads at the cost of a
    /// sound one, drops them with one warning, and is saved back at the size of its real entries.
    /// </summary>
    [Theory]
    [MemberData(nameof(ListsOfEmptyEntries))]
    public void Empty_entries_are_dropped_and_told_and_the_record_is_saved_back_at_its_size(string list)
    {
        using var copy = new SavedGame(soundStart.Data);
        string record = copy.Folder.PathOf(Preferences.FileName);
        long soundSize = new FileInfo(record).Length;
        File.WriteAllText(record, WithEmptyEntries(File.ReadAllText(record), list));
        long size = new FileInfo(record).Length;

        List<ScriptStep> script = ShopRehearsal.Record(copy.Folder);
        var clock = Stopwatch.StartNew();
        (long peak, string errors) = Start(copy.Folder, script);
        output.WriteLine(
            $"{EmptyEntries:N0} empty entries in {list}, {size:N0} bytes: the start peaked at {peak >> 20} MB, against {soundStart.Peak >> 20} MB on the record, and took {clock.Elapsed.TotalSeconds:F1} s to the shop and out; saved back at {new FileInfo(record).Length:N0} bytes"
        );

        Assert.DoesNotContain("is damaged", errors);
        string warning = $"The record's {list.Replace("[0]", $"[{Slots[0]}]")} held {EmptyEntries:N0} empty entries";
        Assert.Single(RunLog(copy.Folder), line => line.Contains($"[WRN] {warning}"));
        Assert.True(
            peak - soundStart.Peak <= MemoryAllowance,
            $"The start peaked at {peak >> 20} MB, against {soundStart.Peak >> 20} MB on the record without them."
        );
        Assert.True(
            new FileInfo(record).Length <= soundSize + SizeAllowance,
            $"The record was saved back at {new FileInfo(record).Length:N0} bytes, against {soundSize:N0} without them."
        );
        AssertTwoMoreStartsKeepTheDesigns(copy.Folder);
    }

    /// <summary>
    /// Two more starts, each until its window shows and then asked to quit, which saves; after them the record still
    /// holds the player's designs, though the backup rotates at each.
    /// </summary>
    private void AssertTwoMoreStartsKeepTheDesigns(TempFolder data)
    {
        for (int start = 2; start <= 3; start++)
        {
            using var game = new RealGame(data.Path);
            Assert.Equal(0, game.Quit());
            Assert.DoesNotContain("is damaged", game.Process.Errors);
        }

        Assert.Equal(soundStart.Designs, DesignsIn(File.ReadAllText(data.PathOf(Preferences.FileName))));
    }

    /// <summary>The record's text with the damage put in the layer, as bytes.</summary>
    private static byte[] IllFormed(string preferences, string shape, string layer)
    {
        var outer = JObject.Parse(preferences);
        var save = JObject.Parse((string)outer[SaveManager.SAVE_KEY]!);
        var members = JObject.Parse((string)save["UserData"]!);
        switch (layer)
        {
            case OuterFile:
                outer["volume"] = Mark;
                break;
            case SaveDictionary:
                save["SaveMetaData"] = Mark;
                break;
            default:
                members["appVersion"] = Mark;
                break;
        }

        save["UserData"] = members.ToString(Formatting.None);
        outer[SaveManager.SAVE_KEY] = save.ToString(Formatting.None);
        string text = outer.ToString(Formatting.None);
        if (shape == NotUtf8)
        {
            string[] halves = text.Split(Mark);
            return [.. Encoding.UTF8.GetBytes(halves[0]), 0xFF, .. Encoding.UTF8.GetBytes(halves[1])];
        }

        // An escape written in the member is escaped again by each layer around it.
        int around = layer switch
        {
            OuterFile => 0,
            SaveDictionary => 1,
            _ => 2,
        };
        return Encoding.UTF8.GetBytes(text.Replace(Mark, new string('\\', 1 << around) + "ud800"));
    }

    /// <summary>The record's text with as many empty entries as the values allow added to the list.</summary>
    private static string WithEmptyEntries(string preferences, string list)
    {
        var outer = JObject.Parse(preferences);
        var save = JObject.Parse((string)outer[SaveManager.SAVE_KEY]!);
        var members = JObject.Parse((string)save["UserData"]!);
        var entries = (JArray)members.SelectToken(list)!;
        for (int added = 0; added < EmptyEntries; added++)
        {
            entries.Add(new JObject());
        }

        save["UserData"] = members.ToString(Formatting.None);
        outer[SaveManager.SAVE_KEY] = save.ToString(Formatting.None);
        return outer.ToString(Formatting.None);
    }

    /// <summary>The ids of the designs that the record holds, slot by slot.</summary>
    private static string[] DesignsIn(string preferences)
    {
        string save = (string)JObject.Parse(preferences)[SaveManager.SAVE_KEY]!;
        var members = JObject.Parse((string)JObject.Parse(save)["UserData"]!);
        return
        [
            .. members["completedLevels"]!.SelectMany(slot =>
                slot["Designs"]!.Select(design => $"{slot["SlotId"]}/{design["DesignID"]}")
            ),
        ];
    }

    /// <returns>For a named pipe, the pipe, which tells whether it was waited on.</returns>
    private static NamedPipeInPlace? Make(string kind, string path)
    {
        switch (kind)
        {
            case LinkToAnEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case NamedPipe:
                return new NamedPipeInPlace(path);
            default:
                Directory.CreateDirectory(path);
                return null;
        }
    }

    private static string FaultOf(string kind) =>
        kind switch
        {
            LinkToAnEndlessDevice => "it is a device, not a file",
            NamedPipe => "it is a named pipe, not a file",
            NotUtf8 => "it holds bytes that are not UTF-8 text",
            LoneSurrogate => "it holds an escape that makes no character",
            _ => "it is a folder",
        };

    /// <summary>A copy of the data, with nothing where the record was, and the record in its backup's place.</summary>
    private static SavedGame WithRecordAsBackup(TempFolder data)
    {
        var copy = new SavedGame(data);
        string record = copy.Folder.PathOf(Preferences.FileName);
        File.Move(record, AtomicFile.BackupPathOf(record));
        return copy;
    }

    /// <summary>Plays the script to the shop, and quits.</summary>
    /// <returns>The game's peak memory until the shop showed, and what it wrote to standard error.</returns>
    internal static (long Peak, string Errors) Start(TempFolder data, List<ScriptStep> script)
    {
        using var game = new RealGame(data.Path);
        game.Play(script);
        long peak = PeakMemory(game.Process.Id);
        Assert.Equal(0, game.Quit());
        return (peak, game.Process.Errors);
    }

    /// <summary>The most memory that the process has held, in bytes.</summary>
    internal static long PeakMemory(int processId)
    {
        string line = File.ReadLines($"/proc/{processId}/status").Single(each => each.StartsWith("VmHWM:"));
        string kilobytes = line["VmHWM:".Length..].Replace("kB", "").Trim();
        return long.Parse(kilobytes, CultureInfo.InvariantCulture) << 10;
    }

    private static string[] RunLog(TempFolder data) =>
        File.ReadAllLines(Assert.Single(Directory.GetFiles(data.Path, "Info.log", SearchOption.AllDirectories)));

    /// <summary>
    /// The warning is in the log once, with the fault, and where its time puts it beside the logger's first line: a
    /// warning from before the log files opened comes first.
    /// </summary>
    private static void AssertLoggedInPlace(string[] log, string warning, string fault)
    {
        string text = string.Join('\n', log);
        int warned = Array.FindIndex(log, line => line.Contains($"[WRN] {warning}"));
        int started = Array.FindIndex(log, line => line.Contains("[INF] Application started at"));
        Assert.True(warned >= 0, $"The log never names the damage:\n{text}");
        Assert.Contains(fault, log[warned]);
        Assert.Single(log, line => line.Contains(warning));
        DateTimeOffset warnedAt = TimeOf(log[warned]);
        DateTimeOffset startedAt = TimeOf(log[started]);
        Assert.True(
            warned < started ? warnedAt <= startedAt : warnedAt >= startedAt,
            $"The warning is out of its place in time:\n{text}"
        );
    }

    private static DateTimeOffset TimeOf(string line) =>
        DateTimeOffset.ParseExact(
            line[..line.IndexOf(" [", StringComparison.Ordinal)],
            TimestampFormat,
            CultureInfo.InvariantCulture
        );

    private static void Damage(string damage, string path)
    {
        int largest = (int)StoredFile.LargestReadable;
        string text = damage switch
        {
            "not_json" => """{"SaveData":"{\"UserData\":\"{\\\"appVers""",
            "a_list_of_numbers_over_the_largest_readable_size" => ListOf("""{"d":[""", "1", "]}", largest + 1024),
            "a_list_of_numbers_just_under_the_largest_readable_size" => ListOf("""{"d":[""", "1", "]}", largest),
            "a_save_of_empty_entries_just_under_the_largest_readable_size" => RecordFileOf(
                ListOf("""{"completedLevels":[""", "{}", "]}", largest - LayersAround("""{"completedLevels":[]}"""))
            ),

            // The members' object, its one name and its list count for as many values as two entries and a name.
            "a_save_of_empty_entries_just_under_the_most_values_read" => RecordFileOf(
                Repeated(
                    """{"completedLevels":[""",
                    "{}",
                    "]}",
                    (BoundedJsonReader.MostValues - 1) / BoundedJsonReader.ContainerWeight - 2,
                    ","
                )
            ),
            _ => RecordFileOf(
                ListOf("{\"appVersion\":\"", "x", "\"}", largest - LayersAround("""{"appVersion":""}"""), "")
            ),
        };
        File.WriteAllText(path, text);
    }

    /// <summary>The items between the start and the end, as many as the size allows.</summary>
    private static string ListOf(string start, string item, string end, int size, string separator = ",")
    {
        int count = (size - start.Length - end.Length + separator.Length) / (item.Length + separator.Length);
        return Repeated(start, item, end, count, separator);
    }

    private static string Repeated(string start, string item, string end, int count, string separator) =>
        start + string.Join(separator, Enumerable.Repeat(item, count)) + end;

    /// <summary>A file in the record's place whose player record has these members, each layer a string in the one before.</summary>
    private static string RecordFileOf(string members) =>
        JsonConvert.SerializeObject(new { SaveData = JsonConvert.SerializeObject(new { UserData = members }) });

    /// <summary>What the layers add to the members' text: as much for any more of it that holds no quotes.</summary>
    private static int LayersAround(string members) => RecordFileOf(members).Length - members.Length;

    /// <summary>The record of a player with two designs on their shelves, and a start on it to compare with.</summary>
    public sealed class SoundStart : IDisposable
    {
        public SoundStart()
        {
            Sandbox.Run(Data, _ => ExperiencedPlayer.Shelve(Slots.Select(slot => (slot, (string?)null))));
            using (SavedGame damaged = WithRecordAsBackup(Data))
            {
                // Every damage brings the same alert, and then the same shop, so the plainest stands in for all.
                ScriptPastTheAlert = ShopRehearsal.Record(damaged.Folder, damagedRecord: "{}");
            }

            ScriptPastAFreshStart = ShopRehearsal.RecordFreshStart(Data);
            Designs = DesignsIn(File.ReadAllText(Data.PathOf(Preferences.FileName)));
            using var sound = new SavedGame(Data);
            Peak = Start(sound.Folder, ShopRehearsal.Record(Data)).Peak;
        }

        public TempFolder Data { get; } = new();

        internal List<ScriptStep> ScriptPastTheAlert { get; }

        /// <summary>Past the alert of a start on a record and a backup that are both damaged, to the consent card.</summary>
        internal List<ScriptStep> ScriptPastAFreshStart { get; }

        /// <summary>The designs of the record, as <see cref="DesignsIn"/> names them.</summary>
        public string[] Designs { get; }

        /// <summary>The peak memory of a start on the record, until the shop showed.</summary>
        public long Peak { get; }

        public void Dispose() => Data.Dispose();
    }
}
