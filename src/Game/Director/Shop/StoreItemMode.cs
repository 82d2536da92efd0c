namespace Palvane.Game;

// OUTLINE (shop)
public enum StoreItemMode
{
    EmptyStoreSlot,
    UsedStoreSlot,
    EmptyCustomSlot,
    UsedCustomSlot,
}
