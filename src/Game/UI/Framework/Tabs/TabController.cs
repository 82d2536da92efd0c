/// <summary>A row of tabs of which exactly one is selected. Its tabs are those that are active when it wakes.</summary>
public class TabController : Component
{
    protected Sprite? activeTabBg;
    protected Sprite? inactiveTabBg;
    protected Color activeTabTextColour = Color.White;
    protected Color inactiveTabTextColour = Color.White;

    /// <summary>Selected each time the row is enabled.</summary>
    protected TabItem firstActiveTab = null!;

    protected List<TabItem> tabItems = [];

    /// <summary>Whether presses on the tabs are obeyed.</summary>
    public bool CanInteract { get; set; } = true;

    public TabItem? CurrentTab { get; set; }

    /// <summary>Puts the controller on the row, with the theme's looks for its tabs.</summary>
    public static T Build<T>(Component row, T controller, TabItem firstTab)
        where T : TabController
    {
        controller.activeTabBg = Candy.TabSelected;
        controller.inactiveTabBg = Candy.Tab;
        controller.activeTabTextColour = Palette.Ink;
        controller.firstActiveTab = firstTab;
        return row.SceneObject.Add(controller);
    }

    /// <param name="overrideSettings">Select even while the row does not obey presses.</param>
    /// <param name="isSetSetFromTab">The tab itself is asking, so it need not be told.</param>
    public virtual void SetTab(TabItem activeTab, bool overrideSettings, bool isSetSetFromTab)
    {
        if (!CanInteract && !overrideSettings)
        {
            return;
        }

        foreach (TabItem tab in tabItems)
        {
            bool isSelected = tab == activeTab;
            tab.Image.Sprite = isSelected ? activeTabBg : inactiveTabBg;
            tab.Label.Color = isSelected ? activeTabTextColour : inactiveTabTextColour;
            tab.ToggleState(isSelected);
        }

        if (!isSetSetFromTab)
        {
            activeTab.SetTab(fromController: true);
        }

        CurrentTab = activeTab;
    }

    protected override void Wake() => tabItems = GetComponentsInChildren<TabItem>();

    protected override void OnEnable()
    {
        tabItems.ForEach(tab => tab.SetController(this));
        SetTab(firstActiveTab, overrideSettings: true, isSetSetFromTab: false);
    }
}
