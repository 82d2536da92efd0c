namespace Palvane.Data;

/// <summary>The places for decor. Each holds one selected item.</summary>
public enum EnvironmentUpgradeType
{
    WorkshopWall = 0,
    WorkshopBench = 1,
    WorkshopMat = 2,
    WorkshopLeftItem = 3,
    WorkshopRightItem = 4,
    WorkshopAccessories = 5,
    StoreWall = 6,
    StoreWallTrim = 7,
    StorePinboard = 8,
    StoreDisplay = 9,
    StoreBox = 10,
    StoreFloor = 11,
    StoreSignage = 12,
}
