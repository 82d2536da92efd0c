namespace Palvane.Game;

public enum AccessoryUnlockType
{
    /// <summary>By watching a rewarded video.</summary>
    RV = 0,
    Cash = 1,
    GiftOnly = 2,

    /// <summary>A placeholder, which is never unlocked.</summary>
    Fake = 3,
    UnlockedByDefault = 4,
}
