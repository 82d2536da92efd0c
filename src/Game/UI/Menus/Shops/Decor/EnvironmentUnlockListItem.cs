/*
 * Shows one decoration of a row and turns a press into a purchase, a choice or, in optional rows,
 * its removal. Load, a press and a purchase all go through SetSelected, which marks the cell,
 * stores its id under the row's type and has the screen put out the row's other cells. Load must
 * come first, since it supplies the row that the later steps read.
 */
namespace Palvane.UI;

/// <summary>A cell of the decor shop. Buying a decoration also chooses it.</summary>
public sealed class EnvironmentUnlockListItem : ShopListItem<UnlockableEnvironmentData>
{
    private SceneObject selectedIcon = null!;
    private EnvironmentUpgradeCategoryItem currentCategoryItem = null!;

    public Label? nameLabel;

    private static EnvironmentUpgradeScreen Screen => UIManager.Instance.EnvironmentUpgradeScreen;
    private static UserData UserData => GameManager.Instance.UserData;

    /// <summary>
    /// Rows of these three types may be left empty: pressing the chosen item takes it off. In any
    /// other row the same press just chooses it again.
    /// </summary>
    private bool IsOptional =>
        currentCategoryItem.Type
            is EnvironmentUpgradeType.WorkshopLeftItem
                or EnvironmentUpgradeType.WorkshopRightItem
                or EnvironmentUpgradeType.WorkshopAccessories;

    /// <summary>A template.</summary>
    public static EnvironmentUnlockListItem Build()
    {
        TrayCell cell = Widgets.Detached.AddTrayCell(isBlue: false).Sized(70, 76);
        cell.Icon.Stretch(6, 5, 6, 19);
        cell.Selection.Alpha = 1f;
        EnvironmentUnlockListItem item = Build(
            cell,
            new EnvironmentUnlockListItem { selectedIcon = cell.Selection.SceneObject }
        );
        cell.OnClick = item.OnPressed;
        return item;
    }

    public void Load(
        UnlockableEnvironmentData accessoryData,
        EnvironmentUpgradeCategoryItem item,
        bool isUnlocked,
        bool isSelected
    )
    {
        this.accessoryData = accessoryData;
        this.isUnlocked = isUnlocked;
        currentCategoryItem = item;
        icon.Sprite = accessoryData.Backplate;
        Reload();
        // An item that is already chosen goes through the full selection here, which puts its
        // picture at the head of the row. Passing false keeps the room from being redecorated
        // merely because the list was filled.
        SetSelected(isSelected, forceUpdateCurrentEnvironment: false);
    }

    public void SetSelected(bool isSelected, bool forceUpdateCurrentEnvironment)
    {
        selectedIcon.SetActive(isSelected);
        if (isSelected)
        {
            // The id is stored before the screen is told, because the screen may raise its event
            // at once and listeners should find the new choice in the user data.
            UserData.SetSelectedEnvironmentId(currentCategoryItem.Type, accessoryData.Id);
            Screen.SelectItem(currentCategoryItem, accessoryData, this, forceUpdateCurrentEnvironment);
        }
    }

    /// <summary>
    /// Only the mark goes out; the stored id stays. The screen can therefore call this on the other
    /// cells after the new choice has been saved.
    /// </summary>
    public void Deselect() => SetSelected(false, forceUpdateCurrentEnvironment: false);

    public void OnPressPurchase()
    {
        if (isUnlockable)
        {
            TryUnlock();
        }
    }

    public void OnPressSetSelected()
    {
        if (!isUnlocked)
        {
            return;
        }

        if (IsOptional && UserData.IsSelectedEnvironment(accessoryData.Id))
        {
            // Deselect leaves the user data alone, so ClearChoice has to follow to replace the
            // stored id, empty the row's picture and update the room.
            Deselect();
            Screen.ClearChoice(currentCategoryItem);
        }
        else
        {
            SetSelected(true, forceUpdateCurrentEnvironment: true);
        }
    }

    public override void UnlockWithCurrency()
    {
        if (GameManager.Instance.TryPurchaseAccessory(accessoryData))
        {
            OwnAndChoose();
        }
        else
        {
            Screen.NotEnoughCash();
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PurchaseFail);
        }
    }

    public override void UnlockWithRV()
    {
        Screen.ToggleScreenInteractivity(false);
        unlockButton.Interactable = false;
        ShowVideo(rewardClaimed =>
        {
            if (rewardClaimed)
            {
                // Ownership is recorded first, since OwnAndChoose stores the item as the row's
                // choice and may redecorate the room straight away.
                UserData.UnlockEnvironmentPart(accessoryData.Id);
                SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Purchase);
                OwnAndChoose();
            }

            Screen.ToggleScreenInteractivity(true);
            unlockButton.Interactable = true;
        });
    }

    private void OnPressed()
    {
        if (isUnlocked)
        {
            OnPressSetSelected();
        }
        else
        {
            // An item that is not yet viewable also comes here, and is ignored because
            // isUnlockable is false.
            OnPressPurchase();
        }
    }

    private void OwnAndChoose()
    {
        BecomeOwned();
        SetSelected(true, forceUpdateCurrentEnvironment: true);
    }
}
