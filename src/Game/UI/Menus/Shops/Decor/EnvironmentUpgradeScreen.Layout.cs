/*
 * Builds the decor shop in code: a sheet with tabs, list and close button, the templates for rows
 * and cells, the header and the notice for missing cash. Build fills the fields that Load and the
 * shared shop code rely on, so it has to run before the screen is loaded.
 */
namespace Palvane.UI;

public sealed partial class EnvironmentUpgradeScreen
{
    /// <summary>The sheet leaves the upper part of the room in view, so that a choice is seen at once.</summary>
    private const float SheetTop = 372f;

    public static EnvironmentUpgradeScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(EnvironmentUpgradeScreen)).Stretch();
        EnvironmentUpgradeScreen screen = root.SceneObject.Add<EnvironmentUpgradeScreen>();
        root.AddChild("Room", new HitArea());

        RectTransform sheet = root.AddChild("Sheet");
        sheet.AddPage(SheetTop);
        screen.tabController = AddTabs(sheet);
        // The height makes up for the offset, so the list ends at 4 + 627 = 631 whatever SheetTop
        // is; at 372 it starts at 376 and is 255 high.
        screen.listScroll = sheet.AddScrollList().Place(4, SheetTop + 4, 367, 627 - SheetTop);
        screen.CloseButton = sheet.AddRoundButton(Tone.Coral, "close", 38).PlaceCentre(346, SheetTop - 66, 38, 41);
        screen.CloseButton.OnClick = screen.CloseSelf;

        screen.environmentCategoryItemPrefab = EnvironmentUpgradeCategoryItem.Build();
        screen.environmentUpgradeItemPrefab = EnvironmentUnlockListItem.Build();
        screen.header = Header.Build(root);
        screen.insufficientFundsWidget = InsufficientFundsWidget.Build(root);

        root.AnimateAsSlide(sheet, dx: 0, dy: 400);
        screen.canvasGroup = root.RequireComponent<CanvasGroup>();
        // The Android back button closes the shop by the same route as the close button.
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.CloseSelf });
    }

    private static EnvironmentUpgradeTabController AddTabs(RectTransform sheet)
    {
        // Store and Workshop are the scenes given a tab, so a StartTab has to be one of them.
        var row = sheet.AddTabRow(SheetTop - 39);
        TabItem store = TabItem.Build(
            row.AddTab("Shops/Store", "shopping-bags"),
            new EnvironmentUpgradeTabItem(EnvironmentUpgradeScene.Store)
        );
        TabItem.Build(
            row.AddTab("Shops/Workshop", "tools"),
            new EnvironmentUpgradeTabItem(EnvironmentUpgradeScene.Workshop)
        );
        return TabController.Build(row, new EnvironmentUpgradeTabController(), store);
    }
}
