namespace Palvane.UI;

// OUTLINE (builder)
public class BuildSneakerScreenData
{
    public StoreItemData? StoreData { get; set; } = default!;
    public VIPLevelData? VIPLevel { get; set; } = default!;
    public GameContext? Context { get; set; } = default!;
}
