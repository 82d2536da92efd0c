/*
 * Acts as a scripted player inside the running game: Load opens the game scene and adds the
 * component, and Start hands Play to the engine as a routine. Play waits for Enter, then yields
 * one routine per stage, so that a stage starts only when the one before it has ended. The stages
 * mix real mouse actions with waits on the game's own state, such as the screen on top, the camera
 * or the next eyelet. Their order matters, because each picks up on the screen where the last one
 * stopped.
 */
using Orrindel.UI;
using Palvane.Data;
using Palvane.Game;
using Palvane.Managers;
using Palvane.UI;
using static Palvane.Desktop.Tests.RealMouse;

namespace Palvane.Desktop.Tests;

/// <summary>
/// Rides along in the real game and, once Enter is pressed, plays its opening with the real mouse. It names each
/// stage on standard output as that ends.
/// </summary>
internal sealed class NewPlayer : Component
{
    public const string Argument = "--new-player";

    /// <summary>
    /// Play pairs these with its routines by position, and Zip stops at the shorter list, so a name
    /// without a routine, or a routine without a name, is dropped without an error.
    /// </summary>
    public static readonly string[] Stages = ["consent", "building", "painting", "lacing", "boxing", "shelving"];

    private static UIManager Screens => UIManager.Instance;
    private static Shoe Shoe => LevelManager.Instance.CurrentShoe!;

    public static void Load()
    {
        GameScene.Load();
        Scene.Add(new SceneObject(nameof(NewPlayer)).Add<NewPlayer>().SceneObject);
    }

    protected override void Start() => StartRoutine(Play());

    private static IEnumerator Play()
    {
        yield return null;
        Console.WriteLine($"size {Display.Width}x{Display.Height}");
        yield return Wait.Until(() => Input.PressedKey == Key.Enter);

        // Calling the stage methods here only creates their iterators; the body of Build, for
        // example, first runs when its turn comes.
        IEnumerator[] steps = [Click(Screens.ConsentScreen.AcceptButton), Build(), Paint(), Lace(), Box(), Shelve()];
        foreach ((string stage, IEnumerator step) in Stages.Zip(steps))
        {
            yield return step;
            Console.WriteLine($"finished {stage}");
        }
    }

    /// <summary>
    /// Being active is not enough: the opening must have finished and the canvas that hides the
    /// scene must be gone.
    /// </summary>
    private static Wait Opened(UIView view) =>
        Wait.Until(() => view.IsActiveView() && view.HasFinishedOpening && !Screens.HideSceneCanvas.IsActiveAndEnabled);

    private static Vector2 PointAt(Vector3 point) =>
        CameraManager.Instance.CurrentMainCamera.WorldToScreenPoint(point).XY;

    private static IEnumerator FollowCardTo(string slotId)
    {
        yield return Opened(Screens.TutorialScreen);
        yield return Click(Screens.TutorialScreen.ContinueButton);
        yield return Opened(Screens.MainMenuScreen);
        // The slot's place on the display is worked out once, just before the click, so a camera
        // still panning would leave the click beside the slot.
        yield return Wait.While(() => CameraManager.Instance.IsPanningInStore);
        yield return Click(PointAt(StoreManager.Instance.SlotNamed(slotId).Transform.Position + Vector3.Up));
    }

    private static IEnumerator Build()
    {
        yield return FollowCardTo("BuildSlot1");
        BuildSneakerScreen builder = Screens.BuildSneakerScreen;
        yield return Opened(builder);
        List<SneakerPart> free = GameManager.Instance.UserData.GetFreeSneakerParts();
        // TakeWhile looks at the button again before each tab, so the loop ends as soon as the
        // sneaker can proceed, even with tabs left over.
        foreach (
            SneakerPartsTabItem tab in builder.TabController.Tabs.TakeWhile(_ => !builder.ProceedButton.Interactable)
        )
        {
            yield return Wait.Seconds(0.5f);
            yield return Click(tab.Button);
            yield return Wait.Seconds(0.5f);
            yield return Press(Player.PointOf(tab.Tray.Items.First(item => free.Contains(item.Value))));
            // Drags the part up by a tenth of the display's height before taking it to the middle.
            yield return GlideTo(Input.PointerPosition + Vector2.UnitY * 0.1f * Display.Height);
            yield return GlideTo(Display.Size / 2f);
            yield return Release();
        }

        yield return Click(builder.ProceedButton);
        yield return Click(Screens.BuildCompleteScreen.SaveButton);
    }

    private static IEnumerator Paint()
    {
        yield return FollowCardTo("StoreSlot7");
        yield return Opened(Screens.ShoeCatalogueScreen);
        yield return Click(Screens.ShoeCatalogueScreen.GetComponentInChildren<ShoeCatalogueGridItem>()!.Button);
        yield return Opened(Screens.InGameScreen);

        Button next = LevelButton("Tutorial/Continue");
        yield return Click(next);
        yield return Click(next);
        yield return Wait.While(() => next.IsActiveAndEnabled);

        // Once over the side, and once along the sole.
        foreach (float height in (float[])[0.6f, 0.12f])
        {
            yield return Press(PointAt(Shoe.Transform.TransformPoint(new Vector3(0.55f, height, -0.5f))));
            yield return Wait.Until(() =>
                LevelManager.Instance.PaintManager.SectionSelector.CurrentSection is not null
            );
            yield return Scribble(Input.PointerPosition);
            yield return Release();
        }

        yield return Click(LevelButton("Submit"));
    }

    /// <summary>
    /// Zigzags upwards with six strokes, even rows ending at 5% of the width and odd ones at 95%.
    /// On a display 1000 pixels high the rows lie from 50 below the middle to 75 above it.
    /// </summary>
    private static IEnumerator Scribble(Vector2 middle)
    {
        for (int row = -2; row <= 3; row++)
        {
            float side = row % 2 == 0 ? 0.05f : 0.95f;
            yield return GlideTo(new Vector2(side * Display.Width, middle.Y + row * 0.025f * Display.Height));
        }
    }

    private static IEnumerator Lace()
    {
        LaceUpScreen screen = Screens.LaceUpScreen;
        yield return Wait.Until(() => screen.NextIndicator is not null);
        yield return Press(Player.PointOf(screen.CurrentIndicator!));
        // The next eyelet is read afresh on each pass, with the button held throughout; the lace
        // is done when there is none.
        while (screen.NextIndicator is { } eyelet)
        {
            yield return GlideTo(Player.PointOf(eyelet));
        }

        yield return Release();
        yield return Opened(Screens.DesignCompleteScreen);
        yield return Click(Screens.DesignCompleteScreen.ContinueButton);
    }

    private static IEnumerator Box()
    {
        // On a busy machine the bench can still be changing over from lacing after a second.
        yield return Wait.Until(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Boxing));
        yield return Wait.Seconds(1f);
        Vector3 box = LevelManager.Instance.ShoeBox.Transform.Position;
        yield return Click(PointAt(box + Vector3.Up));
        yield return Wait.Seconds(1.5f);
        foreach (Shoe shoe in Scene.Find<BoxingController>()!.GetShoeInstances())
        {
            yield return Press(PointAt(shoe.Transform.TransformPoint(0.5f * Vector3.Up)));
            yield return GlideTo(PointAt(box + 2f * Vector3.Up));
            yield return Wait.Seconds(0.2f);
            yield return Release();
            // Moves only the local drop point, so the second shoe is let go 1.4 units behind the
            // first.
            box -= 1.4f * Vector3.Forward;
        }

        yield return Opened(Screens.LevelCompleteScreen);
    }

    private static IEnumerator Shelve()
    {
        yield return Click(Screens.LevelCompleteScreen.MainButton);
        yield return Opened(Screens.TutorialScreen);
    }

    /// <summary>
    /// Inactive buttons count too, so one can be found before it shows; a name that no button has
    /// throws.
    /// </summary>
    private static Button LevelButton(string name) =>
        Screens
            .InGameScreen.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.Name == name);
}
