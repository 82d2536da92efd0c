using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>The record cannot be written for a while as the game is played, and then it can again.</summary>
public class FailedSaveTests
{
    private const string FailureLogged = "The game could not be saved";

    /// <summary>A preference that the test fills, beside the save.</summary>
    private const string PaddingKey = "Padding";

    [Theory]
    [InlineData("a_full_disk_stands_where_the_draft_goes", "Saving/ProgressFailed")]
    [InlineData("the_data_folder_is_gone", "Saving/ProgressFailed")]
    [InlineData("the_disk_is_full", "Saving/ProgressDiskFull")]
    [InlineData("the_preferences_would_be_larger_than_the_game_reads", "Saving/ProgressFailed")]
    public void The_player_is_told_once_and_every_later_save_tries_again(string fault, string message)
    {
        // The data folder itself can be neither moved nor filled where it is a disk of its own.
        using FullDisk? disk = fault == "the_disk_is_full" ? new FullDisk() : null;
        Sandbox.Run(
            new SandboxOptions { DataFolder = disk?.Path },
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                host.ExpectError(FailureLogged);
                Action mend = Break(fault);

                game.Record.AddCurrency(7f);
                SaveByLosingFocus(host);
                var alert = Assert.IsType<Dialog>(game.Modal);
                Assert.Equal(
                    (Localization.Translate("Saving/DesignFailedTitle"), Localization.Translate(message)),
                    (alert.Title, alert.Message)
                );
                Assert.True(Application.IsProgressUnsaved);
                game.AnswerDialog();

                SaveByLosingFocus(host);
                Assert.Null(game.Modal);
                Assert.Equal(2, host.LogEntries.Count(entry => entry.Message.StartsWith(FailureLogged)));

                mend();
                SaveByLosingFocus(host);
                Assert.False(Application.IsProgressUnsaved);
                Assert.Null(game.Modal);
                Assert.Contains("\"currentCurrency\":7.0,", SavedMembers());
            }
        );
    }

    /// <summary>The save as the game quits fails, but the last write of the preferences, just after it, goes through.</summary>
    [Fact]
    public void A_quit_ends_well_when_the_last_write_of_the_record_goes_through()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.Load(host);
                record.AddCurrency(7f);
                string draft = Path.Combine(Application.DataFolder, Preferences.FileName + ".tmp");
                FullDisk unwritable = FullDisk.InPlaceOf(draft);
                host.ExpectError(FailureLogged);
                Scene.Add(new SceneObject("Mender").Add(new OnQuit(unwritable.Dispose)).SceneObject);

                host.Quit();

                Assert.False(Application.IsProgressUnsaved);
            }
        );

        Assert.Contains("\"currentCurrency\":7.0,", DataScene.StoredMembers(folder));
    }

    /// <summary>The system takes the focus away, and gives it back: the game saves as it loses it.</summary>
    private static void SaveByLosingFocus(HeadlessHost host)
    {
        GameLoop.SetFocus(false);
        host.Step();
        GameLoop.SetFocus(true);
        host.RunFor(0.5f);
    }

    /// <returns>Undoes the fault.</returns>
    private static Action Break(string fault)
    {
        string folder = Application.DataFolder;
        switch (fault)
        {
            case "a_full_disk_stands_where_the_draft_goes":
                return FullDisk.InPlaceOf(Path.Combine(folder, Preferences.FileName + ".tmp")).Dispose;
            case "the_data_folder_is_gone":
                string aside = folder + ".aside";
                Directory.Move(folder, aside);
                return () => Directory.Move(aside, folder);
            case "the_preferences_would_be_larger_than_the_game_reads":
                Preferences.SetString(PaddingKey, new string('p', (int)StoredFile.LargestReadable));
                return () => Preferences.SetString(PaddingKey, "");
            default:
                FullDisk.Fill(folder);
                return () => FullDisk.Free(folder);
        }
    }

    private static string SavedMembers()
    {
        var preferences = JObject.Parse(File.ReadAllText(Path.Combine(Application.DataFolder, Preferences.FileName)));
        return (string)JObject.Parse((string)preferences["SaveData"]!)["UserData"]!;
    }

    /// <summary>Does something as the game quits, after the components before it in the scene.</summary>
    private sealed class OnQuit(Action action) : Component
    {
        protected override void OnApplicationQuit() => action();
    }
}
