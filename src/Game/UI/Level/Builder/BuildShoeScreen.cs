/*
 * Puts the part trays into a pop-up with a header, a close button and a banner for failed
 * purchases. Build assembles the pieces and routes both the close button and the Android back
 * button to CloseSelf. Load then starts the trays and plays the opening sound, and Exit plays the
 * closing one. While the screen is enabled, a failed purchase shows the banner.
 */
namespace Palvane.UI;

/// <summary>The part trays alone, as a pop-up over the workshop. Nothing in the game opens it yet.</summary>
public sealed class BuildShoeScreen : UIScreen<BuildShoeScreenData>
{
    private const float BannerSeconds = 1f;

    private SneakerPartsTabController _tabController = null!;
    private InsufficientFundsWidget insufficientFundsWidget = null!;
    private Header header = null!;

    public BuildShoeScreenData? screenData;

    public static BuildShoeScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(BuildShoeScreen)).Stretch();
        BuildShoeScreen screen = root.SceneObject.Add<BuildShoeScreen>();
        screen.header = Header.Build(root);
        // The trays get no discard target, as this screen has no discard button.
        screen._tabController = SneakerPartsTabController.Build(root, discardTarget: null, isVip: false);
        screen.insufficientFundsWidget = InsufficientFundsWidget.Build(root);
        root.AddHeaderButton("close", slot: 0, Tone.Coral).OnClick = screen.CloseSelf;
        root.AnimateAsFade();
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.CloseSelf });
    }

    public override void Load(BuildShoeScreenData screenData, bool openOnTop)
    {
        this.screenData = screenData;
        base.Load(screenData, openOnTop);
        // The trays start without a store item, even if screenData holds one.
        _tabController.Init(data: null, isInTutorialFlow: false);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
    }

    public override void Exit()
    {
        base.Exit();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so a handler left attached would keep a disabled screen reacting to
        // purchases made elsewhere. OnDisable takes it off again.
        UnlockableTrayButton.OnPurchaseFailed += PurchaseFailed;
    }

    protected override void OnDisable() => UnlockableTrayButton.OnPurchaseFailed -= PurchaseFailed;

    private void PurchaseFailed() => insufficientFundsWidget.ShowAndHideWithDelay(BannerSeconds);
}
