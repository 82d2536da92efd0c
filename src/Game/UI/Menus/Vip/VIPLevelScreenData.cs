namespace Palvane.UI;

// OUTLINE (results)
public class VIPLevelScreenData
{
    public VIPLevelData LevelData { get; set; } = default!;
}
