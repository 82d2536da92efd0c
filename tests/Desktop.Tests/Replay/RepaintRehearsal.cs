using Orrindel.UI;
using Palvane.Game;
using Palvane.Game.StandIns;
using Palvane.Managers;
using Palvane.UI;
using static Palvane.Desktop.Tests.OpeningRehearsal;

namespace Palvane.Desktop.Tests;

/// <summary>After the opening: the shelved pair is painted anew and shelved again, which saves its textures.</summary>
internal static class RepaintRehearsal
{
    public const string Slot = "StoreSlot7";

    /// <summary>The step after which the pair's textures and the record are written.</summary>
    public const string SavingStep = "painting";

    /// <summary>How many of the shop's cards may come before the floor is free.</summary>
    private const int MostCards = 10;

    private static UIManager Screens => UIManager.Instance;

    /// <summary>Rehearses on a copy of the saved game, so that the rehearsal's own saves are not what the replays start from.</summary>
    /// <param name="diskIsFull">Whether the disk fills up just before the painting is handed in.</param>
    public static List<ScriptStep> Record(TempFolder savedGame, bool diskIsFull = false)
    {
        using FullDisk? disk = diskIsFull ? new FullDisk() : null;
        using var copy = new SavedGame(savedGame, disk);
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions
            {
                Draws = true,
                DataFolder = copy.Folder.Path,
                StartsAt = DateTime.Now,
            },
            host =>
            {
                var rehearsal = new Rehearsal(host);
                if (diskIsFull)
                {
                    PlayOnFullDisk(rehearsal);
                }
                else
                {
                    Play(rehearsal);
                }

                script = rehearsal.Steps;
            }
        );
        return script;
    }

    private static void Play(Rehearsal game)
    {
        OpenForPainting(game);
        PaintAndSubmit(game);
        game.Host.RunUntil(() => Screens.LaceUpScreen.IsActiveView() || Screens.DesignCompleteScreen.IsActiveView());
        if (Screens.LaceUpScreen.IsActiveView())
        {
            Lace(game);
        }
        else
        {
            Opened(game, Screens.DesignCompleteScreen);
            game.Click(Screens.DesignCompleteScreen.ContinueButton, "the finished design");
        }

        Box(game);
        game.Click(Screens.LevelCompleteScreen.MainButton, "shelving");
        PassCards(game);
        game.WaitFor(Screens.MainMenuScreen.SettingsButton, "the shop");
    }

    private static void OpenForPainting(Rehearsal game)
    {
        GameScene.Load();
        PassCards(game);
        game.Host.RunUntil(() => !CameraManager.Instance.IsPanningInStore);
        game.Click(PointAt(StoreManager.Instance.SlotNamed(Slot).Transform.Position + Vector3.Up), Slot);
        Opened(game, Screens.EditShoeScreen);
        game.Click(Screens.EditShoeScreen.EditButton, "editing");
        Opened(game, Screens.InGameScreen);
    }

    /// <summary>Ends on the alert's button having been clicked.</summary>
    private static void PlayOnFullDisk(Rehearsal game)
    {
        OpenForPainting(game);
        HeadlessHost host = game.Host;
        host.ExpectError("Save Failed");
        host.ExpectError("The game could not be saved");
        host.ExpectError($"Could not write {Preferences.FileName}");
        PaintAndSubmit(game, beforeSubmitting: () => FullDisk.Fill(Application.DataFolder));

        host.RunUntil(() => Scene.Find<ModalLayer>()!.Top is Dialog);
        var alert = (Dialog)Scene.Find<ModalLayer>()!.Top!;
        Assert.Equal(ShoeTextureManager.SaveFailedTitle, alert.Title);
        host.RunFor(0.4f);
        game.Watch(alert, "the alert");
        game.Click(alert.Buttons[0], "the alert's button");
    }

    /// <summary>Passes the shop's cards and the next shoe's progress until the floor is free.</summary>
    internal static void PassCards(Rehearsal game)
    {
        for (int card = 0; card < MostCards; card++)
        {
            // The next card comes a moment after the last has gone.
            game.Host.RunFor(2f);
            game.Host.RunUntil(() => Front() is not null);
            switch (Front())
            {
                case TutorialScreen tutorial:
                    Opened(game, tutorial);
                    game.Click(tutorial.ContinueButton, "a card");
                    break;
                case ShoeProgressScreen progress:
                    Opened(game, progress);
                    game.Host.RunUntil(() => progress.MainButton.Transform.LocalScale == Vector3.One);
                    game.Click(progress.MainButton, "the next shoe's progress");
                    game.Host.RunUntil(() => progress.HasFinishedClosing);
                    break;
                case var other when other != Screens.MainMenuScreen:
                    Assert.Fail($"The shop is covered by {other}.");
                    break;
                default:
                    Opened(game, Screens.MainMenuScreen);
                    return;
            }
        }

        Assert.Fail("The shop's cards go on for ever.");
    }

    /// <summary>The screen on top, once it has opened.</summary>
    private static UIView? Front() =>
        Screens.ScreenManager.CurrentView is UIView { HasFinishedOpening: true } view
        && Scene.Find<ModalLayer>()!.Top is null
            ? view
            : null;
}
