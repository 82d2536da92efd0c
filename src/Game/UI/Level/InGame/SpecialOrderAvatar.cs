/*
 * Shows who placed a repair order and reacts to the work. Load fills in the portrait and name and
 * activates the object, and OnEnable then subscribes to paint progress, tray expansion and
 * reference zoom. OnDisable drops the same handlers.
 */
namespace Palvane.UI;

/// <summary>The customer of a repair order, who looks on and sends hearts as the work advances.</summary>
public sealed partial class SpecialOrderAvatar : Component
{
    private const float FadeSeconds = 0.2f;

    private Label _avatarNameLabel = null!;
    private Image _avatarImage = null!;
    private ParticleSystem _emojiParticles = null!;
    private CanvasGroup canvasGroup = null!;
    public int emojiEmitCount = 1;
    /// <summary>
    /// The last share received, not the highest: after a fall from 0.6 to 0, a rise to 0.1 sends
    /// hearts again.
    /// </summary>
    private float _previousProgress;

    public void Load(SpecialOrder order)
    {
        Contact customer = order.ReadMessage().Sender;
        _avatarImage.Sprite = customer.Avatar;
        _avatarNameLabel.Text = customer.Name;

        // An overlay may have left the last customer faded out.
        canvasGroup.Alpha = 1f;
        ToggleVisible(visible: true, immediate: true);
    }

    /// <summary>
    /// Immediate switches the object itself, and its subscriptions with it. A fade changes only the
    /// alpha, so the object still hears the event that brings it back.
    /// </summary>
    public void ToggleVisible(bool visible, bool immediate)
    {
        if (immediate)
        {
            SceneObject.SetActive(visible);
        }
        else
        {
            canvasGroup.KillTweens();
            canvasGroup.TweenFade(visible ? 1f : 0f, FadeSeconds);
        }
    }

    protected override void OnEnable()
    {
        LevelManager.OnPaintUpdated += OnPaintUpdated;
        InGameScreen.OnTrayExpanded += GiveWay;
        ReferenceDesignImage.OnReferenceZoomed += GiveWay;
    }

    protected override void OnDisable()
    {
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        InGameScreen.OnTrayExpanded -= GiveWay;
        ReferenceDesignImage.OnReferenceZoomed -= GiveWay;
    }

    private void OnPaintUpdated(float progress)
    {
        if (progress > _previousProgress)
        {
            _emojiParticles.Emit(emojiEmitCount);
        }

        _previousProgress = progress;
    }

    private void GiveWay(bool isCovered) => ToggleVisible(!isCovered, immediate: false);
}
