namespace Palvane.UI;

public sealed partial class MainMenuScreen
{
    private const float FooterY = 558f;

    public Button SettingsButton => settingsButton;
    public Button DecorButton => environmentUpgradeButton;
    public Button OffersButton => offerButton;
    public OffersHolder Offers => offersHolder;
    public Button NextShoeButton { get; private set; } = null!;
    public Button SuppliesButton { get; private set; } = null!;

    public static MainMenuScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(MainMenuScreen)).Stretch();
        MainMenuScreen screen = root.SceneObject.Add<MainMenuScreen>();
        screen.screenCanvas = root.AddChild("Controls", new CanvasGroup());
        screen.lockedShoeCanvas = root.AddChild("Locked Shoe", new CanvasGroup { BlocksRaycasts = false });
        screen.AddHeader(screen.screenCanvas);

        // A new player sees nothing but the shelves until the first pair stands on one.
        RectTransform afterTutorial = screen.screenCanvas.AddChild("After Tutorial");
        afterTutorial.With(new TutorialHelperBase(Tutorials.PaintFlow));
        screen.AddSideButtons(afterTutorial);
        screen.AddFooter(afterTutorial);

        screen.offersHolder = OffersHolder.Build(root);
        screen.interactionBlocker = root.AddChild("Interaction Blocker", new HitArea()).Inactive().SceneObject;
        root.AnimateAsFade();
        return screen;
    }

    private void AddHeader(Component parent)
    {
        header = Header.Build(parent);
        levelProgressBar = header.LevelProgressBar;
        settingsButton = parent.AddHeaderButton("settings");
        settingsButton.OnClick = OnPressOpenSettings;
    }

    private void AddSideButtons(Component parent)
    {
        RectTransform offersPlace = parent.AddChild("Offers Place").Place(17, 82, 48, 52);
        offerButton = offersPlace.AddPictureButton(Tone.Cream, "MainMenu/Offers", "gift").Centre(48, 52);
        offerButton.OnClick = OnPressShowOffers;
        Plaque badge = offerButton.AddBadge();
        (offerNotificationObject, availableOffersLabel) = (badge.SceneObject, badge.Label);

        MessageCenterButton.Build(
            parent.AddPictureButton(Tone.Cream, "MainMenu/Orders", "phone").Place(315, 82, 48, 52)
        );
    }

    private void AddFooter(Component parent)
    {
        environmentUpgradeButton = parent
            .AddPictureButton(Tone.Grape, "MainMenu/Decor", "armchair")
            .Place(58, FooterY, 78, 62);
        environmentUpgradeButton.OnClick = OnPressOpenEnvironmentUpgrade;
        NextShoeButton = parent.AddPictureButton(Tone.Sun, "MainMenu/NextShoe", "shoe").Place(148.5f, FooterY, 78, 62);
        NextShoeButton.OnClick = OnPressShoeProgress;
        SuppliesButton = parent
            .AddPictureButton(Tone.Grape, "MainMenu/Supplies", "spray-cans")
            .Place(239, FooterY, 78, 62);
        SuppliesButton.OnClick = OnPressOpenAccessoriesScreen;
    }
}
