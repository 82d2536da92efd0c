namespace Palvane.UI;

// OUTLINE (hud)
public class InGameScreenData
{
    public LevelData LevelData { get; set; } = default!;
    public DesignData DesignData { get; set; } = default!;
    public GameContext Context { get; set; } = default!;
}
