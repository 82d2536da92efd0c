namespace Palvane.UI;

// "See all": the accessories screen, opened as a larger view of the current tray.
public sealed partial class InGameScreen
{
    public delegate void TrayExpanded(bool isExpanded);

    /// <summary>True as the overlay opens; false when this screen closes it.</summary>
    public static event TrayExpanded? OnTrayExpanded;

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
        wasSubmitReady = submitButton.Interactable;
        submitButton.Interactable = false;
        discardButton.SceneObject.SetActive(false);
        environmentButton.Interactable = !inventoryButton.CanSeeAll;
        if (inventoryButton.CanSeeAll)
        {
            AccessoriesScreen.Load(CreateOverlayData());
            OnTrayExpanded?.Invoke(true);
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
        OnTrayExpanded?.Invoke(false);
        AccessoriesScreen.CloseSelf();
        RestoreButtons();
    }

    private void AccessoriesScreen_OnHide()
    {
        discardButton.SceneObject.SetActive(true);
        inventoryButton.SetSeeAllState();
        RestoreButtons();
    }

    private void RestoreButtons()
    {
        submitButton.Interactable = wasSubmitReady;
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
