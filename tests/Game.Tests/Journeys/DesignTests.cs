/*
 * Checks painted shoes by the pixels that their slot shows, rather than by the record alone. One
 * test paints in a first run and looks again in a second that shares its data folder; the other
 * builds a shoe from given parts, paints it and looks at once. Both use IsMostly with a test for a
 * single texel.
 */
namespace Palvane.Game.Tests;

public class DesignTests
{
    private const string Slot = "StoreSlot4";

    [Fact]
    public void Premium_paint_is_on_the_shelved_shoe_after_a_restart()
    {
        // The folder outlives both runs, so the second finds what the first saved.
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                game.StartLevel(Slot, "Courtyard");
                game.PickItem(InGameTabType.PremiumPaints, "Paint_GlossRed");
                game.WatchVideo();
                game.PlayLevel();
                game.LeaveResult();
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                // More than a sixth of the texels must pass: of 600, at least 101. The colour and
                // the metallic texture are checked apart, as either could be lost alone.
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
            // The parts are unlocked in the record before the shop settles, so they are the
            // player's by the time building starts.
            Playthrough game = Playthrough
                .StartExperienced(host, record => Array.ForEach(parts, record.UnlockSneakerPart))
                .SettleInShop();
            game.BuildInSlot("BuildSlot0", parts);
            game.PassPopUps();

            // Single also proves that exactly one build was saved. Its id takes the place of a
            // model's name.
            Assert.Equal(5, game.FillSlot(Slot, game.Record.BluePrints.Single().Id));
            Assert.Contains("lacing", ReportedStages());
            Assert.True(IsMostly(game.ShownTexture(Slot, Material.MainTextureProperty), IsRed));
        });

    /// <summary>
    /// An event without a state comes out as null.
    /// </summary>
    private static IEnumerable<string?> ReportedStages() =>
        ServiceJournalReader.Events("progress_level_stage_complete").Select(each => (string?)each["state"]);

    /// <summary>The sections' islands take up only part of a texture.</summary>
    private static bool IsMostly(Texture2D texture, Func<Color32, bool> test) =>
        texture.Pixels.Count(test) > texture.Pixels.Length / 6;

    /// <summary>
    /// Blue and alpha are ignored: red 181 with green 99 passes, red 180 does not.
    /// </summary>
    private static bool IsRed(Color32 texel) => texel is { R: > 180, G: < 100 };

    private static bool IsGlossy(Color32 texel) => texel.G > 200;
}
