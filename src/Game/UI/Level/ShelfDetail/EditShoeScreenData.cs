/*
 * Carries what a pop-up about one saved shoe is given; all of it but the optional OnPressEdit
 * callback must be set on creation.
 */
namespace Palvane.UI;

public sealed class EditShoeScreenData
{
    public required UserLevelSaveData UserLevelSaveData;

    /// <summary>The newest design of the slot.</summary>
    public required UserLevelDesignData UserLevelDesignData;

    public required NormalLevelData LevelData;
    public Action? OnPressEdit;
    public required StoreItemData StoreItemData;
}
