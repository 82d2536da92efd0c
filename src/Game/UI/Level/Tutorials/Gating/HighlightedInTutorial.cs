namespace Palvane.UI;

/// <summary>Shows a highlight after one tutorial step and until another.</summary>
public sealed class HighlightedInTutorial(string showIfCompleted, string tutorialId) : TutorialHelperBase(tutorialId)
{
    private const float AnimationDelay = 0.02f;

    private readonly string _showIfCompleted = showIfCompleted;

    /// <summary>A press of it completes the step.</summary>
    public Button? _confirmButton;

    public List<TweenAnimation> _animatorsToStop = [];
    public List<Component> componentsToEnable = [];

    public override bool Visible => GameManager.Instance.HasCompletedTutorialStep(_showIfCompleted) && !base.Visible;

    public override void ToggleToState(bool state)
    {
        base.ToggleToState(state);

        // A tween, because this object may just have been deactivated while its animations live elsewhere.
        Tween.After(AnimationDelay, UpdateAnimations).SetTarget(this);
        componentsToEnable.ForEach(component => component.Enabled = state);
    }

    protected override void Start() =>
        _confirmButton?.Clicked += () => GameManager.Instance.CompleteTutorialStep(TutorialId);

    private void UpdateAnimations()
    {
        foreach (TweenAnimation animation in _animatorsToStop)
        {
            animation.Rewind();
            animation.Kill();
            if (Visible)
            {
                animation.CreateTween();
                animation.Restart();
            }
        }
    }
}
