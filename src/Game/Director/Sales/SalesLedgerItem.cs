namespace Palvane.Managers;

/// <summary>What one design earned in one sales cycle.</summary>
public sealed class SalesLedgerItem
{
    public string LevelId = "";
    public string DesignId = "";
    public float SaleAmount;
    public string? SlotId;

    /// <summary>The number of cycles that one notice stands for.</summary>
    public int Multiplier = 1;

    public float DisplayAmount => SaleAmount * Multiplier;
}
