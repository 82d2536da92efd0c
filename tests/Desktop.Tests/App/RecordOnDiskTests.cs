using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Desktop.Tests;

/// <summary>The shipped program starts on a record that no play can produce, or quits on a save that cannot be written.</summary>
public class RecordOnDiskTests
{
    private const string CashMended = "Mended: currentCurrency";
    private static readonly TimeSpan LogPatience = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("cash_is_NaN", "\"NaN\"")]
    [InlineData("cash_is_infinite", "\"Infinity\"")]
    [InlineData("cash_is_minus_infinite", "\"-Infinity\"")]
    [InlineData("cash_is_negative", "-50.0")]
    public void One_start_saves_the_cash_as_a_finite_amount_of_at_least_0(string damage, string cash)
    {
        using var data = new TempFolder();
        WriteRecord(data, $$"""{"currentCurrency":{{cash}}}""");
        using (var game = new RealGame(data.Path))
        {
            AwaitLog(game, data, "Info.log", CashMended);
            Assert.Equal(0, game.Quit());
        }

        JToken saved = StoredMembers(data)["currentCurrency"]!;
        Assert.True(
            saved.Type == JTokenType.Float && float.IsFinite(saved.Value<float>()) && saved.Value<float>() >= 0f,
            $"{damage}: the cash is saved as {saved}"
        );
    }

    [Fact]
    public void A_quit_whose_save_failed_ends_with_a_failure_that_the_error_log_tells()
    {
        using var data = new TempFolder();
        WriteRecord(data, """{"currentCurrency":-1.0}""");
        using var game = new RealGame(data.Path);
        AwaitLog(game, data, "Info.log", CashMended);

        // A full disk in the draft's place fails every write: the game can neither write there nor move it away.
        using var unwritable = FullDisk.InPlaceOf(data.PathOf(Preferences.FileName + ".tmp"));

        Assert.NotEqual(0, game.Quit());
        Assert.Contains("The game could not be saved", ReadLogs(data, "Errors.log"));
    }

    /// <summary>Writes a record with the members given, and the others that every record holds.</summary>
    private static void WriteRecord(TempFolder data, string members)
    {
        var record = JObject.Parse(
            """{"appVersion":"1.0.0","lastActivity":"2030-03-04T12:00:00+00:00","sessionCount":2,"completedLevels":[]}"""
        );
        record.Merge(JObject.Parse(members));
        string save = JsonConvert.SerializeObject(new { UserData = record.ToString(Formatting.None) });
        File.WriteAllText(data.PathOf(Preferences.FileName), JsonConvert.SerializeObject(new { SaveData = save }));
    }

    private static JObject StoredMembers(TempFolder data)
    {
        JObject preferences = JObject.Parse(File.ReadAllText(data.PathOf(Preferences.FileName)));
        return JObject.Parse((string)JObject.Parse((string)preferences["SaveData"]!)["UserData"]!);
    }

    /// <summary>Waits until the run's log says so: by then the record has loaded.</summary>
    private static void AwaitLog(RealGame game, TempFolder data, string log, string words)
    {
        var clock = Stopwatch.StartNew();
        while (!ReadLogs(data, log).Contains(words, StringComparison.Ordinal))
        {
            if (game.Process.HasExited || clock.Elapsed > LogPatience)
            {
                Assert.Fail($"The log never said \"{words}\".\n{ReadLogs(data, log)}");
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(50));
        }
    }

    private static string ReadLogs(TempFolder data, string log) =>
        string.Concat(
            Directory.Exists(data.PathOf("Logs"))
                ? Directory.GetFiles(data.PathOf("Logs"), log, SearchOption.AllDirectories).Select(ReadShared)
                : []
        );

    /// <summary>The game holds its logs open.</summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }
}
