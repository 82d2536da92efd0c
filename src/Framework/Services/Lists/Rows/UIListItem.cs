/*
 * Holds one data item, its index and the optional parts of a row: a button, two dividers and
 * highlight objects. Initialize sets up a row and passes the index on to Init. Pool switches the
 * row's object off, and Resume switches it on again with new data. RefreshContent, Select and
 * TransferComplete do nothing here and are hooks for subclasses.
 */
namespace Quendra.Panels;

/// <summary>A row of a list. A subclass shows its data in <see cref="RefreshContent"/>.</summary>
public abstract class UIListItem<TDataType> : UIBase, IListItem
{
    private readonly Button? _selectButton;
    private readonly SceneObject? _topDivider;
    private readonly SceneObject? _bottomDivider;
    /// <summary>
    /// Empty by default, so Highlight and RemoveHighlight can walk it without a null check.
    /// </summary>
    private readonly SceneObject[] _higlightObjects = [];
    private readonly int? _siblingIndex;

    public Button? SelectButton
    {
        get => _selectButton;
        init => _selectButton = value;
    }

    public SceneObject? TopDivider
    {
        get => _topDivider;
        init => _topDivider = value;
    }

    public SceneObject? BottomDivider
    {
        get => _bottomDivider;
        init => _bottomDivider = value;
    }

    public SceneObject[] HighlightObjects
    {
        get => _higlightObjects;
        init => _higlightObjects = value;
    }

    public int? SiblingIndex
    {
        get => _siblingIndex;
        init => _siblingIndex = value;
    }

    /// <summary>
    /// Holds the type's default value until Initialize or Resume has run, so a subclass must not
    /// count on it earlier.
    /// </summary>
    public TDataType DataItem { get; private set; } = default!;
    public RefreshableScrollRect? ParentScroller { get; set; }

    /// <summary>The root that the row counts towards while it is on its way there.</summary>
    public Transform? TargetParent { get; set; }

    /// <summary>Has come back from the pool.</summary>
    public bool WasResumed { get; private set; }

    public int LastKnownItemIndex { get; private set; }
    public virtual bool UseImmediateUpdate => true;

    public void Initialize(TDataType dataItem, int itemIndex)
    {
        // Set before Init runs, so an override of Init can already read the new data.
        DataItem = dataItem;
        ToggleDividers(topOn: false, bottomOn: false);
        RemoveHighlight();
        Init(itemIndex);
    }

    public void ToggleDividers(bool topOn, bool bottomOn)
    {
        _bottomDivider?.SetActive(bottomOn);
        _topDivider?.SetActive(topOn);
    }

    /// <summary>
    /// An override should call the base, or LastKnownItemIndex keeps the old index.
    /// </summary>
    public virtual void Init(int itemIndex) => LastKnownItemIndex = itemIndex;

    public virtual void RefreshContent(int itemIndex) { }

    public virtual void Highlight() => Array.ForEach(_higlightObjects, highlight => highlight.SetActive(true));

    public virtual void RemoveHighlight() => Array.ForEach(_higlightObjects, highlight => highlight.SetActive(false));

    public virtual void Select() { }

    public virtual void Resume(TDataType data, Transform parent, int itemIndex)
    {
        // Nothing sets this back, so a row that was resumed once still counts as resumed after a
        // later Initialize.
        WasResumed = true;
        SceneObject.SetActive(true);
        DataItem = data;
        // A row that is already under the right parent is not attached again.
        if (Transform.Parent != parent)
        {
            Transform.SetParent(parent);
        }
    }

    public virtual void Pool() => SceneObject.SetActive(false);

    public virtual void TransferComplete() { }

    /// <summary>The callbacks are for subclasses that animate the move.</summary>
    public virtual void UpdateSiblingIndex(int targetIndex, Action? outAnimationDone, Action? inAnimationDone) =>
        Transform.SiblingIndex = targetIndex;
}
