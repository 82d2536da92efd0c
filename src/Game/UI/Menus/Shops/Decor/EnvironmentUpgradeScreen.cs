/*
 * Fills the decor shop and passes choices on to the room behind it. Load presses the starting tab,
 * whose SetTab call picks the scene's categories and rebuilds the list: rows come from a pool, and
 * their cells are made anew from a template. Cells report back through SelectItem and ClearChoice,
 * which update the row and, if the tab matches the room on screen, raise
 * OnEnvironmentUpgradeSelected. The user data holds what is owned and chosen, and each rebuild
 * reads it again.
 */
namespace Palvane.UI;

/// <summary>The decor shop: a tab for each room, a row for each kind of decoration.</summary>
public sealed partial class EnvironmentUpgradeScreen : ShopScreen<EnvironmentUpgradeScreenData>
{
    /// <summary>
    /// Rows are kept from one tab to the next and refilled; ResetList adds or returns only the
    /// difference.
    /// </summary>
    private readonly List<EnvironmentUpgradeCategoryItem> categoryListItems = [];
    private EnvironmentUpgradeTabController tabController = null!;
    private EnvironmentUpgradeCategoryItem environmentCategoryItemPrefab = null!;
    private EnvironmentUnlockListItem environmentUpgradeItemPrefab = null!;
    /// <summary>
    /// Null until a tab has been set, so the first one is never taken for a repeat.
    /// </summary>
    private EnvironmentUpgradeScene? currentTabType;
    private EnvironmentUpgradeScreenData _screenData = new();
    private List<EnvironmentUpgradeCategory> currentEnvironmentsData = [];

    public int minItemsToScroll = 10;
    public List<SceneObject> scrollObjects = [];
    public EnvironmentUpgradeScene defaultOpenTab;

    public static event Action? OnPurchaseFailed;

    /// <summary>A decoration of the room on screen has been chosen or taken off.</summary>
    public static event Action<EnvironmentUpgradeScene>? OnEnvironmentUpgradeSelected;

    private static EnvironmentLibrary Library => ContentManager.Instance.EnvironmentLibrary;
    private static List<string> unlockedEnvironmensIds => UserData.GetUnlockedEnvironmentPartIds();

    private UIView? currentScreen => _screenData.Screen;

    /// <summary>
    /// The store lies behind the main menu; any other opener, or none, counts as the workshop.
    /// </summary>
    private EnvironmentUpgradeScene RoomOnScreen =>
        currentScreen is MainMenuScreen ? EnvironmentUpgradeScene.Store : EnvironmentUpgradeScene.Workshop;

    public override void Load(EnvironmentUpgradeScreenData data, bool openOnTop)
    {
        // Both fields are set before the tab is pressed, because filling the list reads
        // isDebugView and a choice reads the opener.
        _screenData = data;
        isDebugView = data.IsDebugView;
        ToggleScreenInteractivity(false);
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
        base.Load(data, openOnTop);

        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        // The tab arrives in SetTab with fromController false, so the list is rebuilt even if the
        // shop was last closed on this tab.
        tabController.ForceSetTab(data.StartTab);
        // Gives back the input blocked above, once the screen has finished opening.
        StartRoutine(CR_WaitTillOpen());
    }

    public override void Exit()
    {
        base.Exit();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    public void SetTab(EnvironmentUpgradeScene type, bool fromController)
    {
        // Only a repeat that comes from the controller is skipped; a direct press reloads the tab.
        if (fromController && currentTabType == type)
        {
            return;
        }

        currentTabType = type;
        // VIP gets an empty list without a look into the library. Any other scene must have an
        // entry there, or First throws.
        currentEnvironmentsData =
            type == EnvironmentUpgradeScene.VIP ? [] : Library.Content.First(setup => setup.Scene == type).Categories;
        LoadAllItems();
        AnnounceTab();
    }

    /// <summary>The cell has become its row's choice.</summary>
    public void SelectItem(
        EnvironmentUpgradeCategoryItem catItem,
        UnlockableEnvironmentData item,
        EnvironmentUnlockListItem currentItem,
        bool forceUpdateCurrentEnvironment
    )
    {
        TryForceUpdateEnvironment(forceUpdateCurrentEnvironment);
        catItem.CategoryImage.Sprite = item.HexagonIcon;
        // Deselect ends in SetSelected(false), which does not call back into SelectItem, so this
        // cannot loop.
        foreach (EnvironmentUnlockListItem other in catItem.ListedItems.Where(cell => cell != currentItem))
        {
            other.Deselect();
        }
    }

    /// <summary>The row's optional decoration has been taken off.</summary>
    public void ClearChoice(EnvironmentUpgradeCategoryItem row)
    {
        UserData.SetSelectedEnvironmentId(row.Type, "");
        row.CategoryImage.Sprite = Library.Constants.EmptyCategorySprite;
        TryForceUpdateEnvironment(forceUpdateCurrentEnvironment: true);
    }

    /// <summary>The other room is redecorated when it is next shown.</summary>
    public void TryForceUpdateEnvironment(bool forceUpdateCurrentEnvironment)
    {
        // Opened from the main menu, for example, the room is Store: a choice on the Workshop tab
        // is stored by the cell but raises no event.
        if (forceUpdateCurrentEnvironment && currentTabType == RoomOnScreen)
        {
            OnEnvironmentUpgradeSelected?.Invoke(RoomOnScreen);
        }
    }

    protected override void RaisePurchaseFailed() => OnPurchaseFailed?.Invoke();

    private IEnumerator CR_WaitTillOpen()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        ToggleScreenInteractivity(true);
    }

    private void LoadAllItems()
    {
        // Leaves at least one row for each category, so Zip drops none. Going from five categories
        // to three returns two rows to the pool.
        ResetList(categoryListItems, environmentCategoryItemPrefab, currentEnvironmentsData.Count);
        foreach (
            (EnvironmentUpgradeCategoryItem row, EnvironmentUpgradeCategory category) in categoryListItems.Zip(
                currentEnvironmentsData
            )
        )
        {
            // The row needs its type before its cells are added, since a chosen cell stores its id
            // under that type while it loads.
            RefreshRow(row, category);
            category.Items.ForEach(item => AddCell(row, item));
        }
    }

    private void RefreshRow(EnvironmentUpgradeCategoryItem row, EnvironmentUpgradeCategory category)
    {
        // A pooled row still carries its former category, so all of this is overwritten. The empty
        // picture stays unless one of the new cells loads as chosen.
        row.ClearList();
        row.Name = category.CategoryId;
        row.SetType(category.Type);
        row.CategoryLabel.Text = category.DisplayName;
        row.CategoryImage.Sprite = Library.Constants.EmptyCategorySprite;
        row.ScrollConflictManager.ParentScroll = listScroll;
    }

    private void AddCell(EnvironmentUpgradeCategoryItem row, UnlockableEnvironmentData item)
    {
        EnvironmentUnlockListItem cell = environmentUpgradeItemPrefab.Instantiate(row.ItemRoot);
        cell.Name = item.Id;
        row.AddToList(cell);
        // Debug view only changes the flag handed to the cell; the list of unlocked ids is not
        // touched.
        bool isOwned = isDebugView || unlockedEnvironmensIds.Contains(item.Id);
        cell.Load(item, row, isOwned, isSelected: UserData.IsSelectedEnvironment(item.Id));
    }
}
