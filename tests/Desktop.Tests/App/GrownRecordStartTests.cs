using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Palvane.Game;
using Xunit.Abstractions;

namespace Palvane.Desktop.Tests;

/// <summary>
/// A record that grew over years of play, written by the game's own save, loads whole when the shipped program next
/// starts: a record is never trimmed, so none that the game writes may be taken for damage.
/// </summary>
public class GrownRecordStartTests(ITestOutputHelper output)
{
    private static readonly string[] Slots = ["StoreSlot6", "StoreSlot7"];

    [Theory]
    [InlineData(20_000)]
    [InlineData(50_000)]
    public void A_record_of_many_designs_loads_whole_at_the_next_start(int designs)
    {
        using var data = new TempFolder();
        Sandbox.Run(
            data,
            _ =>
            {
                ExperiencedPlayer.Shelve(Slots.Select(slot => (slot, (string?)null)));
                ExperiencedPlayer.Repaint(designs);
            }
        );
        string record = data.PathOf(Preferences.FileName);
        long size = new FileInfo(record).Length;
        List<ScriptStep> script = ShopRehearsal.Record(data);

        var clock = Stopwatch.StartNew();
        (long peak, string errors) = DamagedRecordStartTests.Start(data, script);
        output.WriteLine(
            $"{designs:N0} designs, {size:N0} bytes: the start peaked at {peak >> 20} MB, and took {clock.Elapsed.TotalSeconds:F1} s to the shop and out"
        );

        // The pictures that the record names are not there, and are told of; the record itself is not damaged.
        Assert.DoesNotContain($"{Preferences.FileName} is damaged", errors);
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged*"));

        // Quitting saved the record that the start loaded: each slot began with one design.
        Assert.Equal(Slots.Length + designs, DesignsIn(File.ReadAllText(record)));
    }

    private static int DesignsIn(string preferences)
    {
        string save = (string)JObject.Parse(preferences)["SaveData"]!;
        var members = JObject.Parse((string)JObject.Parse(save)["UserData"]!);
        return members["completedLevels"]!.Sum(slot => slot["Designs"]!.Count());
    }
}
