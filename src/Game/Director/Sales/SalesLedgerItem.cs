namespace Palvane.Managers;

// OUTLINE (shop)
public sealed class SalesLedgerItem
{
    public float SaleAmount;
    public string? SlotId;
}
