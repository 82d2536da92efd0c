/*
 * Builds the tree of widgets that the free and the VIP builder share, and fills the screen's
 * fields with it. The generic Build creates the root, then the header and the reference image,
 * then the tray area with its buttons. The buttons must come before the tab controller and the
 * tapping hand, which are built from them.
 */
namespace Palvane.UI;

public partial class BuildSneakerScreen
{
    private static readonly Vector2 TrayOffScreen = new(0f, -260f);

    public static BuildSneakerScreen Build() => Build(new BuildSneakerScreen(), isVip: false);

    /// <param name="isVip">Every part is on loan, and there is no tutorial.</param>
    protected static T Build<T>(T screen, bool isVip)
        where T : BuildSneakerScreen
    {
        RectTransform root = RectTransform.Create(typeof(T).Name).Stretch();
        root.SceneObject.Add(screen);
        screen.AddHeader(root, isVip);
        screen._referenceDesignImage = ReferenceDesignImage.Build(root);

        screen.screenCanvas = root.AddChild("Tray Area", new CanvasGroup());
        // The pose slides this element, while the debug switch places its parent. On a single
        // element the two would overwrite each other.
        RectTransform sliding = screen.screenCanvas.AddChild("Sliding");
        screen.AddButtons(sliding);
        screen._tabController = SneakerPartsTabController.Build(sliding, screen._discardButton.RectTransform, isVip);
        screen.tappingHand = TutorialHand.BuildTapping(screen._proceedButton, dx: 16, dy: 8).SceneObject;
        screen.insufficientFundsWidget = InsufficientFundsWidget.Build(root);

        // Only the trays and the two buttons in the sliding element move, so the header and the
        // reference image stay when the tray is hidden.
        root.AnimateAsFade().AddPoses(Bool_ShowTray, off: pose => pose.Slide(sliding, TrayOffScreen));
        return screen;
    }

    private void AddHeader(RectTransform root, bool isVip)
    {
        header = Header.Build(root);
        settingsButton = root.AddHeaderButton("settings");
        settingsButton.OnClick = OnPressOpenSettings;

        RectTransform afterTutorial = root.AddChild("After Tutorial").With(new TutorialHelperBase(Tutorials.PaintFlow));
        environmentUpgradeButton = afterTutorial.AddHeaderButton("decor", slot: 1);
        environmentUpgradeButton.OnClick = OnPressOpenEnvironment;
        messageCenterButton = afterTutorial.AddHeaderButton("messages", slot: 2);
        // A VIP build only switches the message centre off. The button itself is still made, since
        // ApplyDebugSwitches touches it in both flows.
        MessageCenterButton.Build(messageCenterButton).SceneObject.SetActive(!isVip);
    }

    private void AddButtons(RectTransform parent)
    {
        // The pivot near the lower left corner makes the button grow up and to the right, away
        // from the screen's edge, when a deletion scales it.
        _discardButton = parent
            .AddIconButton(Tone.Coral, "trash")
            .Pin(Alignment.BottomLeft, 48, 50, Widgets.Margin, -198)
            .WithPivot(0.2f, 0.2f);
        // Stays hidden until OnDiscardButtonHoverChanged switches it on.
        _discardButtonActiveGO = _discardButton.AddPlate(Plates.Selection).Stretch(-2).Inactive().SceneObject;
        _proceedButton = parent
            .AddButton(Tone.Go, "Builder/Done", "check")
            .Pin(Alignment.BottomRight, 130, 50, -Widgets.Margin, -198);
    }
}
