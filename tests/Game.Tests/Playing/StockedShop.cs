namespace Palvane.Game.Tests;

/// <summary>Writes the record of a player who has been playing for a while, without playing it all.</summary>
public static class StockedShop
{
    private const float Price = 200f;

    private static LevelLibrary Levels => ContentManager.Instance.LevelLibrary;

    /// <summary>One premium design is painted; every slot gets its own copy of the files, on a model of its own.</summary>
    public static void FillEverySlot(HeadlessHost host)
    {
        Playthrough game = Playthrough.StartWellEquipped(host);
        game.StartLevel("StoreSlot0", "Skylark");
        game.PickPremiumPaint();
        game.PlayLevel();
        game.LeaveResult();
        Fill(game.Record, game.Record.GetCompletedDesign("StoreSlot0")!, slotCount: int.MaxValue);
    }

    /// <summary>Puts a copy of the design on the first empty shop slots, and a sneaker on as large a share of the build slots.</summary>
    public static void Fill(UserData record, UserLevelDesignData design, int slotCount)
    {
        ILookup<bool, string> slots = ShopLayout
            .Sections.SelectMany(section => section.Slots)
            .ToLookup(slot => slot.IsBuildSlot, slot => slot.Name);
        List<LevelData> models = Levels.Content.FindAll(level => !level.IsVIP);
        foreach (
            (int index, string slot) in slots[false]
                .Where(each => record.GetCompletedDesign(each) is null)
                .Take(slotCount)
                .Index()
        )
        {
            Shelve(record, slot, models[index % models.Count], design);
        }

        foreach ((int index, string slot) in slots[true].Take(slotCount / 3).Index())
        {
            List<UsedPartDefinition> parts = Levels.VIPLevelData[index % Levels.VIPLevelData.Count].Parts;
            BuiltShoesManager.Instance.SaveBlueprint(
                new SneakerBlueprint(parts) { DesignNumber = index + 1, SlotId = slot }
            );
        }

        record.SetHasSeenRatePopup();
    }

    /// <summary>
    /// Paints the shelved slots over and over, each time as their newest design, as years of play would: every design
    /// stays in its slot's history, and is priced for sale.
    /// </summary>
    public static void Repaint(UserData record, int designs)
    {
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
                    UsedPremiumPaints = newest.SavedMetallicTexturePath is not null,
                    TexturePaths = newest.GetTexturePaths(),
                }
            );
            record.SetDesignPrice(slot.SlotId, Price);
        }
    }

    private static void Shelve(UserData record, string slot, LevelData model, UserLevelDesignData design)
    {
        record.SetLevelUnlocked(model);
        record.SetLevelCompleted(
            new LevelCompleteData
            {
                LevelId = model.Id,
                DesignId = model.Designs[0].Id,
                Rating = design.Rating,
                SlotId = slot,
                UsedPremiumPaints = design.SavedMetallicTexturePath is not null,
                TexturePaths = new SavedShoeTexturePaths
                {
                    AlbedoFilePath = CopyTexture(design.SavedTexturePath, slot),
                    MetallicFilePath = CopyTexture(design.SavedMetallicTexturePath, slot),
                    NormalFilePath = CopyTexture(design.SavedNormalTexturePath, slot),
                },
            }
        );
        record.SetDesignPrice(slot, Price);
    }

    private static string? CopyTexture(string? fileName, string slot)
    {
        if (fileName is null)
        {
            return null;
        }

        string folder = Path.Combine(Application.DataFolder, "Textures");
        File.Copy(Path.Combine(folder, fileName), Path.Combine(folder, slot + fileName));
        return slot + fileName;
    }
}
