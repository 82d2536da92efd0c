/*
 * Runs one fade at a time on the group and tells listeners when it ends. Every public call comes
 * down to FadeTo, which remembers the last alpha asked for, and Finish raises the event that fits
 * the direction. A fade without duration is applied at once and raises no event.
 */
namespace Orrindel.UI.Utils;

/// <summary>Fades the canvas group beside it, which takes no input while it is faded out.</summary>
public sealed class CanvasGroupFader : Component
{
    public float fadeDuration = 0.2f;
    public float targetAlpha = 1f;

    private CanvasGroup? _canvasGroup;
    private float lastTargetAlpha;
    private bool isFading;

    public delegate void CanvasFadeDelegate();

    public event CanvasFadeDelegate? OnFadeIn;
    public event CanvasFadeDelegate? OnFadeOut;

    private CanvasGroup Group => _canvasGroup ??= RequireComponent<CanvasGroup>();

    public void FadeIn() => FadeInOverDuration(fadeDuration);

    public void FadeOut() => FadeOutOverDuration(fadeDuration);

    public void FadeInOverDuration(float duration) => FadeTo(targetAlpha, duration);

    public void FadeOutOverDuration(float duration) => FadeTo(0f, duration);

    public void FadeTo(float toAlpha, float duration)
    {
        // Compares with the last request, not the present alpha, so repeating a request neither
        // restarts a running fade nor raises an event.
        if (toAlpha == lastTargetAlpha)
        {
            return;
        }

        this.KillTweens();
        lastTargetAlpha = toAlpha;
        Group.Interactable = toAlpha != 0f;
        isFading = duration > 0f;
        if (!isFading)
        {
            Group.Alpha = toAlpha;
            return;
        }

        // Read before the fade starts, since at its end the alpha equals the target. From 0.4 to 1
        // counts as a fade in.
        bool isFadingOut = Group.Alpha > toAlpha;
        Group.TweenFade(toAlpha, duration).SetEase(Ease.Linear).SetTarget(this).OnComplete(() => Finish(isFadingOut));
    }

    /// <summary>
    /// Takes the group as already shown, so a first FadeIn does nothing.
    /// </summary>
    protected override void Wake() => lastTargetAlpha = targetAlpha;

    protected override void OnDisable()
    {
        if (isFading)
        {
            // Jumps to the end instead of leaving the group half faded, so listeners still hear of
            // it.
            this.KillTweens(complete: true);
        }
    }

    protected override void OnDestroy() => OnFadeIn = OnFadeOut = null;

    private void Finish(bool hasFadedOut)
    {
        // Cleared before the event, or a new fade started by a listener would lose its flag.
        isFading = false;
        (hasFadedOut ? OnFadeOut : OnFadeIn)?.Invoke();
    }
}
