namespace Palvane.UI;

public sealed class LevelCompleteScreenData
{
    public required LevelData LevelData;
    public required DesignData DesignData;
    public SpecialOrder? SpecialOrder;
    public int Rating;

    /// <summary>From 0 to 1.</summary>
    public float PercentagePainted;

    public bool UsedPremiumPaint;

    /// <summary>The sneaker just built for a VIP.</summary>
    public SneakerBlueprint? UnsavedBlueprint;

    /// <summary>The left shoe, then the right.</summary>
    public required IEnumerable<Shoe> BoxedShoeInstances;

    public bool IsVIPFlow => LevelData.IsVIP && UnsavedBlueprint is not null;
    public bool IsSpecialOrder => SpecialOrder is not null;

    /// <summary>The pair goes to a customer instead of onto a shelf.</summary>
    public bool SellForImmediateCash => IsVIPFlow || IsSpecialOrder;
}
