/*
 * Chooses the tab to open on and marks the player's own builds until the PaintFlow step is
 * completed. OnEnable collects the tabs and names the first before the base class takes over;
 * Start adds the highlight, and selecting a tab removes it.
 */
namespace Palvane.UI;

/// <summary>Opens on the common models, and during the tutorial points the way to the player's own build.</summary>
public sealed class ShoeCatalogueTabController : TabController
{
    private List<ShoeCatalogueTabItem> _catalogTabs = [];

    private static bool _isInTutorialFlow => !GameManager.Instance.HasCompletedTutorialStep(Tutorials.PaintFlow);

    /// <summary>
    /// Works only after OnEnable has filled the list, and throws for a group without a tab.
    /// </summary>
    public ShoeCatalogueTabItem TabOf(LevelGroup group) => _catalogTabs.First(tab => tab.Group == group);

    public override void SetTab(TabItem activeTab, bool overrideSettings, bool isSetSetFromTab)
    {
        base.SetTab(activeTab, overrideSettings, isSetSetFromTab);
        activeTab.RemoveHighlight();
    }

    protected override void OnEnable()
    {
        _catalogTabs = GetComponentsInChildren<ShoeCatalogueTabItem>();
        firstActiveTab = TabOf(LevelGroup.Common);
        base.OnEnable();
        // Start runs once, so a highlight it set is cleared here when the screen is opened again
        // after the tutorial.
        if (!_isInTutorialFlow)
        {
            TabOf(LevelGroup.MyBuilds).RemoveHighlight();
        }
    }

    protected override void Start()
    {
        if (_isInTutorialFlow)
        {
            TabOf(LevelGroup.MyBuilds).Highlight();
        }
    }
}
