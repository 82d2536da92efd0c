namespace Palvane.UI;

/// <summary>One item of a <see cref="ToolTray{TItem,TItemData}"/>.</summary>
public abstract class TrayButton<TItem, TItemData> : Component
    where TItem : TrayButton<TItem, TItemData>
    where TItemData : class
{
    protected Image selectedImage = null!;

    /// <summary>Not set on buttons whose items are never bought.</summary>
    protected UnlockableTrayButton unlockableTrayButton = null!;

    protected string tapSound = "";
    protected Action<TItem, TItemData>? onButtonPressCallback;

    public TItemData Value { get; private set; } = null!;

    /// <summary>The item is not owned, and a press would buy it.</summary>
    public abstract bool isUnlockable { get; }

    public virtual void Load(TItemData value, Action<TItem, TItemData>? clickedCallback, string itemName, bool selected)
    {
        Value = value;
        Name = itemName;
        onButtonPressCallback = clickedCallback;
        ToggleSelected(selected, immediate: true);
    }

    public void LoadUnlockableTrayButton(TItem trayItem, bool isUnlockable) =>
        unlockableTrayButton.Load(
            (AccessoryData)(object)Value,
            isUnlockable,
            () => onButtonPressCallback?.Invoke(trayItem, Value)
        );

    public void Select() => ToggleSelected(selected: true, immediate: false);

    public void Deselect() => ToggleSelected(selected: false, immediate: false);

    public virtual void ToggleSelected(bool selected, bool immediate)
    {
        // Every tray selects something as a level loads; only the one on show should be heard.
        if (selected && IsActiveAndEnabled)
        {
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.MediumImpact);
            if (tapSound.Length > 0)
            {
                SoundManager.Instance.PlaySound(tapSound);
            }
        }

        selectedImage.Alpha = selected ? 1f : 0f;
    }

    public void OnPressPurchase()
    {
        if (!isUnlockable)
        {
            OnPressInvokeCallback();
        }
        else if (unlockableTrayButton.IsUnlockableWithRV)
        {
            unlockableTrayButton.UnlockWithRV(Unlock);
        }
        else
        {
            unlockableTrayButton.UnlockWithCurrency(Unlock);
        }
    }

    /// <summary>The item has just been bought.</summary>
    public virtual void Unlock() => StoreManager.Instance.NewItemParticlePrefab.Instantiate(Transform);

    public virtual void OnPressInvokeCallback() => onButtonPressCallback?.Invoke((TItem)this, Value);

    public void RefreshButtonState() => unlockableTrayButton?.RefreshButtonState(isUnlockable);

    /// <summary>Makes the button the behaviour of a cell whose item can be bought.</summary>
    protected static TItem Build(TrayCell cell, TItem button)
    {
        button.selectedImage = cell.Selection;
        button.unlockableTrayButton = UnlockableTrayButton.Build(cell);
        cell.OnClick = button.OnPressPurchase;
        return cell.SceneObject.Add(button);
    }
}
