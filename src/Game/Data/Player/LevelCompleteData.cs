namespace Palvane.Game;

/// <summary>What the player record is told of a finished level.</summary>
public sealed class LevelCompleteData
{
    public string LevelId = "";
    public string? DesignId;
    public int Rating;
    public SavedShoeTexturePaths TexturePaths = new();
    public bool UsedPremiumPaints;
    public string? SlotId;
    public bool IsVIPFlow;
}
