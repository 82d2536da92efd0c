namespace Palvane.UI;

// "See all": the accessories screen, opened as a larger view of the current tray.
public sealed partial class InGameScreen
{
    public delegate void TrayExpanded(bool isExpanded);

    /// <summary>True as the overlay opens; false as it closes, however it is closed.</summary>
    public static event TrayExpanded? OnTrayExpanded;

    /// <summary>Whether this screen has opened the overlay, and has not yet seen it close.</summary>
    private bool isTrayExpanded;

    private static AccessoriesScreen AccessoriesScreen => Screens.AccessoriesScreen;
    private bool CanExpandCurrentTab => AccessoriesScreen.SupportsInGameTabType(tabController.CurrentTabType);

    public void OnPressInventoryButton()
    {
        if (!inventoryButton.CanSeeAll && AccessoriesScreen.IsActiveView())
        {
            CloseAccessories();
        }
        else if (CanExpandCurrentTab)
        {
            ShowAccessoryScreenAtCurrentTab();
            inventoryButton.SetSeeLessState();
        }
    }

    private void ShowAccessoryScreenAtCurrentTab()
    {
        submitButton.Interactable = false;
        discardButton.SceneObject.SetActive(false);
        environmentButton.Interactable = !inventoryButton.CanSeeAll;
        if (inventoryButton.CanSeeAll)
        {
            AccessoriesScreen.Load(CreateOverlayData());
            SetTrayExpanded(true);
        }

        AccessoriesScreen.SetTab(tabController.CurrentTabType);

        // The tabs and the tray stay in reach, over the overlay.
        Transform.SetAsLastSibling();
    }

    private AccessoriesScreenData CreateOverlayData() =>
        new()
        {
            IsDebugView = false,
            accessoryScreenSelectionHelper = new AccessoryScreenSelectionHelper(
                premiumPaintTray,
                boxTray,
                lacesTray,
                brushTray,
                stickersTray,
                patternsTray
            ),
            showTabs = false,
            showRVButton = false,
        };

    private void CloseAccessories()
    {
        SetTrayExpanded(false);
        AccessoriesScreen.CloseSelf();
        RestoreButtons();
    }

    /// <summary>Whoever closed it: this screen, a pick in the overlay or the back key. The shop's own list tells too.</summary>
    private void AccessoriesScreen_OnHide()
    {
        SetTrayExpanded(false);
        discardButton.SceneObject.SetActive(true);
        inventoryButton.SetSeeAllState();
        RestoreButtons();
    }

    /// <summary>Tells once of each change, so that what made way for the overlay comes back whoever closed it.</summary>
    private void SetTrayExpanded(bool isExpanded)
    {
        if (isTrayExpanded != isExpanded)
        {
            isTrayExpanded = isExpanded;
            OnTrayExpanded?.Invoke(isExpanded);
        }
    }

    /// <summary>From the paint as it is now, which may have been measured while the overlay was open.</summary>
    private void RestoreButtons()
    {
        submitButton.Interactable = IsReadyToSubmit;
        environmentButton.Interactable = true;
    }

    private void TabController_OnTabSet(InGameTabItem tab)
    {
        inventoryButton.SceneObject.SetActive(CanExpandCurrentTab);
        if (CanExpandCurrentTab && AccessoriesScreen.IsActiveView())
        {
            AccessoriesScreen.SetTab(tab.TabType);
        }
        else if (!CanExpandCurrentTab && AccessoriesScreen.IsActiveOrCovered())
        {
            CloseAccessories();
        }
    }
}
