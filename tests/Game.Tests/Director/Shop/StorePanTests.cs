namespace Palvane.Game.Tests;

public class StorePanTests
{
    private const float DragSeconds = 0.5f;

    /// <summary>A swipe over the shop floor moves the shelves as far at any frame rate as at sixty frames a second.</summary>
    [Fact]
    public void A_swipe_pans_the_shelves_as_far_whatever_the_frame_rate() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            game.PassPopUps();

            float atSixty = ShelvesMovedBy(game, framesPerSecond: 60f);
            float atTwenty = ShelvesMovedBy(game, framesPerSecond: 20f);
            float atHundredFortyFour = ShelvesMovedBy(game, framesPerSecond: 144f);

            Assert.True(atSixty > Display.Width * 0.05f, $"The shelves moved only {atSixty} pixels.");
            Assert.Equal(atSixty, atTwenty, tolerance: atSixty * 0.1f);
            Assert.Equal(atSixty, atHundredFortyFour, tolerance: atSixty * 0.1f);
        });

    /// <summary>Holds a leftward swipe over the first section, and lets it snap back afterwards.</summary>
    /// <returns>How many pixels the shelves followed the pointer before it let go.</returns>
    private static float ShelvesMovedBy(Playthrough game, float framesPerSecond)
    {
        game.WaitForShop();
        float before = game.PointOfSlot("StoreSlot0").X;
        Vector2 start = Display.Size * new Vector2(0.7f, 0.5f);
        Vector2 end = Display.Size * new Vector2(0.35f, 0.5f);
        game.Player.Press(start);

        float frameSeconds = 1f / framesPerSecond;
        int frames = Maths.RoundToInt(DragSeconds / frameSeconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Enqueue(new InputEvent.PointerMoved(Vector2.Lerp(start, end, (float)frame / frames)));
            game.Host.Step(frames: 1, frameSeconds);
        }

        game.Host.Step(frames: 2, frameSeconds);
        float moved = before - game.PointOfSlot("StoreSlot0").X;
        game.Player.Release();
        return moved;
    }
}
