/*
 * Lists accessories one type at a time, either as a shop or as an overlay on a level; the presence
 * of a selection helper decides which. Load swaps the helper, forces a tab and fills the list, and
 * CR_WaitTillOpen then scrolls to a wanted item and lets the player in. SetTab changes the current
 * items, which LoadAllItems pairs with cells. Cells report through static events, heard while the
 * screen is enabled and passed on to the helper, and for selections also to OnAccessorySelected.
 */
namespace Palvane.UI;

/// <summary>Every accessory, by type: a shop from the main menu, and a larger view of a tray in a level.</summary>
public sealed partial class AccessoriesScreen : ShopScreen<AccessoriesScreenData>
{
    private const float Reward_Button_Grow_Speed = 0.15f;

    /// <summary>
    /// Doubles as the list of trays that SupportsInGameTabType accepts, so an entry added here
    /// counts in both places.
    /// </summary>
    private static readonly Dictionary<InGameTabType, AccessoryType> TypesOfTrays = new()
    {
        [InGameTabType.PremiumPaints] = AccessoryType.PremiumPaint,
        [InGameTabType.Laces] = AccessoryType.Laces,
        [InGameTabType.Boxes] = AccessoryType.ShoeBox,
        [InGameTabType.Brushes] = AccessoryType.Brush,
        [InGameTabType.Stickers] = AccessoryType.Stickers,
        [InGameTabType.Patterns] = AccessoryType.PatternPaint,
    };

    private readonly AccessoryType defaultOpenTab = AccessoryType.PremiumPaint;
    private readonly List<AccessoryListItem> accessoryListItems = [];
    private RewardedVideoButton rewardButton = null!;
    private AccessoriesTabController accessoriesTabController = null!;
    private ScrollToItem scrollToItem = null!;
    private AccessoryListItem accessoryListItemPrefab = null!;
    private List<AccessoryData> currentAccessoriesData = [];
    /// <summary>
    /// Null until a tab is first set, so that the first SetTab doesn't return early.
    /// </summary>
    private AccessoryType? currentTabType;
    /// <summary>
    /// Null in the shop. The screen disposes of it: the previous one at the next Load, the last one
    /// in OnDestroy.
    /// </summary>
    private AccessoryScreenSelectionHelper? accessoryScreenSelectionHelper;

    public static event Action? OnPurchaseFailed;
    public static event Action<AccessoryData>? OnAccessorySelected;

    /// <summary>Read afresh each time, so that nothing bought meanwhile is offered again.</summary>
    private static List<string> unlockedAccessoryIds => UserData.GetAllUnlockedItemIds();

    private bool IsOverlay => accessoryScreenSelectionHelper is not null;

    public override void Load(AccessoriesScreenData data, bool openOnTop)
    {
        isDebugView = data.IsDebugView;
        accessoryScreenSelectionHelper?.Dispose();
        // Has to precede the header and ShowFrame, which both depend on IsOverlay.
        accessoryScreenSelectionHelper = data.accessoryScreenSelectionHelper;
        ToggleScreenInteractivity(false);
        header.HideLevelProgressBar();
        header.ToggleHeader(isHidden: IsOverlay);
        ShowFrame();
        rewardButton.SceneObject.SetActive(data.showRVButton);
        ShrinkRewardButton();
        base.Load(data, openOnTop);

        accessoriesTabController.SceneObject.SetActive(data.showTabs);
        accessoriesTabController.ForceSetTab(data.ScrollToItem?.AccessoryType ?? defaultOpenTab);
        // SetTab returns early when the type hasn't changed since the last visit, so the list is
        // loaded here in any case; otherwise old unlock and selection marks could stay.
        LoadAllItems();
        StartRoutine(CR_WaitTillOpen(data.ScrollToItem));
    }

    public override void CloseSelf()
    {
        ShrinkRewardButton();
        base.CloseSelf();
    }

    public void SetTab(AccessoryType accessoryType)
    {
        if (currentTabType == accessoryType)
        {
            return;
        }

        currentTabType = accessoryType;
        currentAccessoriesData = [.. ItemsOfType(accessoryType)];
        LoadAllItems();
        AnnounceTab();
    }

    /// <summary>
    /// The parameter hides the field of the same name; the field changes only through the other
    /// overload.
    /// </summary>
    public void SetTab(InGameTabType currentTabType)
    {
        if (TypesOfTrays.TryGetValue(currentTabType, out AccessoryType type))
        {
            SetTab(type);
        }
        else
        {
            Log.Warning("tab type isn't supported!");
        }
    }

    /// <summary>Whether a level's tray can be shown here in full.</summary>
    public bool SupportsInGameTabType(InGameTabType type)
    {
        // Brushes are in TypesOfTrays, but their tray is refused while the level is in its
        // Cleaning state.
        bool isCleaningTools =
            type == InGameTabType.Brushes && LevelManager.Instance.IsActiveState(LevelManager.GameState.Cleaning);
        return TypesOfTrays.ContainsKey(type) && !isCleaningTools && !UIManager.Instance.DebugMenuScreen.HideSeeAll;
    }

    /// <summary>
    /// Sets every cell, so the former mark goes as the new one comes; an item from another tab
    /// leaves nothing marked.
    /// </summary>
    public void SelectItemWithData(AccessoryData data) =>
        accessoryListItems.ForEach(cell => cell.SetAsSelected(cell.accessoryData == data));

    /// <summary>
    /// Takes no item: the cells are loaded again, with the helper asked afresh which of them is
    /// selected.
    /// </summary>
    public void SelectItem() => RefreshAllShownItems();

    protected override void RaisePurchaseFailed() => OnPurchaseFailed?.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        AccessoryListItem.OnSelected += OnItemSelected;
        AccessoryListItem.OnUnlocked += OnItemUnlocked;
    }

    protected override void OnDisable()
    {
        AccessoryListItem.OnSelected -= OnItemSelected;
        AccessoryListItem.OnUnlocked -= OnItemUnlocked;
    }

    protected override void OnDestroy() => accessoryScreenSelectionHelper?.Dispose();

    private static IEnumerable<AccessoryData> ItemsOfType(AccessoryType type)
    {
        AccessoriesLibrary library = ContentManager.Instance.AccessoriesLibrary;
        return type switch
        {
            AccessoryType.Laces => library.LacesAccessoryData,
            AccessoryType.ShoeBox => library.ShoeBoxAccessoryData,
            AccessoryType.PremiumPaint => library.PremiumPaintAccessoryData,
            AccessoryType.Brush => library.BrushAccessoryData,
            AccessoryType.Stickers => library.StickersAccessoryData,
            AccessoryType.PatternPaint => library.PatternPaintAccessoryData,
            _ => [],
        };
    }

    private void LoadAllItems()
    {
        // Asks for one cell per item, because Zip in the refresh stops at the shorter side and
        // would leave extra cells showing old items.
        ResetList(accessoryListItems, accessoryListItemPrefab, currentAccessoriesData.Count);
        RefreshAllShownItems();
    }

    private void RefreshAllShownItems()
    {
        foreach ((AccessoryListItem cell, AccessoryData item) in accessoryListItems.Zip(currentAccessoriesData))
        {
            LoadAccessoryItem(cell, item);
        }
    }

    /// <summary>
    /// The debug view shows everything as unlocked. Without a helper nothing is selected or
    /// selectable.
    /// </summary>
    private void LoadAccessoryItem(AccessoryListItem cell, AccessoryData item) =>
        cell.Load(
            item,
            isUnlocked: isDebugView || unlockedAccessoryIds.Contains(item.Id),
            setAsSelected: accessoryScreenSelectionHelper?.IsItemSelected(item) ?? false,
            selectable: IsOverlay
        );

    private IEnumerator CR_WaitTillOpen(AccessoryData? itemToShow)
    {
        yield return Wait.Until(() => HasFinishedOpening);
        // The shrinking begun in Load may still be running and would work against the growth.
        rewardButton.Transform.KillTweens();
        rewardButton
            .Transform.TweenScale(1f, Reward_Button_Grow_Speed)
            .OnComplete(() => rewardButton.SetInteractivity(true));
        // Load has forced the wanted item's tab, so that its cell can be found here. With null no
        // loaded cell matches, and the list stays where it is.
        if (accessoryListItems.Find(cell => cell.accessoryData == itemToShow) is { } wanted)
        {
            scrollToItem.CentreOnItem(wanted.RectTransform);
        }

        ToggleScreenInteractivity(true);
    }

    private void ShrinkRewardButton()
    {
        rewardButton.SetInteractivity(false);
        rewardButton.Transform.KillTweens();
        rewardButton.Transform.TweenScale(0f, Reward_Button_Grow_Speed);
    }

    private void OnItemSelected(AccessoryData data)
    {
        // Outside listeners hear of the choice before the helper acts on it.
        OnAccessorySelected?.Invoke(data);
        accessoryScreenSelectionHelper?.AccessoriesScreen_OnAccessorySelected(data);
    }

    private void OnItemUnlocked(AccessoryData data) =>
        accessoryScreenSelectionHelper?.AccessoriesScreen_OnAccessoryUnlocked(data);
}
