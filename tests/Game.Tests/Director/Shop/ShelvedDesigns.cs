namespace Palvane.Game.Tests;

/// <summary>Designs put straight into a record, as if they had been painted and shelved.</summary>
internal static class ShelvedDesigns
{
    public static void ShelveDesign(this UserData record, string slotId, string levelId) =>
        record.SetLevelCompleted(
            new LevelCompleteData
            {
                LevelId = levelId,
                DesignId = $"{levelId}_Design",
                TexturePaths = new SavedShoeTexturePaths(),
                Rating = 3,
                SlotId = slotId,
            }
        );
}
