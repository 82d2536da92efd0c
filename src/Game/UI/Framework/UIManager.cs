namespace Palvane.UI;

/// <summary>The one way to reach a screen. It also holds the cover that hides the scene, and the toast.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private const float Hide_Scene_Object_Fade_Time = 1f;
    private const float ToastFadeSeconds = 0.5f;
    private const float ToastHoldSeconds = 1f;
    private const float ToastHeight = 56f;

    /// <summary>An address takes longer to read than the usual few words.</summary>
    private const float LinkToastHoldSeconds = 4f;

    private ScreenManager screenManager = null!;

    private MainMenuScreen mainMenuScreen = null!;
    private InGameScreen inGameScreen = null!;
    private LevelCompleteScreen levelCompleteScreen = null!;
    private BuildCompleteScreen buildCompleteScreen = null!;
    private ShoeCatalogueScreen shoeCatalogueScreen = null!;
    private AccessoriesScreen accessoriesScreen = null!;
    private VIPLevelScreen vipLevelScreen = null!;
    private LaceUpScreen laceUpScreen = null!;
    private DesignCompleteScreen designCompleteScreen = null!;
    private GameCompleteScreen gameCompleteScreen = null!;
    private BuildShoeScreen buildShoeScreen = null!;
    private EditShoeBuildScreen editShoeBuildScreen = null!;
    private EditShoeScreen editShoeScreen = null!;
    private SettingsScreen settingsScreen = null!;
    private ShoeProgressScreen shoeProgressScreen = null!;
    private ConsentScreen consentScreen = null!;
    private DebugMenuScreen debugMenuScreen = null!;
    private DailyGiftScreen dailyGiftScreen = null!;
    private EnvironmentUpgradeScreen environmentUpgradeScreen = null!;
    private TutorialScreen tutorialScreen = null!;
    private MessageCenterScreen messageCenterScreen = null!;
    private BuildSneakerScreen _buildSneakerScreen = null!;
    private BuildVIPShoeScreen _buildVIPShoeScreen = null!;

    private SectionSelectWidget sectionSelectWidget = null!;
    private CanvasGroup hideSceneCanvas = null!;
    private SceneObject customCursorGO = null!;
    private SceneObject? spawnableUIConfetti;
    private CanvasGroup infoMessageCanvas = null!;
    private Label infoCanvasLabel = null!;
    private bool hasLoadedScene;

    public Canvas Canvas { get; set; } = null!;
    public ScreenManager ScreenManager => screenManager;

    public MainMenuScreen MainMenuScreen => mainMenuScreen;
    public InGameScreen InGameScreen => inGameScreen;
    public LevelCompleteScreen LevelCompleteScreen => levelCompleteScreen;
    public BuildCompleteScreen BuildCompleteScreen => buildCompleteScreen;
    public ShoeCatalogueScreen ShoeCatalogueScreen => shoeCatalogueScreen;
    public AccessoriesScreen AccessoriesScreen => accessoriesScreen;
    public VIPLevelScreen VIPLevelScreen => vipLevelScreen;
    public LaceUpScreen LaceUpScreen => laceUpScreen;
    public DesignCompleteScreen DesignCompleteScreen => designCompleteScreen;
    public GameCompleteScreen GameCompleteScreen => gameCompleteScreen;
    public BuildShoeScreen BuildShoeScreen => buildShoeScreen;
    public EditShoeBuildScreen EditShoeBuildScreen => editShoeBuildScreen;
    public EditShoeScreen EditShoeScreen => editShoeScreen;
    public SettingsScreen SettingsScreen => settingsScreen;
    public ShoeProgressScreen ShoeProgressScreen => shoeProgressScreen;
    public ConsentScreen ConsentScreen => consentScreen;
    public DebugMenuScreen DebugMenuScreen => debugMenuScreen;
    public DailyGiftScreen DailyGiftScreen => dailyGiftScreen;
    public EnvironmentUpgradeScreen EnvironmentUpgradeScreen => environmentUpgradeScreen;
    public TutorialScreen TutorialScreen => tutorialScreen;
    public MessageCenterScreen MessageCenterScreen => messageCenterScreen;
    public BuildSneakerScreen BuildSneakerScreen => _buildSneakerScreen;
    public BuildVIPShoeScreen BuildVipShoeScreen => _buildVIPShoeScreen;

    public SectionSelectWidget SectionSelectWidget => sectionSelectWidget;

    /// <summary>The full-screen cover. Fade it with <see cref="FadeCover"/>.</summary>
    public CanvasGroup HideSceneCanvas => hideSceneCanvas;

    /// <summary>The pointing hand that the debug menu can show in place of the pointer.</summary>
    public SceneObject CustomCursorGo => customCursorGO;

    /// <summary>A template that reward screens copy under this object.</summary>
    public SceneObject SpawnableUIConfetti => spawnableUIConfetti ??= BuildConfetti();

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
    public void ShowInfoCanvas(string text) => ShowInfoCanvas(text, ToastHoldSeconds);

    /// <summary>Opens a link, or a page that comes with the game, and says on screen when it could not.</summary>
    /// <param name="address">A web or mail link, or a path under the content folder.</param>
    /// <returns>Whether the system took it.</returns>
    public bool OpenLink(string address)
    {
        if (Application.OpenUrl(address))
        {
            return true;
        }

        ShowInfoCanvas(Localization.Translate("Link/CouldNotOpen", Shown(address)), LinkToastHoldSeconds);
        return false;
    }

    protected override void Init()
    {
        Canvas = RequireComponent<Canvas>();
        base.Init();
        hasLoadedScene = false;
        HideScene();
        infoMessageCanvas.Alpha = 0f;
    }

    /// <summary>A page as the path of its file; a mail without its subject.</summary>
    private static string Shown(string address) =>
        Application.LinkOf(address) switch
        {
            { IsFile: true } page => page.LocalPath,
            { Scheme: "mailto" } mail => mail.GetLeftPart(UriPartial.Path),
            { } link => link.AbsoluteUri,
            null => address,
        };

    private void ShowInfoCanvas(string text, float holdSeconds)
    {
        infoCanvasLabel.Text = text;
        FitToastToText();
        infoMessageCanvas.KillTweens();
        infoMessageCanvas
            .TweenFade(1f, ToastFadeSeconds)
            .OnComplete(() => infoMessageCanvas.TweenFade(0f, ToastFadeSeconds).SetDelay(holdSeconds));
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PurchaseFail);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Failure);
    }

    /// <summary>A long message, such as an address, makes the toast taller.</summary>
    private void FitToastToText()
    {
        RectTransform face = infoMessageCanvas.RectTransform;
        float padding = face.Size.Y - infoCanvasLabel.RectTransform.Size.Y;
        face.SizeDelta = face.SizeDelta with { Y = MathF.Max(ToastHeight, infoCanvasLabel.PreferredSize.Y + padding) };
    }

    private void ActivateCover()
    {
        HideSceneCanvas.SceneObject.SetActive(true);
        HideSceneCanvas.KillTweens();
        HideSceneCanvas.BlocksRaycasts = true;
    }
}
