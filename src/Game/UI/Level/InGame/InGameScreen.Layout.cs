/*
 * Builds the in-game screen's object tree and wires its buttons and animation. Build puts the
 * header, trays and bench controls under one Controls group, which ToggleScreenCanvas switches as
 * a whole, and hangs the overlays on the root, outside that group. The Add methods fill the fields
 * that the rest of the class reads without null checks, so they must run before the component is
 * used.
 */
namespace Palvane.UI;

public sealed partial class InGameScreen
{
    /// <summary>From the foot of the screen to the foot of Submit and Discard.</summary>
    private const float ButtonRowLift = 198f;

    private static readonly Vector2 TrayOffScreen = new(0f, -205f);

    /// <summary>Opacity that also lets the pointer through once the group has faded.</summary>
    private static readonly AnimatedProperty Presence = AnimatedProperty.OfFloat<CanvasGroup>(
        group => group.Alpha,
        (group, alpha) => (group.Alpha, group.BlocksRaycasts) = (alpha, alpha > 0.5f)
    );

    public static InGameScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(InGameScreen)).Stretch();
        var screen = new InGameScreen { screenCanvas = root.AddChild("Controls", new CanvasGroup()) };
        screen.AddHeader(screen.screenCanvas);
        screen.AddTrays(screen.screenCanvas);
        CanvasGroup bench = screen.AddBenchControls(screen.screenCanvas);
        screen.AddOverlays(root);

        // ToggleTray drives the first pose through ShowTrayBool, and the focus state drives the
        // second. The bench is a group of its own so that it can fade while the trays stay.
        root.AnimateAsFade()
            .AddPoses(ShowTrayBool, off: pose => pose.Slide(screen.trayCanvasGroup.RectTransform, TrayOffScreen))
            .AddPoses(
                ScreenMotions.FocusedBool,
                off: pose => pose.Animate(bench, Presence, 0f, 0f),
                seconds: Motions.CloseSeconds
            );
        // The component is added last, when the fields that Start reads are already filled.
        return root.SceneObject.Add(screen);
    }

    /// <summary>
    /// Replaces the button's OnClick and returns the same button, so that Pin can be chained on.
    /// </summary>
    private static Button Bind(Button button, string name, Action onPress)
    {
        button.Name = name;
        button.OnClick = onPress;
        return button;
    }

    private void AddHeader(Component parent)
    {
        header = Header.Build(parent);
        optionButton = Bind(parent.AddHeaderButton("settings"), "Settings", OnPressOpenSettings);
        environmentButton = Bind(parent.AddHeaderButton("decor", slot: 1), "Decor", OnPressOpenEnvironment);
    }

    private void AddTrays(Component parent)
    {
        trayCanvasGroup = parent.AddChild("Trays", new CanvasGroup());
        Image sheet = trayCanvasGroup.AddTray();
        colorTray = ColorTray.Build(sheet);
        premiumPaintTray = PremiumPaintTray.Build(sheet);
        brushTray = BrushTray.Build(sheet);
        patternsTray = PatternPaintTray.Build(sheet);
        lacesTray = LacesTray.Build(sheet);
        boxTray = BoxTray.Build(sheet);
        stickersTray = StickersTray.Build(sheet);
        stickersTray.Close(immediate: true);
        // Stays inactive until TabController_OnTabSet finds a tab that the accessories screen
        // supports.
        inventoryButton = InventoryButton.Build(sheet).Pin(Alignment.Top, 92f, 18f, dy: 87f).Inactive();
        inventoryButton.Button.OnClick = OnPressInventoryButton;
        // Parented to the tray group, not the sheet, so the tabs still slide and lock together
        // with the trays.
        tabController = InGameTabController.Build(trayCanvasGroup);
    }

    /// <summary>What stands around the shoe. It gives way to any screen that opens over the workshop.</summary>
    private CanvasGroup AddBenchControls(Component parent)
    {
        CanvasGroup bench = parent.AddChild("Bench", new CanvasGroup());
        // Pin measures dy downwards, so the lift is negated to raise the button from the bottom
        // edge.
        discardButton = Bind(bench.AddIconButton(Tone.Coral, "trash"), "Discard", OnPressDiscard)
            .Pin(Alignment.BottomLeft, 48f, 50f, Widgets.Margin, -ButtonRowLift);
        submitButton = Bind(bench.AddButton(Tone.Go, "Level/Submit", "check"), "Submit", OnPressSubmit)
            .Pin(Alignment.BottomRight, 130f, 50f, -Widgets.Margin, -ButtonRowLift);
        specialOrderAvatar = SpecialOrderAvatar.Build(bench).Inactive();
        referenceDesignImage = ReferenceDesignImage.Build(bench);
        return bench;
    }

    /// <summary>
    /// Added after Controls, so these come later among the root's children. The tutorials start
    /// inactive.
    /// </summary>
    private void AddOverlays(Component parent)
    {
        confettiParticles = parent.AddConfettiBurst();
        confettiParticles.PlaysOnEnable = false;
        insufficientFundsWidget = InsufficientFundsWidget.Build(parent);
        boxingTutorial = BoxingTutorialController.Build(parent).Inactive();
        paintingTutorial = PaintingTutorialController.Build(parent).Inactive();
    }
}
