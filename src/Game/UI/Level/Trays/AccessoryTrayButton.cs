/*
 * Adds ownership to a tray button. An item counts as unlockable while its id is missing from
 * OwnedIds and it is viewable, and Load hands that result to LoadUnlockableTrayButton. A button
 * whose unlocks are kept in another list overrides OwnedIds, as BrushTrayButton does.
 */
namespace Palvane.UI;

/// <summary>The button of an accessory, which is bought with cash or a video and then picked.</summary>
public abstract class AccessoryTrayButton<TItem, TItemData> : TrayButton<TItem, TItemData>
    where TItem : AccessoryTrayButton<TItem, TItemData>
    where TItemData : AccessoryData
{
    public override bool isUnlockable => !OwnedIds.Contains(Value.Id) && Value.IsViewable();

    protected static UserData UserData => GameManager.Instance.UserData;

    protected virtual List<string> OwnedIds => UserData.GetUnlockedAccessoryIds();

    public override void Load(
        TItemData value,
        Action<TItem, TItemData>? clickedCallback,
        string itemName,
        bool selected
    )
    {
        base.Load(value, clickedCallback, itemName, selected);
        LoadUnlockableTrayButton((TItem)this, isUnlockable);
    }

    protected static TItem Build(TItem button) => Build(Widgets.Detached.AddTrayCell(), button);
}
