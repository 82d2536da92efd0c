/*
 * Shows the shoe that was just painted and acts on what the player does with it. Load sets the
 * stars, title and reference picture, opens the screen, fires the reveal trigger and then takes
 * the shoe over, making a simplified copy for sharing. Continuing starts the boxing and closes the
 * screen. Discarding closes it too, but a routine on the level manager waits for the closing
 * animation before it finishes the job. Sharing blocks input until the sharing event comes back.
 */
namespace Palvane.UI;

/// <summary>Shows the painted shoe with its stars, to be boxed, thrown away or shared. A VIP's is scanned first.</summary>
public sealed partial class DesignCompleteScreen : UIScreen<DesignCompleteScreenData>
{
    private const string Trig_Scan = "Trig_Scan";
    private const string Trig_NoScan = "Trig_NoScan";
    private const string SFX_Star = "SFX_Star";
    private const float MusicFadeSeconds = 0.5f;

    private static readonly (Tone Tone, string Key)[] Titles =
    [
        (Tone.Sun, "DesignCompleteScreen/Title1"),
        (Tone.Coral, "DesignCompleteScreen/Title2"),
        (Tone.Go, "DesignCompleteScreen/Title3"),
    ];

    private Image titleImage = null!;
    private Label titleLabel = null!;
    private List<Sprite> _titleSprites = [];
    private CanvasGroup canvasGroup = null!;
    private Image referenceImage = null!;
    private SceneObject referenceDesign = null!;
    private Button _discardButton = null!;
    private List<SceneObject> stars = [];
    private ShareScreenshotButton shareScreenshotButton = null!;
    private Header header = null!;
    private UIShoeSpawner shoeSpawner = null!;

    private LevelData levelData = null!;
    /// <summary>
    /// Set by the OnHide handler and cleared only at the start of a discard, so between discards it
    /// may still be true from an earlier closing.
    /// </summary>
    private bool hasClosed;
    /// <summary>
    /// The simplified copy made in TakeOver; it serves only as the model for shared pictures.
    /// </summary>
    private DisplayShoe displayShoe = null!;

    public Button ContinueButton { get; private set; } = null!;
    public Button DiscardButton => _discardButton;
    public int StarsShown => stars.Count(star => star.IsActiveSelf);

    private static SoundManager Sound => SoundManager.Instance;

    public override void Load(DesignCompleteScreenData screenData, bool openOnTop)
    {
        levelData = screenData.LevelData;
        foreach ((int index, SceneObject star) in stars.Index())
        {
            // With two stars, indexes 0 and 1 are on and the rest are off. Zero turns them all
            // off.
            star.SetActive(index < screenData.Stars);
        }

        PickTitle();
        LoadSurroundings(screenData.DesignData);
        base.Load(screenData, openOnTop);
        // The reveal layer stays in its waiting state until one of these triggers fires, so one
        // must be set on each load.
        animator.SetTrigger(screenData.InitiatedAsVIP ? Trig_Scan : Trig_NoScan);

        Sound.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
        Sound.FadeMusic(0f, MusicFadeSeconds);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PaintCompleteLoop);

        TakeOver(screenData.PaintedShoe);
        // The tutorial needs the shoe to go on to boxing, so it cannot be thrown away there.
        _discardButton.Interactable = !GameManager.Instance.IsTutorialActive();
    }

    public void OnPressContinue()
    {
        LevelManager.Instance.StartBoxing();
        CloseSelf();
    }

    public void OnPressDiscard()
    {
        // Must come before CloseSelf. A true value left from an earlier closing would let
        // CR_Discard go on at once, and clearing it later could wipe out the new signal.
        hasClosed = false;
        CloseSelf();

        // The director runs it, because it outlasts this screen.
        LevelManager.Instance.StartRoutine(CR_Discard());
    }

    public void OnPressShare()
    {
        SetSharing(true);
        PlayShareSFX();
        // Hands over a fresh instance, so that displayShoe remains for another share.
        GameManager.Instance.ShareImage.SetDataAndShare(displayShoe.Instantiate(), levelData, boxSprite: null);
    }

    /// <param name="i">Counted from 1.</param>
    public void PlayStarSound(int i)
    {
        // The count starts at 1 and the list at 0, so 1 checks stars[0] and plays "SFX_Star1".
        // Hidden stars stay silent.
        if (stars[i - 1].IsActiveSelf)
        {
            Sound.PlaySound(SFX_Star + i);
        }
    }

    public void PlayScanSFX() => Sound.PlaySound(SoundEffectIds.SFX.SFX_VIPScan);

    public void PlayShareSFX() => Sound.PlaySound(SoundEffectIds.SFX.SFX_Button_Photo);

    public void OnScanComplete() => LevelManager.Instance.ScanComplete();

    public void OnClosingAnimationComplete() => hasClosed = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        SharingManager.OnItemSharedComplete += OnItemSharedComplete;
    }

    /// <summary>
    /// Removes the shoe from the spawner and lets go of the static event, which would otherwise
    /// still call this screen.
    /// </summary>
    protected override void OnDisable()
    {
        shoeSpawner.DespawnAllShoes();
        SharingManager.OnItemSharedComplete -= OnItemSharedComplete;
    }

    private void PickTitle()
    {
        // One pick serves the sprite, the text style and the caption, so the ribbon and its words
        // match.
        int pick = Rng.Range(0, _titleSprites.Count);
        titleImage.Sprite = _titleSprites[pick];
        TextStyle.Title.On(Titles[pick].Tone).ApplyTo(titleLabel);
        titleLabel.Text = Localization.Translate(Titles[pick].Key);
    }

    private void LoadSurroundings(DesignData design)
    {
        DebugMenuScreen switches = UIManager.Instance.DebugMenuScreen;
        referenceImage.Sprite = design.ReferenceImage;
        // The frame is hidden when the debug switch says so or when the design has no picture, so
        // an empty frame is never shown.
        referenceDesign.SetActive(!switches.HideReferenceImage && design.ReferenceImage is not null);
        header.ToggleHeader(switches.HideHeader);
        header.HideLevelProgressBar();
    }

    /// <summary>
    /// Puts the painted shoe itself on the screen, not a copy. The copy made next carries the
    /// textures over and keeps the extra components, because DisplayShoe is required on it.
    /// </summary>
    private void TakeOver(Shoe shoe)
    {
        shoeSpawner.AttachExistingModels(isUI: true, shoe);
        displayShoe = ShoeSetupHelper
            .Instance.GetSimplifiedPaintingPrefab(
                shoe.SceneObject,
                transferTextures: true,
                keepAdditionalComponents: true
            )
            .RequireComponent<DisplayShoe>();
    }

    private void SetSharing(bool isSharing)
    {
        shareScreenshotButton.SetLoadingState(isSharing);
        // Covers the whole screen, so the player cannot continue or discard while a share is
        // running.
        canvasGroup.Interactable = !isSharing;
    }

    private void OnItemSharedComplete()
    {
        SetSharing(false);
        GameManager.Instance.UserSharedItem(levelData);
    }

    /// <summary>
    /// Starts removing the shoe at once, but leaves DiscardShoe until the screen has finished
    /// closing.
    /// </summary>
    private IEnumerator CR_Discard()
    {
        LevelManager.Instance.DespawnShoe(isInstant: false);
        yield return Wait.Until(() => hasClosed);
        LevelManager.Instance.DiscardShoe();
    }
}
