namespace Palvane.UI;

/// <summary>
/// A tray of laces or boxes. It starts on the one that the player chose last, and takes picks only while the
/// thing on the bench can still be changed. Only a pick that it takes is kept, since the design is saved with it.
/// </summary>
public abstract class FinishingTray<TItem, TItemData> : ToolTray<TItem, TItemData>
    where TItem : TrayButton<TItem, TItemData>
    where TItemData : AccessoryData
{
    protected abstract List<TItemData> Choices { get; }
    protected abstract string StoredId { get; set; }
    protected abstract bool CanChangeMaterial { get; }

    protected static UserData UserData => GameManager.Instance.UserData;

    private ScrollToItem scrollToItem => centerScroller;
    private int StoredIndex => Math.Max(0, Items.FindIndex(button => button.Value.Id == StoredId));

    public override void Load()
    {
        base.Load();
        Setup(Choices, selectFirst: false, clearItems: true);
        SelectAtIndex(StoredIndex);
    }

    public override void ItemPicked(TItem button, TItemData data)
    {
        if (CanChangeMaterial)
        {
            StoredId = data.Id;
            base.ItemPicked(button, data);
        }
    }

    public void ScrollToSelection() => StartRoutine(ScrollOnceLaidOut(Items[StoredIndex]));

    private IEnumerator ScrollOnceLaidOut(TItem button)
    {
        yield return Wait.EndOfFrame;
        scrollToItem.CentreOnItem(button.RectTransform);
    }
}
