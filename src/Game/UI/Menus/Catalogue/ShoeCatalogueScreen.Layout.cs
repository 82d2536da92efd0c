/*
 * Builds the catalogue screen: backdrop, page, a tab with its own scroll grid for each entry of
 * Tabs, then the header and the close button. The tabs share a single cell template, from which
 * each fills its grid when selected. The CanvasGroup kept in input is what the rest of the class
 * uses to block presses.
 */
namespace Palvane.UI;

public sealed partial class ShoeCatalogueScreen
{
    /// <summary>
    /// The order here is the order of the tabs, and the first is handed to the controller. The
    /// group's name is also part of the label's key, as in "Catalogue/Rare", so a new group needs a
    /// text of that name.
    /// </summary>
    private static readonly (LevelGroup Group, string Icon)[] Tabs =
    [
        (LevelGroup.Common, "shoe"),
        (LevelGroup.Uncommon, "glowing-star"),
        (LevelGroup.Rare, "gem"),
        (LevelGroup.MyBuilds, "puzzle"),
        (LevelGroup.VIP, "royal-crown"),
        (LevelGroup.Gift, "gift"),
    ];

    public static ShoeCatalogueScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(ShoeCatalogueScreen)).Stretch();
        ShoeCatalogueScreen screen = root.SceneObject.Add<ShoeCatalogueScreen>();
        root.AddCatalogueBackdrop();
        root.AddRibbon("Catalogue/Title");
        Image page = root.AddPage();
        page.AddLabel("Catalogue/Hint", TextStyle.Price.Left.In(Palette.SoftInk)).Place(16, 10, 240, 22);
        screen.lifetimeValueText = page.AddLabel(default, TextStyle.Name.Right.In(Palette.Money))
            .Place(250, 10, 100, 22);
        AddTabs(root, page);

        screen.header = Header.Build(root);
        screen.CloseButton = root.AddHeaderButton("close", slot: 0, Tone.Coral);
        screen.CloseButton.OnClick = screen.OnPressClose;
        root.AnimateAsFade();
        screen.input = root.RequireComponent<CanvasGroup>();
        // The back button shares the close button's handler, so it too is ignored once a model has
        // been picked.
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.OnPressClose });
    }

    private static void AddTabs(RectTransform root, Image page)
    {
        ShoeCatalogueGridItem cell = ShoeCatalogueGridItem.Build();
        var row = root.AddTabRow(y: 131);
        List<ShoeCatalogueTabItem> tabs =
        [
            .. Tabs.Select(tab =>
                ShoeCatalogueTabItem.Build(
                    row.AddTab($"Catalogue/{tab.Group}", tab.Icon),
                    tab.Group,
                    AddGrid(page),
                    cell
                )
            ),
        ];
        // The tabs are built before the controller, which looks for them among its children in
        // OnEnable.
        TabController.Build(row, new ShoeCatalogueTabController(), tabs[0]);
    }

    /// <summary>
    /// The grid runs on under the strip along the foot of the screen, and has room below its last row to rise clear
    /// of it, however tall the screen.
    /// </summary>
    private static ScrollView AddGrid(Image page)
    {
        // The top inset of 32 is where the hint row ends, 10 + 22. All grids lie on the same page
        // and start hidden; ToggleState shows the one whose tab is selected.
        ScrollView grid = page.AddScrollGrid(columns: 2, 164, 135).Stretch(0, 32, 0, 0).Inactive();
        var layout = grid.Content.RequireComponent<GridLayout>();
        // Adds to the bottom padding and keeps the other sides: a bottom of 10 under a strip of 50
        // would become 60.
        layout.Padding = layout.Padding with { Bottom = layout.Padding.Bottom + Backdrops.BannerHeight };
        return grid;
    }
}
