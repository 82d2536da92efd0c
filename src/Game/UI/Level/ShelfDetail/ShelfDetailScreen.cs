/*
 * Runs the life of a pop-up about one slot: opening, sharing, asking before a delete, and leaving
 * for the workshop. Its state lies in two canvas groups, canvasGroup for the screen and
 * deletePopupCanvasGroup for the question on top of it. The answers have their own switch, which
 * is on only once the question has faded in. Derived screens decide what edit and delete do, and
 * levelData is only read here.
 */
namespace Palvane.UI;

/// <summary>A pop-up for what stands in a slot, which can be edited, shared or, after a question, deleted.</summary>
public abstract partial class ShelfDetailScreen<TData> : UIScreen<TData>
{
    protected const float Fade_Time = 0.5f;

    protected UIShoeSpawner shoeSpawner = null!;
    protected Label _deletePopupTextLabel = null!;
    protected NormalLevelData? levelData;

    private CanvasGroup canvasGroup = null!;
    private CanvasGroup deletePopupCanvasGroup = null!;
    private Button deleteDiscardButton = null!;
    private Button deleteProceedButton = null!;
    private ShareScreenshotButton shareScreenshotButton = null!;
    private Header header = null!;

    public Button EditButton { get; private set; } = null!;
    public Button BackButton { get; private set; } = null!;
    public Button DeleteButton { get; private set; } = null!;
    public Button ConfirmDeleteButton => deleteProceedButton;
    public Button KeepButton => deleteDiscardButton;

    /// <summary>For the share card.</summary>
    protected virtual Sprite? BoxPicture => null;

    public override void Load(TData screenData, bool openOnTop)
    {
        // A fade left over from the last showing could still change the alpha or run its
        // completion, so it is stopped before the question is reset to hidden.
        deletePopupCanvasGroup.KillTweens();
        deletePopupCanvasGroup.Alpha = 0f;
        SetQuestionBlocks(false);
        SetAnswersUsable(false);
        canvasGroup.Interactable = true;
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
        base.Load(screenData, openOnTop);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
    }

    public override void Exit()
    {
        base.Exit();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    public abstract void OnPressEdit();

    public virtual void OnPressBack() => CloseSelf();

    public void OnPressShare()
    {
        // Input stays off from here until SharingManager reports completion and
        // OnItemSharedComplete turns it back on.
        SetSharing(true);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_Photo);
        GameManager.Instance.ShareImage.SetDataAndShare(shoeSpawner, levelData, BoxPicture);
    }

    public virtual void OnPressOpenDeleteButton()
    {
        // Blocks at once, so that no press reaches the pop-up behind during the fade, while the
        // answers wait until the question is fully visible.
        SetQuestionBlocks(true);
        deletePopupCanvasGroup.TweenFade(1f, Fade_Time).OnComplete(() => SetAnswersUsable(true));
    }

    public void OnPressDeleteDiscard()
    {
        // The reverse of opening: the answers go off first so neither can be pressed during the
        // fade, and blocking ends last, when the question is gone.
        SetAnswersUsable(false);
        deletePopupCanvasGroup.TweenFade(0f, Fade_Time).OnComplete(() => SetQuestionBlocks(false));
    }

    public abstract void OnPressDeleteProceed();

    protected override void OnEnable()
    {
        base.OnEnable();
        SharingManager.OnItemSharedComplete += OnItemSharedComplete;
    }

    protected override void OnDisable()
    {
        SharingManager.OnItemSharedComplete -= OnItemSharedComplete;
        shoeSpawner.DespawnAllShoes();
    }

    /// <summary>Once the cover has hidden the shop.</summary>
    protected void LeaveForWorkshop(Action enter)
    {
        // Input goes off before the fade starts, so a second press in that half second cannot
        // start another departure.
        canvasGroup.Interactable = false;
        UIManager.Instance.FadeCover(1f, Fade_Time, enter);
    }

    /// <summary>The back key answers the question while that is showing.</summary>
    private void OnBackKey()
    {
        // Usable answers mean the question is open, so the key discards it. While the question
        // fades in or out, its answers are off but it still blocks, and while sharing canvasGroup
        // is off; in those cases the key does nothing.
        if (deleteDiscardButton.IsInteractable)
        {
            OnPressDeleteDiscard();
        }
        else if (canvasGroup.Interactable && !deletePopupCanvasGroup.BlocksRaycasts)
        {
            OnPressBack();
        }
    }

    private void SetQuestionBlocks(bool blocks) =>
        deletePopupCanvasGroup.Interactable = deletePopupCanvasGroup.BlocksRaycasts = blocks;

    private void SetAnswersUsable(bool areUsable) =>
        deleteDiscardButton.Interactable = deleteProceedButton.Interactable = areUsable;

    private void SetSharing(bool isSharing)
    {
        shareScreenshotButton.SetLoadingState(isSharing);
        canvasGroup.Interactable = !isSharing;
    }

    private void OnItemSharedComplete()
    {
        SetSharing(false);
        GameManager.Instance.UserSharedItem(levelData);
    }
}
