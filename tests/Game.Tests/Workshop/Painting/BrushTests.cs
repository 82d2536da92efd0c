/*
 * Works the brush on a shoe and checks which sections take paint, which finish they keep, what a
 * stroke allocates and how cleaning leads to painting. OpenLevel loads a level directly, without
 * going through the shop, after an optional change to the user's record. Shoe and IsSpraying look
 * through LevelManager at each use, so they follow the current shoe and need a loaded level.
 */
namespace Palvane.Game.Tests;

public sealed class BrushTests
{
    private static Shoe Shoe => LevelManager.Instance.CurrentShoe!;

    private static bool IsSpraying =>
        LevelManager.Instance.PaintManager.Brush.GetComponentInChildren<ParticleSystem>()!.IsEmissionEnabled;

    [Fact]
    public void A_stroke_paints_the_held_section_only_and_a_tap_paints_nothing() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenLevel(host);
            ILookup<ShoeSection, Vector3> sections = game.LookAtShoe();
            // The section with the most visible points gives the tap and the hold the largest
            // target.
            IGrouping<ShoeSection, Vector3> largest = sections.MaxBy(section => section.Count())!;
            float reported = 0f;
            LevelManager.OnPaintUpdated += share => reported = share;

            // Taps the middle one of the section's points, so the lack of paint is not due to
            // missing the shoe.
            game.Player.Click(Camera.Main!.WorldToScreenPoint(largest.ElementAt(largest.Count() / 2)).XY);
            host.RunFor(0.5f);
            Assert.Equal(0f, Shoe.GetPaintedRatio());

            game.HoldSection(largest);
            host.Step(2);
            Assert.True(IsSpraying);
            // The two strokes sweep from one side to the other, so the brush can pass over other
            // sections, which must stay bare.
            game.SteerBrushTo(new Vector2(-1.5f, 0.4f), frames: 4);
            game.SteerBrushTo(new Vector2(1.5f, 0.9f), frames: 4);
            game.LiftBrush();

            Assert.False(IsSpraying);
            Assert.Equal([largest.Key], sections.Select(each => each.Key).Where(each => each.GetPaintedAmount() > 0));
            // The last share sent to listeners has to match what the shoe itself reports.
            Assert.Equal(Shoe.GetPaintedRatio(), reported);
        });

    [Fact]
    public void A_plain_colour_takes_the_finish_off_premium_paint() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenLevel(host, record => record.UnlockAccessory("Paint_MetallicGold"));
            game.PickItem(InGameTabType.PremiumPaints, "Paint_MetallicGold");
            game.PaintEverything();
            int metallic = CountMetallicTexels();
            // Proves that the gold really left a metallic finish; without it, the low count below
            // would mean nothing.
            Assert.True(game.Paint.UsingPremiumPaint && metallic > 100_000);

            game.PickColour("Blue");
            game.PaintEverything();

            Assert.False(game.Paint.UsingPremiumPaint);
            // A few texels may stay metallic, up to a twentieth: from 200,000, at most 10,000.
            Assert.InRange(CountMetallicTexels(), 0, metallic / 20);

            static int CountMetallicTexels() => Shoe.SharedMetallicRenderTexture!.Pixels.Count(texel => texel.R > 127);
        });

    [Fact]
    public void Painting_allocates_nothing() =>
        Sandbox.Run(host =>
        {
            Playthrough game = OpenLevel(host);
            game.HoldSection(game.LookAtShoe().MaxBy(section => section.Count())!);
            // A first stroke and a pause let one-time allocations happen before the measuring
            // starts.
            game.SteerBrushTo(new Vector2(-1f, 0.8f), frames: 30);
            host.RunFor(1f);

            const int Frames = 60;
            // Counts this thread's allocations alone. The integer division below gives an average
            // per frame, so a single larger allocation can be spread over the 60 frames.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.SteerBrushTo(new Vector2(1f, 0.8f), Frames);

            // What is left is the queued input.
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
        });

    [Fact]
    public void A_dirty_shoe_is_scrubbed_clean_without_selecting_and_then_painted() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            GameManager.Instance.LoadFirstRepairOrder();
            bool hasLathered = false;
            // Keeps the result once it is true, so spraying during any one update is enough.
            LevelManager.OnPaintUpdated += _ => hasLathered |= IsSpraying;

            game.CleanEverything();
            Assert.True(hasLathered);
            // While the shoe is being cleaned, the painted ratio stands for the share scrubbed.
            Assert.InRange(Shoe.GetPaintedRatio(), 0.95f, 1f);

            game.Submit();
            host.RunUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
            game.PaintEverything();
            Assert.InRange(Shoe.GetPaintedRatio(), 0.95f, 1f);
        });

    private static Playthrough OpenLevel(HeadlessHost host, Action<UserData>? prepare = null)
    {
        Playthrough game = Playthrough.StartExperienced(host, prepare);
        GameManager.Instance.LoadLevel("Skylark", "Skylark_Design");
        return game;
    }
}
