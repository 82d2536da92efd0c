/*
 * Shows one tutorial card and sends the player on from it. Load fills the card from its
 * TutorialData and starts CR_Celebrate, which holds the pulse and the confetti back until the card
 * has finished opening. The player leaves through Proceed, by button or by a long enough swipe, or
 * through Accept, which goes on to the unlock check. For the BuildFlow and PaintFlow cards Proceed
 * also moves the store camera and has a slot highlighted.
 */
namespace Palvane.UI;

/// <summary>A card of the guided start. Closing one of the first two leads to the slot that is to be tapped next.</summary>
public sealed partial class TutorialScreen : UIScreen<TutorialScreenData>, IDragHandler
{
    private const string HandIdleTrigger = "TutorialHandSwipeIdle";

    /// <summary>The sum of a swipe's squared steps, in pixels.</summary>
    private const float SwipeThreshold = 900f;

    private const float BuildSectionPosition = 0.33f;
    private const float PaintSectionPosition = 0f;
    private const float PanSeconds = 1f;

    private Image _backgroundImage = null!;
    private Label textLabel = null!;
    private Animator _animator = null!;
    private Button _proceedButton = null!;
    private Button _acceptButton = null!;
    private SceneObject _confettiParticles = null!;
    private TutorialData _tutorialData = null!;
    private float dragAmount;
    private bool proceeding;

    public TutorialData Step => _tutorialData;

    /// <summary>Whichever of the two buttons this card has.</summary>
    public Button ContinueButton => _tutorialData.AutoComplete ? _acceptButton : _proceedButton;

    /// <summary>
    /// Looked up at each read, so the slot need only exist by the time Proceed asks for it.
    /// </summary>
    private static StoreItem _buildSlotToHighlight => StoreManager.Instance.SlotNamed("BuildSlot1");
    private static StoreItem _paintSlotToHighlight => StoreManager.Instance.SlotNamed("StoreSlot7");
    private static SoundManager Sound => SoundManager.Instance;

    public override void Load(TutorialScreenData screenData, bool openOnTop)
    {
        base.Load(screenData, openOnTop);
        // The same screen can be loaded for card after card; left set by the last Proceed, this
        // would make OnDrag ignore swipes.
        proceeding = false;
        _tutorialData = screenData.TutorialData;
        _backgroundImage.Sprite = _tutorialData.Background;
        textLabel.Text = _tutorialData.Text;
        _proceedButton.SafeAddListener(Proceed);
        _acceptButton.SafeAddListener(Accept);
        // The two buttons lie on top of each other in the footer, so these two lines must always
        // leave just one of them active.
        _acceptButton.SceneObject.SetActive(_tutorialData.AutoComplete);
        _proceedButton.SceneObject.SetActive(!_tutorialData.AutoComplete);

        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        if (_tutorialData.Id == Tutorials.BuildFlow)
        {
            Sound.PlaySound(SoundEffectIds.SFX.SFX_CheeringCrowd);
            Sound.PlaySound(SoundEffectIds.SFX.SFX_Trumpets);
        }

        StartRoutine(CR_Celebrate());
    }

    public override void Exit()
    {
        base.Exit();
        // Switched off here so that CR_Celebrate can set the burst off again for the next card.
        _confettiParticles.SetActive(false);
    }

    public void Proceed()
    {
        // Set before closing, because drag events can still arrive meanwhile; OnDrag then returns
        // early and one swipe cannot proceed twice.
        proceeding = true;
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
        CloseSelf();
        // Brings the animator back to Idle. The pulse can only be entered from there, so the next
        // card depends on it.
        _animator.SetTrigger(HandIdleTrigger);
        // Cards with any other id just close.
        if (_tutorialData.Id == Tutorials.BuildFlow)
        {
            LeadTo(_buildSlotToHighlight, BuildSectionPosition);
        }
        else if (_tutorialData.Id == Tutorials.PaintFlow)
        {
            LeadTo(_paintSlotToHighlight, PaintSectionPosition);
        }
    }

    /// <summary>
    /// Starting from zero each time keeps several small drags from adding up to a swipe.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => dragAmount = 0f;

    public void OnDrag(PointerEvent pointer)
    {
        if (proceeding || !IsActiveView())
        {
            return;
        }

        // Squares are summed for each event, so quick movement counts for more than slow movement
        // over the same distance: one step of 31 pixels gives 961 and passes the threshold, while
        // ten steps of 3 pixels give only 90.
        dragAmount += pointer.Delta.LengthSquared();
        if (dragAmount > SwipeThreshold)
        {
            Proceed();
        }
    }

    public void OnPressOpenSettings()
    {
        if (IsActiveOrCovered())
        {
            UIManager.Instance.SettingsScreen.Load(new SettingsScreenData { CanReturnToShop = false });
        }
    }

    private static void LeadTo(StoreItem slot, float cameraPosition) =>
        CameraManager.Instance.ForceSnapStoreCameraToValue(
            () => slot.ToggleHighlight(isOn: true, immediate: false),
            cameraPosition,
            PanSeconds
        );

    private void Accept()
    {
        CloseSelf();
        GameManager.Instance.CheckForUnlocks(prevProgress: 1f, continueUnlockFlow: true);
    }

    private IEnumerator CR_Celebrate()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        // AnimatorBool holds the name of a trigger here, and is matched against the steps listed
        // in AddBeckoning.
        _animator.SetTrigger(_tutorialData.AnimatorBool);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
        _confettiParticles.SetActive(true);
    }
}
