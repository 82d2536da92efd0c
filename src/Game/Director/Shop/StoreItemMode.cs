namespace Palvane.Game;

/// <summary>A store slot holds a painted design; a custom slot holds a sneaker that the player built.</summary>
public enum StoreItemMode
{
    EmptyStoreSlot,
    UsedStoreSlot,
    EmptyCustomSlot,
    UsedCustomSlot,
}
