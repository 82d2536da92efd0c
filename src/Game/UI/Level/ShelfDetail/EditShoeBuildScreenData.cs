/*
 * Hands EditShoeBuildScreen the store slot whose current blueprint it shows, renames and deletes.
 */
namespace Palvane.UI;

public sealed class EditShoeBuildScreenData
{
    public UserLevelSaveData? UserLevelSaveData;
    public UserLevelDesignData? UserLevelDesignData;
    public NormalLevelData? LevelData;
    public Action? OnPressEdit;
    public required StoreItemData StoreData;
}
