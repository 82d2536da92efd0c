namespace Palvane.UI;

/// <summary>The one way to reach a screen. It also holds the cover that hides the scene, and the toast.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private const float Hide_Scene_Object_Fade_Time = 1f;
    private const float ToastFadeSeconds = 0.5f;
    private const float ToastHoldSeconds = 1f;

    private CanvasGroup infoMessageCanvas = null!;
    private Label infoCanvasLabel = null!;
    private bool hasLoadedScene;

    public Canvas Canvas { get; set; } = null!;
    public required ScreenManager ScreenManager { get; init; }

    public required MainMenuScreen MainMenuScreen { get; init; }
    public required InGameScreen InGameScreen { get; init; }
    public required LevelCompleteScreen LevelCompleteScreen { get; init; }
    public required BuildCompleteScreen BuildCompleteScreen { get; init; }
    public required ShoeCatalogueScreen ShoeCatalogueScreen { get; init; }
    public required AccessoriesScreen AccessoriesScreen { get; init; }
    public required VIPLevelScreen VIPLevelScreen { get; init; }
    public required LaceUpScreen LaceUpScreen { get; init; }
    public required DesignCompleteScreen DesignCompleteScreen { get; init; }
    public required GameCompleteScreen GameCompleteScreen { get; init; }
    public required BuildShoeScreen BuildShoeScreen { get; init; }
    public required EditShoeBuildScreen EditShoeBuildScreen { get; init; }
    public required EditShoeScreen EditShoeScreen { get; init; }
    public required SettingsScreen SettingsScreen { get; init; }
    public required ShoeProgressScreen ShoeProgressScreen { get; init; }
    public required ConsentScreen ConsentScreen { get; init; }
    public required DebugMenuScreen DebugMenuScreen { get; init; }
    public required DailyGiftScreen DailyGiftScreen { get; init; }
    public required EnvironmentUpgradeScreen EnvironmentUpgradeScreen { get; init; }
    public required TutorialScreen TutorialScreen { get; init; }
    public required MessageCenterScreen MessageCenterScreen { get; init; }
    public required BuildSneakerScreen BuildSneakerScreen { get; init; }
    public required BuildVIPShoeScreen BuildVipShoeScreen { get; init; }

    public required SectionSelectWidget SectionSelectWidget { get; init; }

    /// <summary>The full-screen cover. Fade it with <see cref="FadeCover"/>.</summary>
    public required CanvasGroup HideSceneCanvas { get; init; }

    /// <summary>The pointing hand that the debug menu can show in place of the pointer.</summary>
    public required SceneObject CustomCursorGo { get; init; }

    /// <summary>A template that reward screens copy under this object.</summary>
    public SceneObject SpawnableUIConfetti => field ??= BuildConfetti();

    public bool IsInValidPaintView => InGameScreen.IsActiveView();
    public bool IsInValidBuildView => BuildSneakerScreen.IsActiveView() || BuildVipShoeScreen.IsActiveView();

    public void HideScene()
    {
        ActivateCover();
        HideSceneCanvas.Alpha = 1f;
    }

    public void RevealScene() => FadeCover(0f, Hide_Scene_Object_Fade_Time);

    /// <summary>The cover takes the pointer while it fades in or stands, and lets it through as it fades out.</summary>
    public void FadeCover(float alpha, float seconds, Action? onComplete = null)
    {
        ActivateCover();
        HideSceneCanvas.BlocksRaycasts = alpha > 0f;
        HideSceneCanvas
            .TweenFade(alpha, seconds)
            .OnComplete(() =>
            {
                HideSceneCanvas.SceneObject.SetActive(alpha > 0f);
                onComplete?.Invoke();
            });
    }

    /// <summary>Starts the shop's music and, the first time, lifts the cover.</summary>
    public void ShowScene()
    {
        bool isNewPlayer = !hasLoadedScene && !GameManager.Instance.HasCompletedTutorialStep(Tutorials.PaintFlow);
        bool playsFirstTheme = isNewPlayer || Rng.Range(0, 2) == 0;
        SoundManager.Instance.SetPlayMode(SongStart.FromLastKnownPosition);
        SoundManager.Instance.StartPlayListClip(
            playsFirstTheme ? SoundManager.Main_1_Alias : SoundManager.Main_2_Alias
        );

        if (!hasLoadedScene)
        {
            RevealScene();
            hasLoadedScene = true;
        }
    }

    /// <summary>Tells the player, in passing, why something cannot be done.</summary>
    public void ShowInfoCanvas(string text)
    {
        infoCanvasLabel.Text = text;
        infoMessageCanvas.KillTweens();
        infoMessageCanvas
            .TweenFade(1f, ToastFadeSeconds)
            .OnComplete(() => infoMessageCanvas.TweenFade(0f, ToastFadeSeconds).SetDelay(ToastHoldSeconds));
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PurchaseFail);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Failure);
    }

    protected override void Init()
    {
        Canvas = RequireComponent<Canvas>();
        base.Init();
        hasLoadedScene = false;
        HideScene();
        infoMessageCanvas.Alpha = 0f;
    }

    private void ActivateCover()
    {
        HideSceneCanvas.SceneObject.SetActive(true);
        HideSceneCanvas.KillTweens();
        HideSceneCanvas.BlocksRaycasts = true;
    }
}
