namespace Palvane.UI;

/// <summary>A row of the decor shop: one kind of decoration, with the chosen one's picture at its head.</summary>
public sealed class EnvironmentUpgradeCategoryItem : Component
{
    private readonly List<EnvironmentUnlockListItem> _listedItems = [];
    private Image _categoryImage = null!;
    private Label _categoryLabel = null!;
    private Transform _itemRoot = null!;
    private ScrollView _scrollPConflictManager = null!;
    private EnvironmentUpgradeType _type;

    public IReadOnlyList<EnvironmentUnlockListItem> ListedItems => _listedItems;
    public EnvironmentUpgradeType Type => _type;
    public Label CategoryLabel => _categoryLabel;
    public Transform ItemRoot => _itemRoot;
    public Image CategoryImage => _categoryImage;

    /// <summary>The row's own scroll view, which hands upright drags to the list.</summary>
    public ScrollView ScrollConflictManager => _scrollPConflictManager;

    /// <summary>A template.</summary>
    public static EnvironmentUpgradeCategoryItem Build()
    {
        Image row = Widgets.Detached.AddBox(Palette.Sand with { A = 0.45f }, radius: 16).Sized(343, 100);
        ScrollView cells = row.AddScrollRow().Stretch(88, 0, 2, 0);
        return row.SceneObject.Add(
            new EnvironmentUpgradeCategoryItem
            {
                _categoryImage = row.AddPicture(null).Place(17, 10, 58, 58),
                _categoryLabel = row.AddLabel(default, TextStyle.Price).Place(4, 70, 84, 20),
                _itemRoot = cells.Content,
                _scrollPConflictManager = cells,
            }
        );
    }

    public void AddToList(EnvironmentUnlockListItem item) => _listedItems.Add(item);

    /// <summary>Destroys the cells.</summary>
    public void ClearList()
    {
        _itemRoot.DismissChildren();
        _listedItems.Clear();
    }

    public void SetType(EnvironmentUpgradeType type) => _type = type;
}
