using Palvane.Data;
using Palvane.Game;

namespace Palvane.Desktop.Tests;

/// <summary>A player past every card of the opening, made in a sandbox and saved as it quits.</summary>
internal static class ExperiencedPlayer
{
    private const float DesignPrice = 200f;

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

    /// <summary>
    /// Paints the shelved slots over and over, each time as their newest design, as years of play would: every design
    /// stays in its slot's history, with its three pictures, and is priced for sale. Then the game saves, as after any
    /// level.
    /// </summary>
    public static void Repaint(int designs)
    {
        UserData record = GameManager.Instance.UserData;
        List<UserLevelSaveData> shelved = record.GetCompletedLevels().FindAll(slot => slot.SlotId is not null);
        for (int painted = 0; painted < designs; painted++)
        {
            UserLevelSaveData slot = shelved[painted % shelved.Count];
            UserLevelDesignData newest = slot.Designs[0];
            record.SetLevelCompleted(
                new LevelCompleteData
                {
                    LevelId = slot.LevelID,
                    DesignId = newest.DesignID,
                    Rating = newest.Rating,
                    SlotId = slot.SlotId,
                    UsedPremiumPaints = true,
                    TexturePaths = FilesOf($"{slot.SlotId}_{painted:D6}"),
                }
            );
            record.SetDesignPrice(slot.SlotId, DesignPrice);
        }

        SaveManager.Instance.Save();
    }

    /// <summary>The names of a design's pictures, as the game gives them; they need not be there.</summary>
    private static SavedShoeTexturePaths FilesOf(string name) =>
        new()
        {
            AlbedoFilePath = name + ".png",
            MetallicFilePath = name + "_Metallic.png",
            NormalFilePath = name + "_Normal.png",
        };
}
