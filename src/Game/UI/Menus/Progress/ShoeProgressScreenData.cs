namespace Palvane.UI;

public sealed class ShoeProgressScreenData
{
    /// <summary>The model that has been reached and can be claimed; null when only progress is shown.</summary>
    public NormalLevelData? NewUnlockedLevel;

    public required string NextShoeLevelId;
    public float PrevProgress;
    public float CurrentProgress;
    public bool continueUnlockFlow;
}
