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

    /// <summary>How many of the shop's cards may come before the floor is free.</summary>
    private const int MostCards = 10;

    private static UIManager Screens => UIManager.Instance;

    public static void Play(Rehearsal game)
    {
        GameScene.Load();
        PassCards(game);
        game.Host.RunUntil(() => !CameraManager.Instance.IsPanningInStore);
        game.Click(PointAt(StoreManager.Instance.SlotNamed(Slot).Transform.Position + Vector3.Up), Slot);
        Opened(game, Screens.EditShoeScreen);
        game.Click(Screens.EditShoeScreen.EditButton, "editing");
        Opened(game, Screens.InGameScreen);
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

    /// <summary>Passes the shop's cards and the next shoe's progress until the floor is free.</summary>
    private static void PassCards(Rehearsal game)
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
        Screens.ScreenManager.CurrentView is UIView { HasFinishedOpening: true } view && Scene.Find<ModalLayer>()!.Top is null
            ? view
            : null;
}
