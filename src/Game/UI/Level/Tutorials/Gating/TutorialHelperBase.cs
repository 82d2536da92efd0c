namespace Palvane.UI;

/// <summary>Shows a part of the interface only once a tutorial step is completed.</summary>
public class TutorialHelperBase(string tutorialId) : QuendraBase
{
    private readonly string _tutorialId = tutorialId;

    public List<Component> _componentsToToggle = [];

    public string TutorialId => _tutorialId;
    public virtual bool Visible => GameManager.Instance.HasCompletedTutorialStep(_tutorialId);
    public virtual bool DisableEntireObject => true;

    public virtual void ToggleToState(bool state)
    {
        if (DisableEntireObject)
        {
            SceneObject.SetActive(state);
        }

        _componentsToToggle.ForEach(component => component.Enabled = state);
    }

    /// <summary>It stays subscribed while it is hidden, so that it can show itself again.</summary>
    protected override void OnEnable()
    {
        GameManager.Instance.TutorialStepCompleted -= OnStepCompleted;
        GameManager.Instance.TutorialStepCompleted += OnStepCompleted;
        ToggleToState(Visible);
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
        {
            GameManager.Instance.TutorialStepCompleted -= OnStepCompleted;
        }
    }

    private void OnStepCompleted(string tutorialId) => ToggleToState(Visible);
}
