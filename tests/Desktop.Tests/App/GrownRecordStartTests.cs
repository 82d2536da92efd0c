using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Palvane.Game;
using Palvane.Game.StandIns;
using Xunit.Abstractions;

namespace Palvane.Desktop.Tests;

/// <summary>
/// A record that grew over years of play, written by the game's own save, loads whole when the shipped program next
/// starts: a record is never trimmed, so none that the game writes may be taken for damage, and none that would be is
/// written.
/// </summary>
public class GrownRecordStartTests(ITestOutputHelper output)
{
    private const string SaveFailed = "The game could not be saved";

    /// <summary>The designs painted to learn what each adds to the record.</summary>
    private const int Probe = 1_000;

    private static readonly string[] Slots = ["StoreSlot6", "StoreSlot7"];

    [Theory]
    [InlineData(20_000)]
    [InlineData(50_000)]
    [InlineData(100_000)]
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
        // Each slot began with one design.
        StartsWholeAndSavesBack(data, Slots.Length + designs, $"{designs:N0} designs");
    }

    /// <summary>
    /// The record is grown to the most values that the game reads back, less than a design: the save of one design
    /// more fails as a save that cannot be written does, and leaves on disk the record before it, which the next start
    /// loads whole.
    /// </summary>
    [Fact]
    public void A_save_past_the_limits_fails_and_the_next_start_loads_the_last_record_that_fits()
    {
        using var data = new TempFolder();
        string record = data.PathOf(Preferences.FileName);
        Sandbox.Run(data, _ => ExperiencedPlayer.Shelve(Slots.Select(slot => (slot, (string?)null))));
        int painted = 0;
        bool wasTold = false;
        bool isUnsavedAtQuit = false;
        Sandbox.Run(
            data,
            host =>
            {
                // As every start does, the load unlocks the models that the designs earned: the next start adds nothing.
                GameScene.Load();
                host.RunUntil(() => GameManager.Instance.UserData.IsDataLoaded);
                host.RunFor(1f);
                painted = RepaintToTheLimits(record);
                string lastThatFits = File.ReadAllText(record);

                host.ExpectError(SaveFailed);
                ExperiencedPlayer.Repaint(1);
                host.RunFor(1f);
                wasTold = Scene.Find<ModalLayer>()!.Top is Dialog;
                Assert.Equal(lastThatFits, File.ReadAllText(record));
                host.Quit();
                isUnsavedAtQuit = Application.IsProgressUnsaved;
            }
        );
        Assert.True(isUnsavedAtQuit, "The save past the limits went through, and the run would end well.");
        Assert.True(wasTold, "The player was not told that the save failed.");

        StartsWholeAndSavesBack(data, Slots.Length + painted, $"{Slots.Length + painted:N0} designs at the limits");
    }

    /// <summary>
    /// Starts the shipped program on the record, to the shop and out, and says what that cost: the record loads
    /// without damage, and quitting saves back every design that it held.
    /// </summary>
    private void StartsWholeAndSavesBack(TempFolder data, int designs, string what)
    {
        string record = data.PathOf(Preferences.FileName);
        long size = new FileInfo(record).Length;
        List<ScriptStep> script = ShopRehearsal.Record(data);
        var clock = Stopwatch.StartNew();
        (long peak, string errors) = DamagedRecordStartTests.Start(data, script);
        output.WriteLine(
            $"{what}, {size:N0} bytes: the start peaked at {peak >> 20} MB, and took {clock.Elapsed.TotalSeconds:F1} s to the shop and out"
        );

        // The pictures that the record names are not there, and are told of; the record itself is not damaged.
        Assert.DoesNotContain($"{Preferences.FileName} is damaged", errors);
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged*"));
        Assert.Equal(designs, DesignsIn(File.ReadAllText(record)));
    }

    /// <summary>Repaints, and saves, until one design more would take the record past the most values read.</summary>
    /// <returns>How many designs were painted.</returns>
    private static int RepaintToTheLimits(string record)
    {
        ExperiencedPlayer.Repaint(Probe);
        int before = ValuesIn(File.ReadAllText(record));
        ExperiencedPlayer.Repaint(Probe);
        int after = ValuesIn(File.ReadAllText(record));
        int more = (BoundedJsonReader.MostValues - after) / ((after - before) / Probe);
        ExperiencedPlayer.Repaint(more);
        Assert.False(Application.IsProgressUnsaved, "A record within the limits was not saved.");
        return 2 * Probe + more;
    }

    /// <summary>The values of the player's record, as the game counts them when it reads the record back.</summary>
    private static int ValuesIn(string preferences)
    {
        string save = (string)JObject.Parse(preferences)["SaveData"]!;
        using var reader = new JsonTextReader(new StringReader((string)JObject.Parse(save)["UserData"]!));
        int values = 0;
        while (reader.Read())
        {
            values += reader.TokenType switch
            {
                JsonToken.StartObject or JsonToken.StartArray => BoundedJsonReader.ContainerWeight,
                JsonToken.EndObject or JsonToken.EndArray => 0,
                _ => 1,
            };
        }

        return values;
    }

    private static int DesignsIn(string preferences)
    {
        string save = (string)JObject.Parse(preferences)["SaveData"]!;
        var members = JObject.Parse((string)JObject.Parse(save)["UserData"]!);
        return members["completedLevels"]!.Sum(slot => slot["Designs"]!.Count());
    }
}
