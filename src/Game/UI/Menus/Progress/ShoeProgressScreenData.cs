namespace Palvane.UI;

// OUTLINE (results)
public class ShoeProgressScreenData
{
    public NormalLevelData? NewUnlockedLevel { get; set; } = default!;
    public string NextShoeLevelId { get; set; } = default!;
    public float PrevProgress { get; set; } = default!;
    public float CurrentProgress { get; set; } = default!;
    public bool continueUnlockFlow { get; set; } = default!;
}
