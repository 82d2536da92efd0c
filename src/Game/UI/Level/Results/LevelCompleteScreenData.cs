namespace Palvane.UI;

// OUTLINE (results)
public class LevelCompleteScreenData
{
    public LevelData LevelData { get; set; } = default!;
    public DesignData DesignData { get; set; } = default!;
    public SpecialOrder? SpecialOrder { get; set; } = default!;
    public int Rating { get; set; } = default!;
    public float PercentagePainted { get; set; } = default!;
    public bool UsedPremiumPaint { get; set; } = default!;
    public SneakerBlueprint? UnsavedBlueprint { get; set; } = default!;
    public IEnumerable<Shoe> BoxedShoeInstances { get; set; } = default!;
}
