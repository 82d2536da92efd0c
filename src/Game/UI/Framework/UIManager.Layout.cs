/*
 * Builds the whole interface in code and hands the finished parts to the manager's private fields.
 * Each screen is built by its own class without a parent, then Adopt hangs it under the screen
 * manager, which sits on the canvas beside the section widget, the toast and the cover. The
 * confetti is left out of this pass and is built when first asked for.
 */
using Prototypes.UI;

namespace Palvane.UI;

public sealed partial class UIManager
{
    public static UIManager Build(Camera camera)
    {
        Canvas canvas = Canvas.CreateScreen("Interface", camera, parent: null);
        SectionSelectWidget sectionWidget = Adopt(canvas, SectionSelectWidget.Build());
        ScreenManager screens = canvas.AddChild("Screens", new ScreenManager());
        Plaque toast = canvas.AddToast(default).Centre(319, ToastHeight);
        // The image gives the group something to draw and to catch the pointer with; the group
        // fades it and switches its blocking.
        CanvasGroup cover = canvas.AddChild("Cover", new CanvasGroup()).With(new Image { Color = Palette.Night });

        // The manager goes on the canvas's own object because Init requires a Canvas there. The
        // initializer fills all fields before Add is called, so Init can already hide the scene
        // and the toast. The toast's group lets the pointer through, since its fades change only
        // its alpha and an unseen toast would otherwise take presses.
        return canvas.SceneObject.Add(
            new UIManager
            {
                screenManager = screens,
                mainMenuScreen = Adopt(screens, MainMenuScreen.Build()),
                inGameScreen = Adopt(screens, InGameScreen.Build()),
                levelCompleteScreen = Adopt(screens, LevelCompleteScreen.Build()),
                buildCompleteScreen = Adopt(screens, BuildCompleteScreen.Build()),
                shoeCatalogueScreen = Adopt(screens, ShoeCatalogueScreen.Build()),
                accessoriesScreen = Adopt(screens, AccessoriesScreen.Build()),
                vipLevelScreen = Adopt(screens, VIPLevelScreen.Build()),
                laceUpScreen = Adopt(screens, LaceUpScreen.Build()),
                designCompleteScreen = Adopt(screens, DesignCompleteScreen.Build()),
                gameCompleteScreen = Adopt(screens, GameCompleteScreen.Build()),
                buildShoeScreen = Adopt(screens, BuildShoeScreen.Build()),
                editShoeBuildScreen = Adopt(screens, EditShoeBuildScreen.Build()),
                editShoeScreen = Adopt(screens, EditShoeScreen.Build()),
                settingsScreen = Adopt(screens, SettingsScreen.Build()),
                shoeProgressScreen = Adopt(screens, ShoeProgressScreen.Build()),
                consentScreen = Adopt(screens, ConsentScreen.Build()),
                debugMenuScreen = Adopt(screens, DebugMenuScreen.Build()),
                dailyGiftScreen = Adopt(screens, DailyGiftScreen.Build()),
                environmentUpgradeScreen = Adopt(screens, EnvironmentUpgradeScreen.Build()),
                tutorialScreen = Adopt(screens, TutorialScreen.Build()),
                messageCenterScreen = Adopt(screens, MessageCenterScreen.Build()),
                _buildSneakerScreen = Adopt(screens, BuildSneakerScreen.Build()),
                _buildVIPShoeScreen = Adopt(screens, BuildVIPShoeScreen.Build()),
                sectionSelectWidget = sectionWidget,
                hideSceneCanvas = cover,
                infoMessageCanvas = toast.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false }),
                infoCanvasLabel = toast.Label,
                customCursorGO = CustomCursor.Build(canvas).SceneObject,
            }
        );
    }

    private static SceneObject BuildConfetti()
    {
        ParticleSystem confetti = Widgets.Detached.AddConfettiBurst();
        // The result serves as a template, and this setting lets a burst remove its own object
        // once it has played.
        confetti.WhenFinished = ParticleStopAction.Destroy;
        return confetti.SceneObject;
    }

    /// <summary>
    /// Returns the child with its own type, so that a screen can be built, attached and assigned in
    /// one expression.
    /// </summary>
    private static T Adopt<T>(Component parent, T child)
        where T : Component
    {
        // Keeps the local placement that the child's Build gave it, now measured from the new
        // parent.
        child.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        // The whole subtree is changed, as Build has already made the child's own children.
        EngineUtils.SetLayerRecursively(child.SceneObject, parent.SceneObject.Layer);
        return child;
    }
}
