namespace Palvane.UI;

// OUTLINE (results)
public class EditShoeScreenData
{
    public UserLevelSaveData UserLevelSaveData { get; set; } = default!;
    public UserLevelDesignData UserLevelDesignData { get; set; } = default!;
    public NormalLevelData LevelData { get; set; } = default!;
    public Action? OnPressEdit { get; set; } = default!;
    public StoreItemData StoreItemData { get; set; } = default!;
}
