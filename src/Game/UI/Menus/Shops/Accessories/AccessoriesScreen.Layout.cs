/*
 * Builds the accessories screen and gives it two looks, a full shop page and a smaller overlay
 * panel for use in a level. Build adds both frames, then the tabs, list, header and reward button
 * that stand outside them. ShowFrame, called at each Load, picks the frame and the list's place
 * according to IsOverlay.
 */
namespace Palvane.UI;

public sealed partial class AccessoriesScreen
{
    /// <summary>
    /// The order here is the order of the tabs. A type's name is also part of its translation key,
    /// as in "Shops/Laces", so renaming an enum value changes the key that is looked up.
    /// </summary>
    private static readonly (AccessoryType Type, string Icon)[] Tabs =
    [
        (AccessoryType.PremiumPaint, "gem"),
        (AccessoryType.PatternPaint, "pattern"),
        (AccessoryType.Brush, "paintbrush"),
        (AccessoryType.Laces, "laces"),
        (AccessoryType.ShoeBox, "shoe-box"),
        (AccessoryType.Stickers, "sticker"),
    ];

    /// <summary>
    /// ShowFrame keeps exactly one of these two frames active.
    /// </summary>
    private SceneObject shopFrame = null!;
    private SceneObject overlayFrame = null!;

    public static AccessoriesScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(AccessoriesScreen)).Stretch();
        AccessoriesScreen screen = root.SceneObject.Add<AccessoriesScreen>();
        screen.AddFrames(root);
        screen.accessoriesTabController = AddTabs(root);
        screen.listScroll = root.AddScrollGrid(columns: 4, 78, 88);
        screen.scrollToItem = ScrollToItem.Build(screen.listScroll);
        screen.accessoryListItemPrefab = AccessoryListItem.Build();
        VideoButton reward = root.AddVideoButton(default).Place(68, 562, 239, 56);
        // Must exist before the reward button is built, because the button's particle helper takes
        // the header's Cash.
        screen.header = Header.Build(root);
        screen.rewardButton = BonusRewardButton
            .Build(reward, TallyParticleHelper.Build(root, screen.header.Cash))
            .ClaimButton;
        screen.insufficientFundsWidget = InsufficientFundsWidget.Build(root);

        root.AnimateAsFade();
        screen.canvasGroup = root.RequireComponent<CanvasGroup>();
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.CloseSelf });
    }

    private static AccessoriesTabController AddTabs(RectTransform root)
    {
        var row = root.AddTabRow(y: 131);
        List<AccessoriesTabItem> tabs =
        [
            .. Tabs.Select(tab =>
                TabItem.Build(row.AddTab($"Shops/{tab.Type}", tab.Icon), new AccessoriesTabItem(tab.Type))
            ),
        ];
        return TabController.Build(row, new AccessoriesTabController(), tabs[0]);
    }

    private void AddFrames(RectTransform root)
    {
        RectTransform shop = root.AddChild("Shop");
        shop.AddCatalogueBackdrop();
        shop.AddRibbon("Shops/Supplies");
        shop.AddPage();
        CloseButton = shop.AddHeaderButton("close", slot: 0, Tone.Coral);
        CloseButton.OnClick = CloseSelf;
        shopFrame = shop.SceneObject;

        RectTransform overlay = root.AddChild("Overlay");
        overlay.AddScrim();
        overlay.AddPanel().Place(8, 64, 359, 406);
        overlayFrame = overlay.SceneObject;
    }

    /// <summary>As an overlay, the list keeps clear of the level's own header, tabs and tray.</summary>
    private void ShowFrame()
    {
        shopFrame.SetActive(!IsOverlay);
        overlayFrame.SetActive(IsOverlay);
        // In the shop the list spans y 176 to 556, just above the reward button at 562; as an
        // overlay it spans 72 to 458, inside the panel's 64 to 470.
        listScroll.Place(8, IsOverlay ? 72 : 176, 359, IsOverlay ? 386 : 380);
    }
}
