/*
 * Shows one accessory and turns a press into a purchase or a choice. Load fills the cell and lets
 * Reload work out its state; OnPressed then goes to TryUnlock while the item is for sale, or to
 * Select once it is owned and selectable. Cash and video both end in AccessoryUnlocked, which
 * redraws the cell as owned before listeners hear of it through the static events.
 */
namespace Palvane.UI;

/// <summary>A cell of the accessories screen.</summary>
public sealed class AccessoryListItem : ShopListItem<AccessoryData>
{
    private Image mask = null!;
    private Image selectedImage = null!;
    private bool isSelectable;

    public static event Action<AccessoryData>? OnSelected;
    public static event Action<AccessoryData>? OnUnlocked;

    /// <summary>
    /// The image itself holds the state, so there is no second flag to keep in step with it.
    /// </summary>
    public bool IsSelected => selectedImage.Enabled;

    private static AccessoriesScreen Screen => UIManager.Instance.AccessoriesScreen;

    /// <summary>A template.</summary>
    public static AccessoryListItem Build()
    {
        TrayCell cell = Widgets.Detached.AddTrayCell(isBlue: false);
        cell.Icon.Stretch(9, 7, 9, 21);
        cell.Selection.Alpha = 1f;
        Image patternRim = cell.Icon.AddPlate(Ornaments.Ring, Color.White with { A = 0.5f }).Centre(48, 48);
        AccessoryListItem item = Build(
            cell,
            new AccessoryListItem { selectedImage = cell.Selection, mask = patternRim }
        );
        cell.OnClick = item.OnPressed;
        return item;
    }

    public void Load(AccessoryData accessoryData, bool isUnlocked, bool setAsSelected, bool selectable)
    {
        this.accessoryData = accessoryData;
        this.isUnlocked = isUnlocked;
        isSelectable = selectable;
        icon.Sprite = accessoryData.Icon;
        SetAsSelected(setAsSelected);
        Reload();
    }

    public override void Reload()
    {
        mask.Enabled = accessoryData.AccessoryType == AccessoryType.PatternPaint;
        base.Reload();
    }

    public void SetAsSelected(bool isSelected) => selectedImage.Enabled = isSelected;

    public void OnPressed()
    {
        // A press does nothing on an item that is still locked, or on an owned one in a list
        // loaded as not selectable.
        if (isUnlockable)
        {
            TryUnlock();
        }
        else if (isUnlocked && isSelectable)
        {
            Select();
            GameManager.Instance.UserData.UnlockAndSetAccessory(accessoryData.Id);
        }
    }

    public void Select()
    {
        // Listeners are told before this cell is marked, so one that clears the marks of all cells
        // does not put out the new one.
        OnSelected?.Invoke(accessoryData);
        SetAsSelected(true);
    }

    public override void UnlockWithCurrency()
    {
        if (GameManager.Instance.TryPurchaseAccessory(accessoryData))
        {
            AccessoryUnlocked();
        }
        else
        {
            Screen.NotEnoughCash();
        }
    }

    public override void UnlockWithRV()
    {
        // Screen and button stay blocked until the video ends, with or without a reward. They are
        // released before the reward is granted, so that the Reload in BecomeOwned has the last
        // word on the button.
        Screen.ToggleScreenInteractivity(false);
        rvButton.SetInteractivity(false);
        ShowVideo(rewardClaimed =>
        {
            Screen.ToggleScreenInteractivity(true);
            rvButton.SetInteractivity(true);
            if (rewardClaimed)
            {
                GameManager.Instance.UnlockAccessory(accessoryData);
                AccessoryUnlocked();
            }
        });
    }

    public void AccessoryUnlocked()
    {
        BecomeOwned();
        OnUnlocked?.Invoke(accessoryData);
        if (isSelectable)
        {
            Select();
        }
    }
}
