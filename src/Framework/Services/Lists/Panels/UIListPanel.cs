/*
 * Wraps one ItemContainer in a panel and ties it to the panel's life. Initialize builds the
 * container and routes its events to virtual methods that a subclass overrides. Shown collects the
 * sort buttons, Hidden clears the rows if the clearing rule asks for it, and GetResult hands over
 * the selected row. A click on a sort button updates SortingField and InvertSorting and then runs
 * Shown again, where a subclass can refill the list in the new order.
 */
using Quendra.Extensions;

namespace Quendra.Panels;

/// <summary>A panel with one list, whose result is the selected row. A subclass fills and sorts the list.</summary>
public abstract class UIListPanel<TItemType, TDataType> : UIListPanelBase
    where TItemType : UIListItem<TDataType>
    where TDataType : notnull
{
    private readonly ItemClearing _itemClearing = ItemClearing.OnCancelledOnly;
    private readonly Image? _refreshSpinner;
    private readonly Color _refreshReadyColor;
    private readonly Color _refreshPendingColor;
    private readonly bool _usesSortButtons;
    /// <summary>
    /// Null until Initialize has run, so the list methods and SelectedItem cannot be used before
    /// that.
    /// </summary>
    private ItemContainer<TItemType, TDataType> _mainContainer = null!;
    private ISortButton[] _sortButtons = [];

    /// <summary>
    /// This value, not the one in the container's configuration, decides what happens in Hidden.
    /// </summary>
    public ItemClearing ItemClearing
    {
        get => _itemClearing;
        init => _itemClearing = value;
    }

    /// <summary>Older set-up, kept for panels made with it; the container's configuration drives the spinner.</summary>
    public Image? RefreshSpinnerOld
    {
        get => _refreshSpinner;
        init => _refreshSpinner = value;
    }

    public Color RefreshReadyColorOld
    {
        get => _refreshReadyColor;
        init => _refreshReadyColor = value;
    }

    public Color RefreshPendingColorOld
    {
        get => _refreshPendingColor;
        init => _refreshPendingColor = value;
    }

    public bool UsesSortButtons
    {
        get => _usesSortButtons;
        init => _usesSortButtons = value;
    }

    public ItemContainer<TItemType, TDataType> MainContainer => _mainContainer;
    public ItemSelection<TItemType, TDataType>? SelectedItem => _mainContainer.SelectedItem;
    public string? SortingField { get; protected set; }
    public bool InvertSorting { get; protected set; }

    /// <summary>
    /// OnBoth clears at every hide, even if the panel was neither submitted nor cancelled; None
    /// never does.
    /// </summary>
    private bool ClearsItems =>
        _itemClearing switch
        {
            ItemClearing.OnBoth => true,
            ItemClearing.OnSubmittedOnly => WasSubmitted,
            ItemClearing.OnCancelledOnly => WasCancelled,
            _ => false,
        };

    public override void Shown(bool isBackNav)
    {
        base.Shown(isBackNav);
        if (_usesSortButtons)
        {
            // Looked up again at each Shown, inactive ones included, so buttons added under the
            // panel since then are found. Sorting passes through here too.
            _sortButtons = [.. GetComponentsInChildren<ISortButton>(includeInactive: true)];
            Array.ForEach(_sortButtons, sorter => sorter.Button.SafeAddListener(() => SortBy(sorter)));
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        if (ClearsItems)
        {
            // Dividers under the configured root go with the rows, but a placeholder stays, as no
            // new rows are announced. Rows in the pool are kept for the next showing.
            ClearItems(clearAllChildren: true);
        }
    }

    /// <summary>
    /// Null until a row is selected. Clearing the list does not reset it, so an earlier selection
    /// is returned until another replaces it.
    /// </summary>
    public override IPanelSubmitResult? GetResult() => SelectedItem;

    /// <summary>
    /// For a template selector or a root shared with another list, call MainContainer directly;
    /// this shortcut passes neither on.
    /// </summary>
    public List<TItemType> CreateItems(
        IEnumerable<TDataType> dataItems,
        SceneObject? template = null,
        bool appendItems = false,
        Transform? itemRoot = null
    ) => _mainContainer.CreateItems(dataItems, template, appendItems, itemRoot);

    public void UpdateItems(
        IEnumerable<TDataType> dataItems,
        SceneObject? template = null,
        Transform? itemRoot = null,
        Action<TItemType>? refreshCallback = null
    ) => _mainContainer.UpdateItems(dataItems, template, itemRoot, refreshCallback);

    public void ClearItems(Transform? itemRoot = null, bool clearAllChildren = false) =>
        _mainContainer.ClearItems(itemRoot, clearAllChildren);

    public ListPanelDividerItem InsertDivider(
        string message,
        SceneObject? divederPrefab = null,
        Transform? itemRoot = null
    ) => _mainContainer.InsertDivider(message, divederPrefab, itemRoot);

    protected override void Initialize()
    {
        base.Initialize();
        // The configuration's pool switch, default placeholders and refresh parts must be set
        // before this point, as the container's constructor reads them.
        _mainContainer = new ItemContainer<TItemType, TDataType>(ContainerConfiguration);
        // These are virtual methods, so a subclass only overrides them and need not subscribe
        // itself.
        _mainContainer.RefreshRequestConfirmed += RefreshItems;
        _mainContainer.RefreshStateChanged += RefreshStateChanged;
        _mainContainer.ItemSelected += ItemSelected;
        _mainContainer.NoItemsDetected += HandleNoItems;
    }

    protected virtual void ItemSelected(ItemSelection<TItemType, TDataType> selection) { }

    protected virtual void InitializeItem(TItemType item, TDataType dataItem) =>
        _mainContainer.InitializeItem(item, dataItem);

    protected virtual void UpdateItem(TItemType item, int itemIndex) => _mainContainer.UpdateItem(item, itemIndex);

    protected virtual void RefreshItems() { }

    protected virtual void RefreshStateChanged(RefreshDragState newState) { }

    protected virtual void HandleNoItems(Transform itemRoot, bool hadItemsBefore) { }

    private static void Deactivate(ISortButton sorter)
    {
        try
        {
            sorter.MakeInactive();
        }
        catch (Exception)
        {
            // A button that cannot change its look must not stop the sorting.
        }
    }

    private void SortBy(ISortButton clicked)
    {
        // The clicked button is left out, so it keeps its look while the others are reset.
        foreach (ISortButton other in _sortButtons.Where(sorter => sorter != clicked))
        {
            Deactivate(other);
        }

        // Compared before SortingField is overwritten. A first click on a field takes the button's
        // LowerIsBetter, and each further click flips it: true, false, true. Going to another
        // field starts again from that button's own value.
        InvertSorting = SortingField == clicked.SortingField ? !InvertSorting : clicked.LowerIsBetter;
        SortingField = clicked.SortingField;
        // Runs the subclass's Shown as if the panel had been opened forwards, so whatever it does
        // there happens again after each sort.
        Shown(isBackNav: false);
    }
}
