namespace Palvane.UI;

public sealed class BuildSneakerScreenData
{
    /// <summary>The build slot; none in the VIP flow.</summary>
    public StoreItemData? StoreData { get; set; }

    public VIPLevelData? VIPLevel { get; set; }

    /// <summary>Set in the VIP flow.</summary>
    public GameContext? Context { get; set; }

    public bool IsInVIPFlow => VIPLevel is not null;
}
