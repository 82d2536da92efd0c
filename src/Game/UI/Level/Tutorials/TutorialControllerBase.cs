/*
 * Runs an overlay as a scripted list of actions. TriggerTutorial marks it active, gets the list
 * from InitializeSteps and runs entry 0; each NextStep then moves stepIndex on by one and runs
 * that entry. The default last step calls Finish, which clears isActive, so later calls of
 * NextStep do nothing. tutorialCanvas has to be assigned before the start.
 */
namespace Palvane.UI;

/// <summary>An overlay that runs a list of steps, one for each call of <see cref="NextStep"/>.</summary>
public abstract class TutorialControllerBase : Component
{
    protected CanvasGroup tutorialCanvas = null!;
    protected float fadeInOutTime = 0.66f;
    protected float fadeInDelay;
    protected float fadeOutDelay;
    protected bool isActive;

    /// <summary>The step that ran last.</summary>
    protected int stepIndex;

    private List<Action> steps = [];

    public bool IsActive => isActive;
    public virtual string TutorialId => "Tutorial";

    public void TriggerTutorial() => StartTutorial();

    public void NextStep()
    {
        if (isActive)
        {
            // The index rises before the lookup, so the first call runs entry 1. Past the end the
            // lookup gives null and nothing runs.
            steps.ElementAtOrDefault(++stepIndex)?.Invoke();
        }
    }

    protected virtual List<Action> InitializeSteps() => [FirstStep, FinalStep];

    protected virtual void FirstStep()
    {
        tutorialCanvas.Interactable = true;
        FadeIn(tutorialCanvas);
    }

    protected virtual void FinalStep() => Finish().OnComplete(() => tutorialCanvas.SceneObject.SetActive(false));

    protected void FadeIn(CanvasGroup group)
    {
        // A fade still running on the group would drive the same alpha.
        group.KillTweens();
        group.SceneObject.SetActive(true);
        group.Alpha = 0f;
        group.TweenFade(1f, fadeInOutTime).SetDelay(fadeInDelay);
    }

    /// <returns>The overlay's fade.</returns>
    protected Tween Finish()
    {
        // Cleared before the fade starts, so NextStep is shut out while the overlay is still
        // visible.
        isActive = false;
        tutorialCanvas.Interactable = false;
        return tutorialCanvas.TweenFade(0f, fadeInOutTime).SetDelay(fadeOutDelay);
    }

    private void StartTutorial()
    {
        isActive = true;
        // An override must return at least one step, as entry 0 is run at once.
        steps = InitializeSteps();
        stepIndex = 0;
        steps[0]();
    }
}
