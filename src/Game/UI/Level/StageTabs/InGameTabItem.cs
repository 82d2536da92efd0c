/*
 * Keeps one tab's lock, visibility and tray, and is driven by InGameTabController. A stage sets
 * the lock and the visibility, which are independent, so a tab can be in view and yet refuse
 * presses. As the selection moves, ToggleRelatedContent opens or closes the tray.
 */
namespace Palvane.UI;

/// <summary>The tab of one tool tray. A stage may lock it or hide it.</summary>
public sealed class InGameTabItem : TabItem
{
    private InGameTabType tabType;

    /// <summary>Decorations that show while the tab is neither selected nor locked.</summary>
    public List<SceneObject> inactiveTabObjects = [];

    private Sprite unlockedSprite = null!;
    private Sprite lockedSprite = null!;
    /// <summary>
    /// Null until LoadInterface is called; until then toggling changes only the decorations.
    /// </summary>
    private ITabItem? relatedContent;

    public InGameTabType TabType => tabType;

    /// <summary>Shown while the tab is selected.</summary>
    public required SceneObject tabOnIcon { get; init; }

    public bool IsLocked { get; private set; }
    public bool IsHidden { get; private set; }

    public static InGameTabItem Build(Component row, InGameTabType type, string icon)
    {
        TabButton button = row.AddTab($"Level/Tabs/{type}", icon);
        var tab = new InGameTabItem
        {
            tabType = type,
            tabOnIcon = button.Selected,
            unlockedSprite = Candy.Tab,
            lockedSprite = Candy.TabLocked,
        };
        return Build(button, tab);
    }

    public void LoadInterface(ITabItem content) => relatedContent = content;

    public void SetLocked(bool isLocked)
    {
        // With the lock unchanged, the selected mark and the decorations stay as the last
        // selection left them.
        if (IsLocked == isLocked)
        {
            return;
        }

        IsLocked = isLocked;
        image.Sprite = isLocked ? lockedSprite : unlockedSprite;
        image.IsRaycastTarget = !isLocked;
        // Locking and unlocking both drop the selected mark; the controller's SetTab puts it back
        // on the tab that it chooses.
        tabOnIcon.SetActive(false);
        ToggleInteractable(!isLocked);
        ShowDecorations(!isLocked);
    }

    public void SetHidden(bool isHidden)
    {
        IsHidden = isHidden;
        SceneObject.SetActive(!isHidden);
    }

    public void ToggleRelatedContent(bool isActive)
    {
        ShowDecorations(!isActive && !IsLocked);
        if (isActive)
        {
            relatedContent?.Open(immediate: false);
        }
        else
        {
            relatedContent?.Close(immediate: false);
        }
    }

    private void ShowDecorations(bool areShown) => inactiveTabObjects.ForEach(each => each.SetActive(areShown));
}
