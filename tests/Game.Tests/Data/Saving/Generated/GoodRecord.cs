/*
 * Builds the sound files that damaged records are made from, by playing in a sandbox and reading
 * back the bytes that were saved. Make runs two sessions in separate folders, both filled by Play.
 * The first saves twice, which yields the record and its backup, and the second saves once after
 * many repaints. The files are read after each session has ended but before its folder is
 * disposed.
 */
namespace Palvane.Game.Tests;

/// <summary>
/// Preference files that the game's own save wrote, headless: the record of a player with designs on shop slots and on a
/// build's slot, builds, phone messages, cash and unlocks; the backup that the save before it left; and a record grown
/// over many designs, which tells what a record's size may cost.
/// </summary>
internal sealed record GoodRecord(byte[] Current, byte[] Previous, byte[] Grown)
{
    /// <summary>
    /// Comes on top of what Play adds, so the grown record holds the same kinds of content as the
    /// others.
    /// </summary>
    private const int DesignsGrown = 3000;

    public static GoodRecord Make()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.Load(host);
                Play(record);
                SaveManager.Instance.Save();
                // A change between the two saves keeps the record and its backup apart: the backup
                // has the slot's price at 40, the record at 55 with one more completion.
                record.Complete("Courtyard", "StoreSlot1");
                record.SetDesignPrice("StoreSlot1", 55f);
                SaveManager.Instance.Save();
            }
        );
        string file = folder.PathOf(Preferences.FileName);
        byte[] current = File.ReadAllBytes(file);
        byte[] previous = File.ReadAllBytes(AtomicFile.BackupPathOf(file));

        using var grownFolder = new TempFolder();
        Sandbox.Run(
            grownFolder,
            host =>
            {
                UserData record = DataScene.Load(host);
                Play(record);
                StockedShop.Repaint(record, DesignsGrown);
                SaveManager.Instance.Save();
            }
        );
        return new GoodRecord(current, previous, File.ReadAllBytes(grownFolder.PathOf(Preferences.FileName)));
    }

    private static void Play(UserData record)
    {
        record.AddCurrency(1234.5f);
        record.OnShowAd(VideoAdType.Rewarded);
        record.SetLevelUnlocked(ContentManager.Instance.LevelLibrary.GetLevelFromId("Skylark")!);
        foreach (
            (string level, string slot, int designs) in (ReadOnlySpan<(string, string, int)>)
                [("Courtyard", "StoreSlot1", 3), ("Skylark", "StoreSlot2", 2)]
        )
        {
            // Odd passes use premium paints: three designs come out plain, premium, plain, and two
            // come out plain, premium.
            for (int design = 0; design < designs; design++)
            {
                record.Complete(level, slot, usedPremiumPaints: design % 2 == 1);
            }

            record.SetDesignPrice(slot, 40f);
        }

        // Only the first build gets a slot, so the record holds both a placed build and one whose
        // SlotId is null. The build times are fixed rather than read from the clock.
        foreach (int number in (ReadOnlySpan<int>)[1, 2])
        {
            record.BluePrints.Add(
                new SneakerBlueprint
                {
                    DisplayName = $"Runner {number}",
                    Body = "BodyLow",
                    Parts = ["SoleCup"],
                    BuiltAt = new DateTime(2030, 1, number, 0, 0, 0, DateTimeKind.Utc),
                    DesignNumber = number,
                    SlotId = number == 1 ? "BuildSlot1" : null,
                }
            );
        }

        record.Complete("CustomBuild1", "BuildSlot1");
        List<SpecialOrderMessage> messages =
        [
            .. ContentManager.Instance.SpecialOrderLibrary.RepairOrders.Take(2).Select(order => order.ReadMessage()),
        ];
        // One message is opened and the other only confirmed as seen, so they are stored after
        // different calls. This needs at least two repair orders in the library, or the second
        // index throws.
        messages[0].Open();
        messages[1].ConfirmSeen();
        record.UpdateMessages([.. messages]);
    }
}
