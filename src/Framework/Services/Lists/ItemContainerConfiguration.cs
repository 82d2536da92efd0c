/*
 * Collects the prefabs, root, spinner parts and switches that a list is set up with. ItemContainer
 * and its base keep a reference to this object and mostly read it at the time of use, so a changed
 * prefab, root or colour takes effect on the next use. The pool, the default placeholders and the
 * scroll rect's wiring are the exception: they are read once, when the container is constructed.
 * The members at the end look at the scene below the root instead and know nothing of the
 * container's rows.
 */
namespace Quendra.Panels;

/// <summary>The scene's set-up of a list.</summary>
[CopiedWithOwner]
public sealed class ItemContainerConfiguration : IListContainer
{
    private ItemClearing _itemClearing = ItemClearing.OnCancelledOnly;
    private SceneObject? _listItemPrefab;
    private SceneObject? _listItemDivider;
    private Transform? _listItemRoot;
    private Image? _refreshSpinner;
    private CanvasGroup? _refreshSpinnerGroup;
    private RectTransform? _refreshSpinnerSizeRect;
    private Color _refreshReadyColor;
    private Color _refreshPendingColor;
    private RefreshableScrollRect? _scrollRect;
    private bool _cacheItems;
    private SceneObject? _noItemsPrefab;
    private bool _autoShowNoItemsPrefab;
    private float _refreshPendingAlpha;
    private float _refreshReadyAlpha;
    private bool _animatePlaceholdersOnRemove;
    private readonly List<Transform> _defaultPlaceholders = [];
    private readonly List<RectTransform> _staticContent = [];
    private readonly bool _itemsAreUnique;
    private readonly bool _disallowSortingOnResume;
    private string? _itemType;

    /// <summary>
    /// UIListPanel goes by its own setting of the same name when it hides, not by this one.
    /// </summary>
    public ItemClearing ItemClearing
    {
        get => _itemClearing;
        set => _itemClearing = value;
    }

    /// <summary>
    /// Used for a data item when neither the template selector nor the caller gives a template. It
    /// must carry the list's row component; without any template, making a row throws.
    /// </summary>
    public SceneObject? ListItemPrefab
    {
        get => _listItemPrefab;
        set => _listItemPrefab = value;
    }

    /// <summary>
    /// The fallback for InsertDivider, which throws if it gets no prefab either. It must carry a
    /// ListPanelDividerItem.
    /// </summary>
    public SceneObject? ListItemDivider
    {
        get => _listItemDivider;
        set => _listItemDivider = value;
    }

    /// <summary>
    /// Stands in wherever a null root is passed to the container; if this is null too, operations
    /// that need a root throw.
    /// </summary>
    public Transform? ListItemRoot
    {
        get => _listItemRoot;
        set => _listItemRoot = value;
    }

    public Image? RefreshSpinner
    {
        get => _refreshSpinner;
        set => _refreshSpinner = value;
    }

    /// <summary>When set, the spinner is faded through it instead of being tinted.</summary>
    public CanvasGroup? RefreshSpinnerGroup
    {
        get => _refreshSpinnerGroup;
        set => _refreshSpinnerGroup = value;
    }

    /// <summary>
    /// Handed to the scroll rect once, at construction, together with the delay function.
    /// </summary>
    public RectTransform? RefreshSpinnerSizeRect
    {
        get => _refreshSpinnerSizeRect;
        set => _refreshSpinnerSizeRect = value;
    }

    /// <summary>
    /// Tints the image, and so has an effect only without a spinner group; the same holds for the
    /// pending colour.
    /// </summary>
    public Color RefreshReadyColor
    {
        get => _refreshReadyColor;
        set => _refreshReadyColor = value;
    }

    public Color RefreshPendingColor
    {
        get => _refreshPendingColor;
        set => _refreshPendingColor = value;
    }

    /// <summary>
    /// Source of the refresh states, and also given to each new row as its ParentScroller.
    /// </summary>
    public RefreshableScrollRect? ScrollRect
    {
        get => _scrollRect;
        set => _scrollRect = value;
    }

    /// <summary>Cleared rows are kept, and come back for data with the same id.</summary>
    public bool CacheItems
    {
        get => _cacheItems;
        set => _cacheItems = value;
    }

    /// <summary>
    /// Must carry an IContainerPlaceholder. When null, ShowPlaceholder returns null and no
    /// automatic placeholder appears.
    /// </summary>
    public SceneObject? NoItemsPrefab
    {
        get => _noItemsPrefab;
        set => _noItemsPrefab = value;
    }

    /// <summary>
    /// Takes effect when CreateItems gets no data and the root has neither rows nor a placeholder.
    /// The automatic one keeps the prefab's own content, as Show is not called on it.
    /// </summary>
    public bool AutoShowNoItemsPrefab
    {
        get => _autoShowNoItemsPrefab;
        set => _autoShowNoItemsPrefab = value;
    }

    /// <summary>
    /// Used only with a spinner group, as is the ready alpha.
    /// </summary>
    public float RefreshPendingAlpha
    {
        get => _refreshPendingAlpha;
        set => _refreshPendingAlpha = value;
    }

    public float RefreshReadyAlpha
    {
        get => _refreshReadyAlpha;
        set => _refreshReadyAlpha = value;
    }

    /// <summary>
    /// Applies when CreateItems removes a placeholder for new rows, and only if the placeholder's
    /// AnimateWhenHiding agrees. A pooled list that is being refilled animates regardless of this
    /// switch.
    /// </summary>
    public bool AnimatePlaceholdersOnRemove
    {
        get => _animatePlaceholdersOnRemove;
        set => _animatePlaceholdersOnRemove = value;
    }

    /// <summary>Placeholders that are in the scene from the start.</summary>
    public List<Transform> DefaultPlaceholders
    {
        get => _defaultPlaceholders;
        init => _defaultPlaceholders = value;
    }

    /// <summary>These stay above the rows.</summary>
    public List<RectTransform> StaticContent
    {
        get => _staticContent;
        init => _staticContent = value;
    }

    /// <summary>
    /// Uniqueness goes by id: with "a" listed, CreateItem returns null for another "a", and
    /// CreateItems leaves it out of its result.
    /// </summary>
    public bool ItemsAreUnique
    {
        get => _itemsAreUnique;
        init => _itemsAreUnique = value;
    }

    /// <summary>Rows that come back from the pool keep their place.</summary>
    public bool DisallowSortingOnResume
    {
        get => _disallowSortingOnResume;
        init => _disallowSortingOnResume = value;
    }

    /// <summary>When set, the spinner stays until this answers true.</summary>
    public Func<bool>? RefreshDelayFunction { get; set; }

    public bool HasDivider => _listItemDivider is not null;
    /// <summary>
    /// Counts row components in the scene, inactive ones included, so cleared rows that stay under
    /// the root count as well.
    /// </summary>
    public bool HasAnyItem => RowsUnder(_listItemRoot).Count > 0;
    /// <summary>
    /// Worked out at the first read and then kept, so a prefab set afterwards does not change the
    /// text.
    /// </summary>
    public string ItemType =>
        _itemType ??= _listItemPrefab?.GetComponent<IListItem>()?.GetType().Name ?? "No prefab selected";
    public bool HasChangesOnFirstItem => false;

    public void InstantiateItem() { }

    public void InstantiateDivider() { }

    public void SaveFirstItem() { }

    /// <summary>
    /// Acts on the scene alone: an ItemContainer using this root is not told, and its own
    /// collections keep their entries.
    /// </summary>
    public void ClearItemsInEditor(Transform? itemRoot) =>
        RowsUnder(itemRoot ?? _listItemRoot).ForEach(row => row.SceneObject.DestroyNow());

    /// <summary>
    /// The row highest among its siblings, or null when there is none.
    /// </summary>
    public Transform? GetFirstItem() =>
        RowsUnder(_listItemRoot).Select(row => row.SceneObject.Transform).MinBy(row => row.SiblingIndex);

    /// <summary>
    /// A null root gives an empty list, which spares the callers a check.
    /// </summary>
    private static List<IListItem> RowsUnder(Transform? root) =>
        root?.GetComponentsInChildren<IListItem>(includeInactive: true) ?? [];
}
