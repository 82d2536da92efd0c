namespace Palvane.UI;

/// <summary>A scrolling row of buttons, one for each item, of which at most one is selected.</summary>
public class ToolTray<TItem, TItemData> : Component, ITabItem
    where TItem : TrayButton<TItem, TItemData>
    where TItemData : class
{
    private const float RowHeight = 88f;

    protected SceneObject buttonPrefab = null!;
    protected RectTransform rootRect = null!;
    protected RectTransform itemRoot = null!;
    protected ScrollToItem centerScroller = null!;

    /// <summary>The button that <see cref="Setup"/> selects when asked to select one.</summary>
    protected int defaultSelectedIndex;

    /// <summary>Shared by all trays of the same buttons and items, so a listener needs no tray.</summary>
    public static event Action<TItemData>? SelectionChanged;

    public event Action<TItem, TItemData>? ItemSelected;

    public TItem? Selected { get; protected set; }
    public List<TItem> Items { get; private set; } = [];
    public TItemData? SelectedValue => Selected?.Value;
    public GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;

    protected ScrollView ScrollView => rootRect.RequireComponent<ScrollView>();

    private SpawnPool Pool => SpawnPool.Named(GameConstants.UIPrefabPool);

    /// <summary>A derived tray goes on to <see cref="Setup"/> its items.</summary>
    public virtual void Load()
    {
        Items = [];
        Close(immediate: true);
    }

    public void Setup(IEnumerable<TItemData> data, bool selectFirst, bool clearItems)
    {
        if (clearItems)
        {
            ClearItems();
        }

        foreach ((int index, TItemData item) in data.Index())
        {
            TItem button = Pool.Spawn(buttonPrefab, itemRoot).RequireComponent<TItem>();
            button.Transform.LocalPosition = Vector3.Zero;
            button.Transform.LocalScale = Vector3.One;
            ButtonCreated(button);
            button.Load(item, ItemPicked, string.Format("{0}{1}", typeof(TItem).Name, index + 1), selected: false);
            Items.Add(button);
        }

        if (selectFirst)
        {
            SelectAtIndex(defaultSelectedIndex);
        }
    }

    /// <summary>Makes the first selection after a set-up. An index out of range means the nearest end.</summary>
    public void SelectAtIndex(int selectedIndex)
    {
        if (Items.Count > 0)
        {
            Select(Items[Math.Clamp(selectedIndex, 0, Items.Count - 1)]);
        }
    }

    /// <summary>Picks the item as a press would, and scrolls to it.</summary>
    public void SelectItemData(TItemData data)
    {
        TItem? button = Items.Find(each => each.Value == data);
        if (button is null)
        {
            Log.Warning("Item not found");
            return;
        }

        ItemPicked(button, data);
        centerScroller.CentreOnItem(button.RectTransform);
    }

    public virtual void ItemPicked(TItem button, TItemData data)
    {
        Selected?.Deselect();
        Select(button);
        ItemSelected?.Invoke(button, data);
    }

    public virtual void Open(bool immediate)
    {
        rootRect.SceneObject.SetActive(true);
        Selected?.Select();
    }

    public virtual void Close(bool immediate) => rootRect.SceneObject.SetActive(false);

    public void ClearItems()
    {
        foreach (SceneObject child in itemRoot.Children.Select(each => each.SceneObject).ToList())
        {
            if (Pool.IsSpawned(child))
            {
                Pool.Despawn(child);
            }
            else
            {
                child.Destroy();
            }
        }

        Items.Clear();
        Selected = null;
    }

    public void DeselectAll()
    {
        Items.ForEach(button => button.Deselect());
        Selected = null;
    }

    /// <summary>Catches up with an unlock that happened elsewhere.</summary>
    public void RefreshButtons() => Items.ForEach(button => button.RefreshButtonState());

    /// <summary>Lays the tray out along the top of its parent. Closing it hides the row, not the tray's own object.</summary>
    protected static TTray Build<TTray>(Component parent, TTray tray, TItem template)
        where TTray : ToolTray<TItem, TItemData>
    {
        ScrollView row = parent.AddChild(typeof(TTray).Name, tray).DockTop(RowHeight).AddScrollRow();
        tray.buttonPrefab = template.SceneObject;
        tray.rootRect = row.RectTransform;
        tray.itemRoot = row.Content;
        tray.centerScroller = ScrollToItem.Build(row);
        return tray;
    }

    protected virtual void ButtonCreated(TItem button) { }

    /// <summary>The handler for a pick in a rival tray.</summary>
    protected void ClearSelection(object rivalPick)
    {
        Selected?.Deselect();
        Selected = null;
    }

    private void Select(TItem button)
    {
        Selected = button;
        button.Select();
        SelectionChanged?.Invoke(button.Value);
    }
}
