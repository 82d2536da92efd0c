using Palvane.Game;
using Palvane.Game.StandIns;
using Palvane.UI;

namespace Palvane.Desktop.Tests;

/// <summary>The way from a start into the shop, for a player who has seen the opening, rehearsed on a copy of the data.</summary>
internal static class ShopRehearsal
{
    /// <param name="damagedRecord">
    /// Put in the record's place in the copy: the start then tells the player that the save was damaged, and the alert is
    /// answered. With none, the record is left as it is.
    /// </param>
    public static List<ScriptStep> Record(TempFolder data, string? damagedRecord = null)
    {
        using var copy = new SavedGame(data);
        bool answersAlert = damagedRecord is not null;
        if (answersAlert)
        {
            File.WriteAllText(copy.Folder.PathOf(Preferences.FileName), damagedRecord);
        }

        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true, DataFolder = copy.Folder.Path },
            host =>
            {
                var rehearsal = new Rehearsal(host);
                GameScene.Load();
                if (answersAlert)
                {
                    AnswerDamagedSaveAlert(rehearsal);
                }

                RepaintRehearsal.PassCards(rehearsal);
                rehearsal.WaitFor(UIManager.Instance.MainMenuScreen.SettingsButton, "the shop");
                script = rehearsal.Steps;
            }
        );
        return script;
    }

    /// <summary>
    /// Rehearses a start on a copy whose record and backup are both damaged: the player is told that the game starts
    /// afresh, and the alert is answered, until the consent card of a new player shows.
    /// </summary>
    public static List<ScriptStep> RecordFreshStart(TempFolder data)
    {
        using var copy = new SavedGame(data);
        string record = copy.Folder.PathOf(Preferences.FileName);
        File.WriteAllText(record, "{}");
        File.WriteAllText(AtomicFile.BackupPathOf(record), "{}");
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true, DataFolder = copy.Folder.Path },
            host =>
            {
                var rehearsal = new Rehearsal(host);
                GameScene.Load();
                AnswerDamagedSaveAlert(rehearsal, "Saving/StartedOver");
                rehearsal.WaitFor(UIManager.Instance.ConsentScreen.AcceptButton, "the consent card");
                script = rehearsal.Steps;
            }
        );
        return script;
    }

    private static void AnswerDamagedSaveAlert(Rehearsal rehearsal, string message = "Saving/Restored")
    {
        HeadlessHost host = rehearsal.Host;
        host.RunUntil(() => Scene.Find<ModalLayer>()!.Top is Dialog);
        var alert = (Dialog)Scene.Find<ModalLayer>()!.Top!;
        Assert.Equal(Localization.Translate(message), alert.Message);
        host.RunFor(0.4f);
        rehearsal.Watch(alert, "the alert");
        rehearsal.Click(alert.Buttons[0], "the alert's button");
    }
}
