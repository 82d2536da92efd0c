/*
 * Loads the first design of each level of the given type, paints everything through the
 * playthrough, and checks that the share painted is rated five. The sections handed to the
 * callback during painting are then compared with those found in the shoe, so that one left out is
 * reported by name even when the rating alone would pass.
 */
namespace Palvane.Game.Tests;

public sealed class FiveStarTests
{
    /// <summary>The VIP levels are the ones put together from parts.</summary>
    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.VIP)]
    public void Painting_all_that_is_visible_earns_five_stars_on_every_shoe(LevelType type) =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            LevelLibrary library = ContentManager.Instance.LevelLibrary;
            List<LevelData> levels = library.Content.FindAll(level => level.LevelType == type);
            // An empty list would skip the loop and pass with nothing checked.
            Assert.NotEmpty(levels);

            foreach (LevelData level in levels)
            {
                GameManager.Instance.LoadLevel(level.Id, level.Designs[0].Id);
                List<ShoeSection> selected = [];
                game.PaintEverything(selected.Add);

                Shoe shoe = LevelManager.Instance.CurrentShoe!;
                float share = shoe.GetPaintedRatio();
                Assert.True(library.GetColourRating(share) == 5, $"{level.Id} is only {share:P0} painted.");
                Assert.Empty(shoe.GetComponentsInChildren<ShoeSection>().Except(selected).Select(each => each.Name));
            }
        });
}
