/*
 * Follows the paint on a shoe through saving and reloading, through being stripped to a display
 * model, and through the reports of how much is painted. The first two tests start from a shoe
 * covered in metallic gold, which gives its finish something to lose as well as its colour. They
 * copy the pixels out before the step under test and compare them afterwards.
 */
namespace Palvane.Game.Tests;

public sealed class ShoeTests
{
    /// <summary>
    /// Read anew at each use, so after a reload it gives the new shoe; a test that must hold on to
    /// one keeps it in a local.
    /// </summary>
    private static Shoe Shoe => LevelManager.Instance.CurrentShoe!;

    [Fact]
    public void Paint_and_its_finish_come_back_from_the_files_and_can_be_discarded() =>
        Sandbox.Run(host =>
        {
            Playthrough game = PaintInGold(host);
            Color32[][] painted = PixelsOf(Shoe);
            var files = new SavedShoeTexturePaths
            {
                AlbedoFilePath = "a.png",
                MetallicFilePath = "m.png",
                NormalFilePath = "n.png",
            };
            Shoe.SaveShoeTextures(files, onComplete: null);
            // Lets a few frames pass for the files to be written before the reload takes the shoe
            // away.
            host.Step(4);

            GameManager.Instance.ReloadLevel();
            var saved = new UserLevelDesignData
            {
                SavedTexturePath = "a.png",
                SavedMetallicTexturePath = "m.png",
                SavedNormalTexturePath = "n.png",
            };
            Shoe.LoadForPainting(Shoe.CurrentLevel!, game.Paint.GetColourById, saved);
            host.RunFor(1f);
            Assert.All(painted.Zip(PixelsOf(Shoe)), layer => Assert.True(layer.First.SequenceEqual(layer.Second)));
            Assert.InRange(Shoe.GetPaintedRatio(), 0.95f, 1f);

            // The paint loaded from files must be discardable too, down to a share of exactly
            // zero.
            game.DiscardPaint();
            host.RunFor(0.5f);
            Assert.Equal(0f, Shoe.GetPaintedRatio());
        });

    [Fact]
    public void A_shoe_stripped_to_a_model_keeps_its_paint_and_still_leaves_when_told() =>
        Sandbox.Run(host =>
        {
            PaintInGold(host);
            Shoe shoe = Shoe;
            Color32[] painted = PixelsOf(shoe)[0];
            // The shoe is already leaving when the model is made from it; the model must still be
            // there a second later.
            shoe.Despawn(isInstant: false);

            SceneObject model = ShoeSetupHelper.Instance.GetSimplifiedPaintingPrefab(shoe.SceneObject, true, true);
            host.RunFor(1f);

            Renderer renderer = model.RequireComponent<DisplayShoe>().Renderers[^1];
            // The paint has to sit in the material itself, as a plain texture, and not in an
            // override on the renderer.
            Assert.Null(renderer.Overrides.GetTexture(Material.MainTextureProperty));
            Assert.True(painted.SequenceEqual(((Texture2D)renderer.SharedMaterial!.MainTexture!).Pixels));
            Assert.Equal(Vector3.One, renderer.Transform.WorldScale);

            // Only now, after the scan is reported complete, must a second call to leave take the
            // model with it.
            shoe.ScanComplete();
            shoe.Despawn(isInstant: false);
            host.RunUntil(() => !model.Exists());
        });

    [Fact]
    public void Until_its_sections_are_counted_a_shoe_is_reported_as_untouched() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            var shares = new List<float>();
            // Subscribed before the level loads, so that the earliest reports are caught. A share
            // worked out over zero sections would be 0 / 0, which is NaN in floating point.
            LevelManager.OnPaintUpdated += shares.Add;

            GameManager.Instance.LoadFirstRepairOrder();
            game.CleanEverything();
            game.Submit();
            game.PassAdvertsUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
            game.PaintEverything();

            Assert.DoesNotContain(shares, float.IsNaN);
        });

    private static Playthrough PaintInGold(HeadlessHost host)
    {
        // The paint must be unlocked in the record before it can be picked from the premium tab.
        Playthrough game = Playthrough.StartExperienced(host, record => record.UnlockAccessory("Paint_MetallicGold"));
        GameManager.Instance.LoadLevel("Driftwood", "Driftwood_Design");
        game.PickItem(InGameTabType.PremiumPaints, "Paint_MetallicGold");
        game.PaintEverything();
        return game;
    }

    /// <summary>
    /// Copies the colour, metallic and normal layers, in that order, into new arrays, so later
    /// painting does not alter them.
    /// </summary>
    private static Color32[][] PixelsOf(Shoe shoe) =>
        [
            [.. shoe.SharedRenderTexture!.Pixels],
            [.. shoe.SharedMetallicRenderTexture!.Pixels],
            [.. shoe.SharedNormalRenderTexture!.Pixels],
        ];
}
