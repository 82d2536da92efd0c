/*
 * Drops a finished pair of shoes into the box in good, bad and extreme places and checks how they
 * lie, where they may be carried and that the level still ends. OpenedBox brings a level to this
 * point by painting it, finishing the design and opening the box, and hands back the game with
 * both shoes. The last test takes the same road with a sneaker built from parts, to look at the
 * textures of the boxed pair.
 */
namespace Palvane.Game.Tests;

public class BoxingTests
{
    [Theory]
    [InlineData("Courtyard")]
    [InlineData("Skylark")]
    [InlineData("Cloudhop")]
    [InlineData("Driftwood")]
    public void A_pair_dropped_one_behind_the_other_lies_side_up_under_the_shut_lid(string levelId) =>
        Sandbox.Run(host =>
        {
            (Playthrough game, Shoe left, Shoe right) = OpenedBox(host, levelId);

            // The far shoe first, which must pass over the near one.
            game.DropShoe(right, Playthrough.BackOfBox);
            game.DropShoe(left, Playthrough.FrontOfBox);

            host.RunUntil(LevelManager.Instance.IsBoxedPerfectly, timeLimit: 5f);
            // The Y of the shoe's own up direction is the cosine of its tilt: 1 is upright and 0
            // is flat on its side. Up to 0.6 means tipped by at least about 53 degrees, and not
            // below 0 means not turned past its side.
            Assert.All([left, right], shoe => Assert.InRange(shoe.Transform.Rotation.Rotate(Vector3.Up).Y, 0f, 0.6f));
            game.WaitFor(game.Result);
        });

    [Theory]
    [InlineData(0f, 5.2f, 0f, 5.2f)] // On top of each other, which stops the lid.
    [InlineData(0f, 3.2f, 0f, 3.2f)] // On the rim.
    [InlineData(0.45f, -0.6f, 0f, 0f)] // On the shoe that is still waiting.
    [InlineData(-9f, 12f, 9f, -3f)] // Far out of bounds.
    public void The_level_ends_wherever_the_shoes_are_dropped(float leftX, float leftZ, float rightX, float rightZ) =>
        Sandbox.Run(host =>
        {
            (Playthrough game, Shoe left, Shoe right) = OpenedBox(host, "Skylark");

            game.CarryShoe(left, new Vector3(leftX, 0f, leftZ));
            // The shoe is still held here, so this checks that the carrying itself is bounded: the
            // drag to -9, 12 has to stop at the edge. The 0.01 allows for rounding.
            XZBounds bounds = LevelManager.Instance.BoxingBounds;
            Assert.InRange(left.Transform.Position.X, bounds.Left - 0.01f, bounds.Right + 0.01f);
            Assert.InRange(left.Transform.Position.Z, bounds.Front - 0.01f, bounds.Back + 0.01f);
            game.Player.Release();
            // Long enough for a lid that wrongly reacts to a single shoe to show itself.
            host.RunFor(5f);
            Assert.True(game.Screens.InGameScreen.IsActiveView(), "One shoe must not close the box.");
            game.DropShoe(right, new Vector3(rightX, 0f, rightZ));

            // Reaching the price is all that is asked, as these drops need not count as perfectly
            // boxed.
            game.WaitForPrice();
        });

    /// <summary>
    /// How far from where the drag ended a carried shoe may be, on the floor: the bounds stop the far shoe a little short.
    /// </summary>
    private const float CarriedShoeTolerance = 0.1f;

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0f)] // The whole drag reaches the game in the frame after the press, as after a stalled frame.
    public void A_shoe_taken_by_a_drag_goes_where_the_drag_ends(float glideSeconds) =>
        Sandbox.Run(host =>
        {
            (Playthrough game, Shoe left, Shoe right) = OpenedBox(host, "Skylark");
            foreach (
                (Shoe shoe, Vector3 over) in new[] { (left, Playthrough.BackOfBox), (right, Playthrough.FrontOfBox) }
            )
            {
                // The press aims half a unit above the shoe's origin, in its own space, so the
                // point follows the shoe's position and turn.
                game.Player.Press(game.PointAt(shoe.Transform.TransformPoint(new Vector3(0f, 0.5f, 0f))));
                // The target is lifted to the carry height before it is projected to the screen; a
                // point on the floor would appear elsewhere under a slanted view.
                game.Player.GlideTo(game.PointAt(over with { Y = WorkshopLayout.CarryHeight }), glideSeconds);
                host.RunFor(0.2f);
                // Height is dropped from both points, so the tolerance measures distance across
                // the floor alone.
                Vector3 onTheFloor = shoe.Transform.Position with { Y = 0f };
                Assert.InRange(Vector3.Distance(onTheFloor, over with { Y = 0f }), 0f, CarriedShoeTolerance);
                game.Player.Release();
                host.RunFor(0.3f);
            }

            host.RunUntil(LevelManager.Instance.IsBoxedPerfectly, timeLimit: 5f);
        });

    [Fact]
    public void A_built_pair_wears_its_design_and_not_fresh_paint_layers() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            game.OpenSlot("BuildSlot1");
            game.BuildSneaker(game.FreeParts(5));
            game.SaveBuild();
            game.PassPopUps();
            game.StartLevel("StoreSlot0", "CustomBuild1");
            game.PaintEverything();
            game.FinishDesign();

            (Shoe left, _) = game.OpenBox();

            // A texture override on a renderer would hide the one in its material, so none may be
            // left on the main texture.
            Assert.All(
                left.RequireComponent<DisplayShoe>().Renderers,
                renderer => Assert.Null(renderer.Overrides.GetTexture(Material.MainTextureProperty))
            );
        });

    /// <summary>
    /// Leaves both shoes unboxed and nothing held, so the caller decides the order and place of the
    /// drops.
    /// </summary>
    private static (Playthrough Game, Shoe Left, Shoe Right) OpenedBox(HeadlessHost host, string levelId)
    {
        Playthrough game = LevelTests.Painted(host, levelId);
        game.FinishDesign();
        (Shoe left, Shoe right) = game.OpenBox();
        return (game, left, right);
    }
}
