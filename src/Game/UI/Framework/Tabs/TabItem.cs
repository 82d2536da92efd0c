/// <summary>One tab of a <see cref="TabController"/>. A derived tab shows its content in <see cref="SetTab"/>.</summary>
public class TabItem : Component
{
    protected Label label = null!;
    protected Image image = null!;
    private TabButton _button = null!;
    protected SceneObject? _highlightIndicatorGo;
    protected TabController? tabController;

    public Label Label => label;
    public Image Image => image;
    public TabButton Button => _button;

    /// <summary>Makes the tab the behaviour of one of the theme's tab buttons.</summary>
    public static T Build<T>(TabButton button, T tab)
        where T : TabItem
    {
        tab.label = button.Label;
        tab.image = button.Face;
        tab._button = button;
        button.OnClick = tab.OnPressed;
        return button.SceneObject.Add(tab);
    }

    /// <param name="fromController">False for a press, or for code that selects the tab as a press would.</param>
    public virtual void SetTab(bool fromController)
    {
        if (tabController.Exists() && !fromController)
        {
            tabController.SetTab(this, overrideSettings: false, isSetSetFromTab: true);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Tab);
        }
    }

    /// <summary>Where a derived tab restyles itself.</summary>
    public virtual void ToggleState(bool isSelected) { }

    public void SetController(TabController controller) => tabController = controller;

    public virtual void ToggleInteractable(bool interactable) => _button.Interactable = interactable;

    /// <summary>Invites a press, for a tutorial.</summary>
    public void Highlight()
    {
        ToggleInteractable(true);
        _highlightIndicatorGo?.SetActive(true);
    }

    public void RemoveHighlight() => _highlightIndicatorGo?.SetActive(false);

    protected override void Wake() => RemoveHighlight();

    private void OnPressed() => SetTab(fromController: false);
}
