namespace Palvane.UI;

/// <summary>The builder fills in only the construction and its slot.</summary>
public sealed class BuildCompleteScreenScreenData
{
    public LevelData? LevelData;
    public DesignData? DesignData;
    public int Rating;
    public float PercentagePainted;
    public bool UsedPremiumPaint;
    public required SneakerConstruction Construction;
    public required StoreItemData StoreItemData;
}
