using Palvane.Data;
using Palvane.Game;

namespace Palvane.Desktop.Tests;

/// <summary>A player past every card of the opening, made in a sandbox and saved as it quits.</summary>
internal static class ExperiencedPlayer
{
    /// <summary>Loads the game, and puts a design of a model of its own on each slot.</summary>
    /// <param name="designs">Each design's slot, and the file of its colours, if it has one.</param>
    public static void Shelve(IEnumerable<(string Slot, string? ColourFile)> designs)
    {
        GameScene.Load();
        UserData record = GameManager.Instance.UserData;
        record.SetConsent(true, true);
        ContentManager.Instance.TutorialLibrary.Content.ForEach(step => record.SetTutorialCompleted(step.Id));
        record.SetHasSeenRatePopup();
        List<LevelData> models = ContentManager.Instance.LevelLibrary.Content.FindAll(level => !level.IsVIP);
        foreach (((string slot, string? file), LevelData model) in designs.Zip(models))
        {
            record.SetLevelUnlocked(model);
            record.SetLevelCompleted(
                new LevelCompleteData
                {
                    LevelId = model.Id,
                    DesignId = model.Designs[0].Id,
                    Rating = 3,
                    SlotId = slot,
                    TexturePaths = new SavedShoeTexturePaths { AlbedoFilePath = file },
                }
            );
        }
    }
}
