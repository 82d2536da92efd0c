/*
 * Switches the tab bar with the stage of the workshop. Build creates the tabs, Load hands each its
 * tray, and the LevelManager events, heard while the bar is enabled, lead to ApplyStage, which
 * locks and hides tabs and then selects one. SetTab carries out a selection: it opens the chosen
 * tray, closes the others and raises OnTabSet. Load must come before a stage is applied, as the
 * tab list is filled there.
 */
using static Palvane.UI.InGameTabType;

namespace Palvane.UI;

/// <summary>The tabs over the tool trays. The workshop's stage decides which are shown, and which can be pressed.</summary>
public sealed class InGameTabController : TabController
{
    /// <summary>
    /// Order matters: ApplyStage selects the first unlocked entry, so painting begins on Colours.
    /// </summary>
    private static readonly InGameTabType[] PaintingTabs = [Colours, PremiumPaints, Brushes, Patterns];
    private static readonly InGameTabType[] FinishingTabs = [Laces, Boxes, Stickers];

    private readonly List<InGameTabItem> inGameTabItems = [];
    /// <summary>
    /// Null after a disable, so the next selection is not mistaken for a repeat of the old one.
    /// </summary>
    private TabItem? currentTab;
    /// <summary>
    /// Set when the painting stage is applied, and cleared by cleaning or a disable. While it is
    /// set, a Load without cleaning leaves the stage and the chosen tab as they are.
    /// </summary>
    private bool hasStartedPainting;

    public delegate void OnTabSetDelegate(InGameTabItem tab);

    public event OnTabSetDelegate? OnTabSet;

    public InGameTabType CurrentTabType { get; private set; }

    public static InGameTabController Build(Component parent)
    {
        RectTransform row = parent.AddTabRow();
        InGameTabItem firstTab = InGameTabItem.Build(row, Colours, "palette");
        InGameTabItem.Build(row, PremiumPaints, "gem");
        InGameTabItem.Build(row, Brushes, "paintbrush");
        InGameTabItem.Build(row, Patterns, "pattern");
        InGameTabItem.Build(row, Laces, "laces");
        InGameTabItem.Build(row, Boxes, "shoe-box");
        InGameTabItem.Build(row, Stickers, "sticker");
        return Build(row, new InGameTabController(), firstTab);
    }

    /// <summary>Gives each tab its tray, and sets the bar up for the level's first stage.</summary>
    public void Load(
        ColorTray colorTray,
        PremiumPaintTray premiumPaintTray,
        BrushTray brushTray,
        BoxTray boxTray,
        LacesTray lacesTray,
        StickersTray stickerTray,
        PatternPaintTray patternsTray,
        bool isCleaning
    )
    {
        // Filled once, since a second Load would add the same tabs again. It has to precede the
        // TabOf calls, which search this list.
        if (inGameTabItems.Count == 0)
        {
            inGameTabItems.AddRange(tabItems.Cast<InGameTabItem>());
        }

        // Trays are attached before a stage is applied, because selecting a tab opens its tray and
        // a tab without one opens nothing.
        TabOf(Colours).LoadInterface(colorTray);
        TabOf(PremiumPaints).LoadInterface(premiumPaintTray);
        TabOf(Brushes).LoadInterface(brushTray);
        TabOf(Boxes).LoadInterface(boxTray);
        TabOf(Laces).LoadInterface(lacesTray);
        TabOf(Stickers).LoadInterface(stickerTray);
        TabOf(Patterns).LoadInterface(patternsTray);

        if (isCleaning)
        {
            OnStartCleaning();
        }
        else if (!hasStartedPainting)
        {
            OnStartPainting();
        }
    }

    /// <summary>Selects the tab as a press would.</summary>
    public void ForceSetTab(InGameTabType tabType)
    {
        TabOf(tabType).SetTab(fromController: false);
        CurrentTabType = tabType;
    }

    public override void SetTab(TabItem activeTab, bool overrideSettings, bool isSetSetFromTab)
    {
        var chosen = (InGameTabItem)activeTab;
        // A locked tab or a repeat changes nothing: no tray is reopened and OnTabSet is not
        // raised.
        if (chosen.IsLocked || chosen == currentTab)
        {
            return;
        }

        // Recorded before chosen.SetTab below, so if that call leads back here it stops at the
        // check above.
        currentTab = chosen;
        CurrentTabType = chosen.TabType;
        foreach (InGameTabItem tab in tabItems.Cast<InGameTabItem>())
        {
            bool isActive = tab == chosen;
            tab.tabOnIcon.SetActive(isActive);
            tab.Label.Color = isActive ? activeTabTextColour : inactiveTabTextColour;
            tab.ToggleRelatedContent(isActive);
        }

        chosen.SetTab(fromController: true);
        OnTabSet?.Invoke(chosen);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelManager.OnStartPainting += OnStartPainting;
        LevelManager.OnStartCleaning += OnStartCleaning;
        LevelManager.OnStartLacing += OnStartLacing;
        LevelManager.OnStartBoxing += OnStartBoxing;
    }

    protected override void OnDisable()
    {
        currentTab = null;
        hasStartedPainting = false;
        LevelManager.OnStartPainting -= OnStartPainting;
        LevelManager.OnStartCleaning -= OnStartCleaning;
        LevelManager.OnStartLacing -= OnStartLacing;
        LevelManager.OnStartBoxing -= OnStartBoxing;
    }

    private void OnStartPainting()
    {
        hasStartedPainting = true;
        ApplyStage(shown: PaintingTabs, unlocked: PaintingTabs);
    }

    private void OnStartCleaning()
    {
        // Clearing the flag lets a later Load without cleaning set up painting again. The painting
        // tabs all stay in view, but only Brushes can be pressed.
        hasStartedPainting = false;
        ApplyStage(shown: PaintingTabs, unlocked: [Brushes]);
    }

    /// <summary>
    /// The event's arguments go unused, as the tabs depend on the stage alone.
    /// </summary>
    private void OnStartLacing(LevelData levelData, DesignData designData) =>
        ApplyStage(shown: FinishingTabs, unlocked: [Laces]);

    private void OnStartBoxing() => ApplyStage(shown: FinishingTabs, unlocked: [Boxes]);

    /// <summary>The first of the unlocked tabs is selected.</summary>
    private void ApplyStage(InGameTabType[] shown, InGameTabType[] unlocked)
    {
        foreach (InGameTabItem tab in inGameTabItems)
        {
            tab.SetLocked(!unlocked.Contains(tab.TabType));
            tab.SetHidden(!shown.Contains(tab.TabType));
        }

        // Comes after the locks are set, because SetTab ignores a locked tab. From cleaning to
        // lacing, for example, Brushes is locked and hidden and Laces unlocked before Laces is
        // selected. The unlocked list must not be empty.
        ForceSetTab(unlocked[0]);
    }

    /// <summary>
    /// Throws if no tab has the type, as happens before Load has filled the list.
    /// </summary>
    private InGameTabItem TabOf(InGameTabType type) => inGameTabItems.First(tab => tab.TabType == type);
}
