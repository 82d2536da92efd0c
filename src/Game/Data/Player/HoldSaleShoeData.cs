namespace Palvane.Game;

/// <summary>The design that does not sell yet, because the player is still looking at its result.</summary>
public sealed class HoldSaleShoeData
{
    public float PreviousSalePrice;
    public string? LevelId;
    public string? DesignId;
}
