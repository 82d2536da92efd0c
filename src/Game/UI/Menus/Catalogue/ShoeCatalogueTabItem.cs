/*
 * Ties a tab button to the scroll grid of one level group. ToggleState shows or hides that grid,
 * while SetTab empties it and makes a new cell for each level, so that fresh unlocks and builds
 * appear. The cells come from a template shared with the other tabs. The Rare group ends with an
 * extra card for sending feedback.
 */
namespace Palvane.UI;

/// <summary>One group of models. Its grid is rebuilt whenever it is selected, so it is never stale.</summary>
public sealed class ShoeCatalogueTabItem : TabItem
{
    private readonly List<ShoeCatalogueGridItem> _gridItems = [];
    private LevelGroup _group;
    private ScrollView page = null!;
    private ShoeCatalogueGridItem _itemPrefab = null!;
    /// <summary>
    /// Null for every group but Rare, and SetTab then adds no card.
    /// </summary>
    private Button? _feedbackButtonPrefab;

    public LevelGroup Group => _group;
    public IReadOnlyList<ShoeCatalogueGridItem> GridItems => _gridItems;

    private RectTransform _itemRoot => page.Content;

    public static ShoeCatalogueTabItem Build(
        TabButton button,
        LevelGroup group,
        ScrollView page,
        ShoeCatalogueGridItem cell
    ) =>
        Build(
            button,
            new ShoeCatalogueTabItem
            {
                _group = group,
                page = page,
                _itemPrefab = cell,
                _highlightIndicatorGo = TutorialHand.BuildTapping(button, dx: 4, dy: 10).SceneObject,
                _feedbackButtonPrefab = group == LevelGroup.Rare ? BuildFeedbackButton() : null,
            }
        );

    public override void ToggleState(bool isSelected)
    {
        base.ToggleState(isSelected);
        Button.Selected.SetActive(isSelected);
        page.SceneObject.SetActive(isSelected);
    }

    public override void SetTab(bool fromController)
    {
        base.SetTab(fromController);
        _itemRoot.DismissChildren();
        // Emptied together with the grid, or GridItems would go on handing out dismissed cells.
        _gridItems.Clear();
        // 1 is the top of the scroll range, so a rebuilt grid starts at its first model.
        page.VerticalNormalizedPosition = 1f;
        foreach (LevelData level in ContentManager.Instance.LevelLibrary.GetLevelsInGroup(_group))
        {
            // Cells are added in the library's order, so an index in GridItems matches the place
            // in the grid.
            _gridItems.Add(_itemPrefab.Instantiate(_itemRoot));
            _gridItems[^1].Load(level);
        }

        // Added after the levels, so it comes last. It is not in _gridItems, which holds models
        // only.
        _feedbackButtonPrefab
            ?.Instantiate(_itemRoot)
            .SafeAddListener(() => SettingsScreen.OnSendFeedback(fromEndPopup: false));
    }

    private static SpringButton BuildFeedbackButton()
    {
        SpringButton button = Widgets.Detached.AddSpringButton("Feedback");
        button.Body.AddPlate(Plates.Card).Stretch();
        button.Body.AddIcon("mailbox", 60).Pin(Alignment.Top, 60, 60, dy: 14);
        // The icon ends 14 + 60 = 74 below the top, so an inset of 78 keeps the text 4 clear of
        // it.
        button.Body.AddLabel("Catalogue/Feedback", TextStyle.Body).Stretch(8, 78, 8, 10);
        return button;
    }
}
