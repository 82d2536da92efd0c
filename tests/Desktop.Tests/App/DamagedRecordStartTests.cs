using System.Globalization;
using Newtonsoft.Json;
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

    private static long PeakMemory(int processId)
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
            using var sound = new SavedGame(Data);
            Peak = Start(sound.Folder, ShopRehearsal.Record(Data)).Peak;
        }

        public TempFolder Data { get; } = new();

        internal List<ScriptStep> ScriptPastTheAlert { get; }

        /// <summary>Past the alert of a start on a record and a backup that are both damaged, to the consent card.</summary>
        internal List<ScriptStep> ScriptPastAFreshStart { get; }

        /// <summary>The peak memory of a start on the record, until the shop showed.</summary>
        public long Peak { get; }

        public void Dispose() => Data.Dispose();
    }
}
