namespace Palvane.Game;

// OUTLINE (shoes)
public class Shoe : Component
{
    public float GetPaintedRatio() => default!;

    public void RefreshSections() { }

    public void SetupForBuilding() { }

    public LacesController? LacesController { get; set; }
    public Shoe? CollidedShoe { get; set; }
    public bool HasLaces { get; set; }

    public void LoadForPainting(LevelData level, Func<string, object?> getColour, UserLevelDesignData? saved) { }

    public void SaveShoeTextures(SavedShoeTexturePaths fileNames, Action<SavedShoeTexturePaths>? onComplete) { }

    public void SetupForRepairOrder(RepairOrder order) { }

    public void Despawn(bool isInstant) { }

    public void DiscardAllPaint() { }

    public void LoadForLacing() { }

    public void LoadForSkipLacing() { }

    public void LacingComplete() { }

    public void ScanComplete() { }

    public void LoadForBoxing() { }

    public void ControlShoe() { }

    public void DropShoe() { }
}
