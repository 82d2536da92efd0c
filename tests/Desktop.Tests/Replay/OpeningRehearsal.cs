/*
 * Drives the headless game through a first visit and has Rehearsal write each input down as a
 * script step. Record opens the sandbox and returns the steps, and the stages in Play must keep
 * their order, since each starts from where the one before has left the game. Waits made through
 * game.Host advance only the headless game and add nothing to the script, so the replay's own
 * waiting rests on the cues noted with the steps. PaintAndSubmit, Lace and Box can also be called
 * from elsewhere, once the game has reached their stage.
 */
using Orrindel.UI;
using Palvane.Data;
using Palvane.Game;
using Palvane.Managers;
using Palvane.UI;

namespace Palvane.Desktop.Tests;

/// <summary>A new player's opening: consent, then a pair built, painted, laced, boxed and shelved.</summary>
internal static class OpeningRehearsal
{
    private static UIManager Screens => UIManager.Instance;
    private static Shoe Shoe => LevelManager.Instance.CurrentShoe!;

    /// <summary>Rehearses the opening on a new data folder, and returns the script for the real window.</summary>
    public static List<ScriptStep> Record()
    {
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                // Made before Play loads the scene, because it sets the display's size and expects
                // a host with no scene yet.
                var rehearsal = new Rehearsal(host);
                Play(rehearsal);
                script = rehearsal.Steps;
            }
        );
        return script;
    }

    private static void Play(Rehearsal game)
    {
        GameScene.Load();
        Opened(game, Screens.ConsentScreen);
        game.Click(Screens.ConsentScreen.AcceptButton, "consent");
        Build(game);
        Paint(game);
        Lace(game);
        Box(game);
        game.Click(Screens.LevelCompleteScreen.MainButton, "shelving");
        Opened(game, Screens.TutorialScreen);
        // Adds a last step with a cue but no command, so the replay ends only once the window has
        // shown this card.
        game.WaitFor(Screens.TutorialScreen.ContinueButton, "the shop's next card");
    }

    /// <summary>
    /// An active view may still be opening or lie under the scene-hiding canvas, so all three
    /// conditions must hold in the same check.
    /// </summary>
    public static void Opened(Rehearsal game, UIView view) =>
        game.Host.RunUntil(
            () => view.IsActiveView() && view.HasFinishedOpening && !Screens.HideSceneCanvas.IsActiveAndEnabled,
            description: $"{view.Name} to open"
        );

    /// <summary>
    /// Holds only for the camera's present place, so it has to be worked out again after the camera
    /// or the point moves.
    /// </summary>
    public static Vector2 PointAt(Vector3 point) =>
        CameraManager.Instance.CurrentMainCamera.WorldToScreenPoint(point).XY;

    private static void FollowCardTo(Rehearsal game, string slotId)
    {
        Opened(game, Screens.TutorialScreen);
        game.Click(Screens.TutorialScreen.ContinueButton, $"the card for {slotId}");
        Opened(game, Screens.MainMenuScreen);
        // The slot's point is worked out once, for the click below, and a camera still panning
        // would carry the slot away from it.
        game.Host.RunUntil(() => !CameraManager.Instance.IsPanningInStore);
        game.Click(PointAt(StoreManager.Instance.SlotNamed(slotId).Transform.Position + Vector3.Up), slotId);
    }

    private static void Build(Rehearsal game)
    {
        FollowCardTo(game, "BuildSlot1");
        BuildSneakerScreen builder = Screens.BuildSneakerScreen;
        Opened(game, builder);
        List<SneakerPart> free = GameManager.Instance.UserData.GetFreeSneakerParts();
        foreach (
            SneakerPartsTabItem tab in builder.TabController.Tabs.TakeWhile(_ => !builder.ProceedButton.Interactable)
        )
        {
            game.Host.RunFor(0.5f);
            game.Click(tab.Button, $"the tab {tab.Name}");
            game.Host.RunFor(0.5f);
            // First throws if the tray has no free part, which ends the rehearsal here.
            Vector2 part = Player.PointOf(tab.Tray.Items.First(item => free.Contains(item.Value)));
            game.Press(part, $"a part in {tab.Name}");
            // This glide comes straight after the press, so Rehearsal plays it whole in one very
            // short frame. At a height of 480 it rises 48 pixels.
            game.GlideTo(part + Vector2.UnitY * 0.1f * Display.Height, "up out of the tray");
            game.GlideTo(Display.Size / 2f, "onto the shoe");
            game.Release("the part");
        }

        game.Click(builder.ProceedButton, "building");
        game.Click(Screens.BuildCompleteScreen.SaveButton, "saving the build");
    }

    private static void Paint(Rehearsal game)
    {
        FollowCardTo(game, "StoreSlot7");
        Opened(game, Screens.ShoeCatalogueScreen);
        game.Click(
            Screens.ShoeCatalogueScreen.GetComponentInChildren<ShoeCatalogueGridItem>()!.Button,
            "the built model"
        );
        Opened(game, Screens.InGameScreen);

        Button next = LevelButton("Tutorial/Continue");
        game.Click(next, "the first painting card");
        game.Click(next, "the second painting card");
        // The same button serves both cards, so only its going shows that the shoe is clear to
        // paint.
        game.Host.RunUntil(() => !next.IsActiveAndEnabled);
        PaintAndSubmit(game);
    }

    /// <summary>From the painting stage with nothing in the way.</summary>
    /// <param name="beforeSubmitting">Runs just before the painting is handed in.</param>
    public static void PaintAndSubmit(Rehearsal game, Action? beforeSubmitting = null)
    {
        // Once over the side, and once along the sole. What the first strokes leave depends on the frame rate, so the
        // picture is not watched for the second.
        foreach (float height in (float[])[0.6f, 0.12f])
        {
            Vector2 start = PointAt(Shoe.Transform.TransformPoint(new Vector3(0.55f, height, -0.5f)));
            // Only the stroke at height 0.6 is pressed on a cue; the one at 0.12 is pressed
            // without.
            game.Press(start, "a section", watched: height > 0.5f);
            // Strokes made before a section is chosen would have nothing to paint, so the brush is
            // held still until then.
            game.Host.RunUntil(() => LevelManager.Instance.PaintManager.SectionSelector.CurrentSection is not null);
            Scribble(game, start);
            game.Release("the brush");
        }

        beforeSubmitting?.Invoke();
        game.Click(LevelButton("Submit"), RepaintRehearsal.SavingStep);
    }

    /// <summary>The first stroke waits for the brush's ring to show that the section is chosen.</summary>
    private static void Scribble(Rehearsal game, Vector2 middle)
    {
        for (int row = -2; row <= 3; row++)
        {
            // Ends alternate between 5% and 95% of the width. In C# -1 % 2 is -1, not 0, so row -1
            // goes to the right like the other odd rows.
            float side = row % 2 == 0 ? 0.05f : 0.95f;
            // Rows are 2.5% of the height apart: at 480 that is 12 pixels, from 24 below the
            // middle to 36 above it.
            var end = new Vector2(side * Display.Width, middle.Y + row * 0.025f * Display.Height);
            game.GlideTo(end, "a stroke", watched: row == -2 ? middle : null);
        }
    }

    public static void Lace(Rehearsal game)
    {
        LaceUpScreen screen = Screens.LaceUpScreen;
        game.Host.RunUntil(() => screen.NextIndicator is not null);
        game.Press(Player.PointOf(screen.CurrentIndicator!), "the first eyelet");
        while (screen.NextIndicator is { } eyelet)
        {
            Vector2 point = Player.PointOf(eyelet);
            game.GlideTo(point, "the next eyelet", watched: point);
            // Until the screen moves on, NextIndicator is still this eyelet, and the loop would
            // glide to it a second time.
            game.Host.RunUntil(() => screen.NextIndicator != eyelet);
        }

        game.Release("the lace");
        Opened(game, Screens.DesignCompleteScreen);
        game.Click(Screens.DesignCompleteScreen.ContinueButton, "lacing");
    }

    public static void Box(Rehearsal game)
    {
        Vector3 box = LevelManager.Instance.ShoeBox.Transform.Position;
        // The point is passed as a function so that it is worked out afresh in each frame of the
        // wait.
        game.ClickBehindInterface(() => PointAt(box + Vector3.Up), "the box", settlingSeconds: 1f);
        game.Host.RunFor(1.5f);
        foreach (Shoe shoe in Scene.Find<BoxingController>()!.GetShoeInstances())
        {
            // A shoe is taken by a press held still for a moment, and a drag that the game sees sooner takes nothing.
            Vector2 grip = PointAt(shoe.Transform.TransformPoint(0.5f * Vector3.Up));
            game.Press(grip, "a shoe");
            // Adds a step that only waits, so the replay keeps the button down until the picture
            // changes. It also parts the press from the glide, which is then played at its usual
            // pace and not in one frame.
            game.AwaitChangeAround(grip, () => !shoe.CanControl, "the shoe to be lifted");
            game.GlideTo(PointAt(box + 2f * Vector3.Up), "over the box");
            game.Host.RunFor(0.2f);
            game.Release("the shoe");
            // Moves only the local aim, not the box, so the next shoe is dropped 1.4 units further
            // along.
            box -= 1.4f * Vector3.Forward;
        }

        Opened(game, Screens.LevelCompleteScreen);
    }

    /// <summary>
    /// Inactive buttons are searched too, so one can be found before it is shown, and Click then
    /// waits until it is usable.
    /// </summary>
    private static Button LevelButton(string name) =>
        Screens
            .InGameScreen.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.Name == name);
}
