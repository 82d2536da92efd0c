/*
 * Fades a toast in, waits, and fades it out again. The owner activates the object and calls
 * ShowAndHideWithDelay, which stops any earlier routine, so the latest call decides when the toast
 * goes.
 */
namespace Palvane.UI;

/// <summary>The banner that says that there is not enough cash.</summary>
public sealed class InsufficientFundsWidget : Component
{
    private CanvasGroup? _canvasGroup;
    public float fadeTime = 0.2f;
    public bool shouldStartHidden = true;
    private Routine? showHideCoroutine;

    private CanvasGroup CanvasGroup => _canvasGroup ??= RequireComponent<CanvasGroup>();

    public static InsufficientFundsWidget Build(Component parent) =>
        parent
            .AddToast("Level/NotEnoughCash", "cash")
            .Centre(250f, 54f)
            .With(new CanvasGroup { BlocksRaycasts = false })
            .SceneObject.Add(new InsufficientFundsWidget());

    public void Show() => FadeTo(1f);

    public void Hide() => FadeTo(0f);

    public void ShowAndHideWithDelay(float delay)
    {
        StopRoutine(showHideCoroutine);
        showHideCoroutine = StartRoutine(ShowFor(delay));
    }

    protected override void OnEnable()
    {
        if (shouldStartHidden)
        {
            CanvasGroup.KillTweens();
            CanvasGroup.Alpha = 0f;
        }
    }

    private IEnumerator ShowFor(float seconds)
    {
        // The wait begins together with the fade in: with a delay of 1 second and a fadeTime of
        // 0.2, the toast stands at full alpha for about 0.8 seconds.
        Show();
        yield return Wait.Seconds(seconds);
        Hide();
    }

    private void FadeTo(float alpha)
    {
        // A fade still running the other way would fight over the same alpha.
        CanvasGroup.KillTweens();
        CanvasGroup.TweenFade(alpha, fadeTime);
    }
}
