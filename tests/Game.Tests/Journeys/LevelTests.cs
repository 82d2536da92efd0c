/*
 * Follows one shoe from blank to a finished pair, and built shoes through the same stages. The
 * first test plays in one run, checks the score, the price and the reported events, then starts a
 * second run on the same folder to compare the record, the texture files and the shown shoe. The
 * built shoes need only one run. ReportedStages turns the journal's stage events into a list that
 * can be compared in order.
 */
namespace Palvane.Game.Tests;

public class LevelTests
{
    private const string Slot = "StoreSlot4";

    [Fact]
    public void A_blank_shoe_becomes_a_priced_pair_that_is_saved_and_reported()
    {
        using var folder = new TempFolder();
        // Set in the first run and compared in the second, so it is declared outside both.
        int price = 0;
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                // The last rating value is what a five-star pair must fetch, on the result screen
                // and in the saved design.
                price = GameManager.Instance.LevelLibrary.GetLevelFromId("Courtyard")!.RatingValues[^1];
                game.StartLevel(Slot, "Courtyard");
                game.PickItem(InGameTabType.PremiumPaints, "Paint_GlossRed");
                game.WatchVideo();

                Assert.Equal(5, game.PlayLevel());
                Assert.Equal($"${price}", game.Result.PriceText);
                game.LeaveResult();

                // Single fails on a repeated event as well as on a missing one.
                Assert.Single(ServiceJournalReader.Events("progress_level_start"));
                Assert.Single(ServiceJournalReader.Events("progress_level_complete"));
                // The order counts. The last entry is a score, taken because that event has no
                // state.
                Assert.Equal(["painting", "lacing", "boxing", "5"], ReportedStages());
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                // A plain start, without the experienced player's preparation, so the design can
                // only come from the folder.
                Playthrough game = Playthrough.Start(host);
                UserLevelDesignData design = game.Record.GetCompletedDesign(Slot)!;
                // The paths are cut down to file names, the form in which the design stores them.
                string[] files = [.. Directory.GetFiles(folder.PathOf("Textures")).Select(Path.GetFileName)!];

                Assert.Equal((5, price), (design.Rating, design.Price));
                // Strict equivalence ignores order but allows no extras: the folder must hold
                // exactly the design's three files.
                Assert.Equivalent(
                    new[] { design.SavedTexturePath, design.SavedMetallicTexturePath, design.SavedNormalTexturePath },
                    files,
                    strict: true
                );
                // A file can be present and still not load, so each one is read back.
                Assert.All(files, file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file)));
                Assert.True(IsMostly(game.ShownTexture(Slot, Material.MainTextureProperty), IsRed));
                Assert.True(IsMostly(game.ShownTexture(Slot, Material.MetallicTextureProperty), IsGlossy));
            }
        );
    }

    [Theory]
    [InlineData("BodyLow", "SoleChunky", "ToeBumper")]
    [InlineData("BodyHigh", "HeelFin", "LogoHeart")]
    [InlineData("BodyLow", "SolePlatform", "ToeRound", "HeelTall", "TabWing", "CageStep", "TonguePuffy", "LogoMoon")]
    [InlineData("BodyHigh", "SoleSkate", "ToeWing", "HeelSwept", "TabLoop", "CageStay", "TongueClassic", "LogoArrow")]
    public void A_built_shoe_is_painted_to_five_stars_laced_and_boxed(params string[] parts) =>
        Sandbox.Run(host =>
        {
            // The parts must belong to the player before the build begins.
            Playthrough game = Playthrough
                .StartExperienced(host, record => Array.ForEach(parts, record.UnlockSneakerPart))
                .SettleInShop();
            game.BuildInSlot("BuildSlot0", parts);
            game.PassPopUps();

            // The build's id is used as the model to paint, and Single makes sure that there is
            // only one.
            Assert.Equal(5, game.FillSlot(Slot, game.Record.BluePrints.Single().Id));
            Assert.Contains("lacing", ReportedStages());
            Assert.True(IsMostly(game.ShownTexture(Slot, Material.MainTextureProperty), IsRed));
        });

    /// <summary>The stages' names, and at the end the design's score.</summary>
    private static IEnumerable<string?> ReportedStages() =>
        ServiceJournalReader
            .Events("progress_level_stage_complete")
            .Select(each => (string?)(each["state"] ?? each["score"]));

    /// <summary>The sections' islands take up only part of a texture.</summary>
    private static bool IsMostly(Texture2D texture, Func<Color32, bool> test) =>
        texture.Pixels.Count(test) > texture.Pixels.Length / 6;

    /// <summary>
    /// Both limits are exclusive: red from 181 up and green up to 99, whatever the blue.
    /// </summary>
    private static bool IsRed(Color32 texel) => texel is { R: > 180, G: < 100 };

    /// <summary>
    /// Only the green channel decides, from 201 up.
    /// </summary>
    private static bool IsGlossy(Color32 texel) => texel.G > 200;
}
