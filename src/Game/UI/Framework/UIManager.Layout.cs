using Prototypes.UI;

namespace Palvane.UI;

public sealed partial class UIManager
{
    public static UIManager Build(Camera camera)
    {
        Canvas canvas = Canvas.CreateScreen("Interface", camera, parent: null);
        SectionSelectWidget sectionWidget = Adopt(canvas, SectionSelectWidget.Build());
        ScreenManager screens = canvas.AddChild("Screens", new ScreenManager());
        Plaque toast = canvas.AddToast(default).Centre(319, 56);
        CanvasGroup cover = canvas.AddChild("Cover", new CanvasGroup()).With(new Image { Color = Palette.Night });

        return canvas.SceneObject.Add(
            new UIManager
            {
                ScreenManager = screens,
                MainMenuScreen = Adopt(screens, MainMenuScreen.Build()),
                InGameScreen = Adopt(screens, InGameScreen.Build()),
                LevelCompleteScreen = Adopt(screens, LevelCompleteScreen.Build()),
                BuildCompleteScreen = Adopt(screens, BuildCompleteScreen.Build()),
                ShoeCatalogueScreen = Adopt(screens, ShoeCatalogueScreen.Build()),
                AccessoriesScreen = Adopt(screens, AccessoriesScreen.Build()),
                VIPLevelScreen = Adopt(screens, VIPLevelScreen.Build()),
                LaceUpScreen = Adopt(screens, LaceUpScreen.Build()),
                DesignCompleteScreen = Adopt(screens, DesignCompleteScreen.Build()),
                GameCompleteScreen = Adopt(screens, GameCompleteScreen.Build()),
                BuildShoeScreen = Adopt(screens, BuildShoeScreen.Build()),
                EditShoeBuildScreen = Adopt(screens, EditShoeBuildScreen.Build()),
                EditShoeScreen = Adopt(screens, EditShoeScreen.Build()),
                SettingsScreen = Adopt(screens, SettingsScreen.Build()),
                ShoeProgressScreen = Adopt(screens, ShoeProgressScreen.Build()),
                ConsentScreen = Adopt(screens, ConsentScreen.Build()),
                DebugMenuScreen = Adopt(screens, DebugMenuScreen.Build()),
                DailyGiftScreen = Adopt(screens, DailyGiftScreen.Build()),
                EnvironmentUpgradeScreen = Adopt(screens, EnvironmentUpgradeScreen.Build()),
                TutorialScreen = Adopt(screens, TutorialScreen.Build()),
                MessageCenterScreen = Adopt(screens, MessageCenterScreen.Build()),
                BuildSneakerScreen = Adopt(screens, BuildSneakerScreen.Build()),
                BuildVipShoeScreen = Adopt(screens, BuildVIPShoeScreen.Build()),
                SectionSelectWidget = sectionWidget,
                HideSceneCanvas = cover,
                infoMessageCanvas = toast.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false }),
                infoCanvasLabel = toast.Label,
                CustomCursorGo = CustomCursor.Build(canvas).SceneObject,
            }
        );
    }

    private static SceneObject BuildConfetti()
    {
        ParticleSystem confetti = Widgets.Detached.AddConfettiBurst();
        confetti.WhenFinished = ParticleStopAction.Destroy;
        return confetti.SceneObject;
    }

    private static T Adopt<T>(Component parent, T child)
        where T : Component
    {
        child.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        EngineUtils.SetLayerRecursively(child.SceneObject, parent.SceneObject.Layer);
        return child;
    }
}
