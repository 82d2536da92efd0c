namespace Palvane.Game;

// OUTLINE (stage)
public class LevelManager : MonoSingleton<LevelManager>
{
    public static LevelManager Build() => Outline.Object<LevelManager>();

    public enum GameState
    {
        Painting,
        Lacing,
        Boxing,
        Building,
        Cleaning,
    }

    public static event Action? OnStartCleaning
    {
        add { }
        remove { }
    }
    public static event Action? OnStartPainting
    {
        add { }
        remove { }
    }
    public static event Action? OnStartBoxing
    {
        add { }
        remove { }
    }
    public static event Action? OnStartBuilding
    {
        add { }
        remove { }
    }
    public static event Action? OnShoeDiscarded
    {
        add { }
        remove { }
    }
    public static event Action<float>? OnPaintUpdated
    {
        add { }
        remove { }
    }
    public static event Action<LevelData, DesignData>? OnStartLacing
    {
        add { }
        remove { }
    }
    public static event Action<LevelData, DesignData>? OnFinishPainting
    {
        add { }
        remove { }
    }
    public static event Action<LevelData, DesignData>? OnFinishLacing
    {
        add { }
        remove { }
    }
    public static event Action<LevelData, DesignData>? OnFinishBoxing
    {
        add { }
        remove { }
    }
    public LevelData? CurrentLevelData { get; set; } = default!;
    public Shoe? CurrentShoe { get; set; } = default!;
    public LacesController? LacesController { get; set; } = default!;
    public PaintManager PaintManager { get; set; } = default!;

    public bool IsActiveState(GameState state) => default!;

    public void LoadLevel(LevelData levelData, DesignData designData, GameContext context, bool didReload) { }

    public void LoadBuilder() { }

    public void OnStoreToggled(bool isOn) { }

    public void RevertCurrentSlot() { }

    public void ResetSpecialOrderContext() { }

    public void SetActiveStoreSlot(StoreItemData? storeData) { }

    public void OnShoePaintUpdated(float percentPainted) { }

    public void OnShoeBoxed() { }

    public void DiscardAllPaint() { }

    public void DiscardShoe() { }

    public void DespawnShoe(bool isInstant) { }

    public void FinishCleaning(GameContext currentContext, Action onFadedOut) { }

    public void PreFinishPainting() { }

    public void FinishPainting(GameContext context) { }

    public void LoadDesignCompleteScreen() { }

    public void ScanComplete() { }

    public void StartBoxing() { }

    public void SkipLevel() { }
}
