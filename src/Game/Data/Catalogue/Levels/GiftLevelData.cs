namespace Palvane.Data;

/// <summary>A level that a daily gift unlocks.</summary>
public sealed class GiftLevelData : NormalLevelData
{
    public GiftLevelData() { }

    public GiftLevelData(NormalLevelData level) => CopyAuthoredFields(level, onSkipped: Log.Exception);

    public override LevelGroup Group => LevelGroup.Gift;
}
