namespace Palvane.Data;

/// <summary>The tabs of the shoe catalogue.</summary>
public enum LevelGroup
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    MyBuilds = 3,
    VIP = 4,
    Gift = 5,
}
