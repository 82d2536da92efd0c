/*
 * Tests how pointer strokes, clicks and wheel notches are told apart as gestures. Each test adds
 * recognizers to Gestures, plays input through host.Player, and compares what the recognizers'
 * events reported. Listen sets up the common recognizers and returns a list that their handlers go
 * on filling, so it has to be called before the input is played.
 */
namespace Palvane.Engine.Tests;

public class GestureTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// Without travel, time decides between a tap and a press. With travel, a stroke of 0.2 seconds
    /// is a swipe as well as a pan, while the same 200 units in 0.8 seconds are only a pan.
    /// Negative Y counts as Down.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.1f, "tap")]
    [InlineData(0f, 0f, 0.7f, "press, press ended")]
    [InlineData(200f, 20f, 0.2f, "pan ended, swipe Right")]
    [InlineData(0f, -200f, 0.2f, "pan ended, swipe Down")]
    [InlineData(150f, 150f, 0.2f, "pan ended, swipe Diagonal")]
    [InlineData(200f, 0f, 0.8f, "pan ended")]
    public void A_stroke_is_told_apart_by_its_travel_and_time(float x, float y, float seconds, string expected) =>
        Sandbox.Run(host =>
        {
            List<string> seen = Listen();
            var pan = new PanGesture();
            Vector2 panned = Vector2.Zero;
            pan.Recognized += gesture => panned += gesture.DeltaTranslation;
            Gestures.Add(pan);

            host.Player.Drag(Middle, Middle + new Vector2(x, y), seconds);

            Assert.Equal(expected, string.Join(", ", seen));
            // The deltas must add up to the whole stroke, so travel made before the pan was
            // recognized may not be lost. For a stroke that stays in place the sum is zero.
            Assert.True(Vector2.Distance(new Vector2(x, y), panned) < 0.01f);
        });

    /// <summary>
    /// The double tap allows 0.3 seconds, so a pause of 0.1 fits and one of 0.4 does not. Single
    /// taps are reported in both cases, as they do not wait to see whether another follows.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "tap, tap, double tap")]
    [InlineData(0.4f, "tap, tap")]
    public void Two_taps_are_a_double_tap_only_in_quick_succession(float pause, string expected) =>
        Sandbox.Run(host =>
        {
            List<string> seen = Listen();

            host.Player.Click(Middle);
            host.RunFor(pause);
            host.Player.Click(Middle);

            Assert.Equal(expected, string.Join(", ", seen));
        });

    [Fact]
    public void A_run_of_notches_is_one_pinch_that_zooms_alike_in_any_window() =>
        Sandbox.Run(host =>
        {
            var pinch = new PinchGesture();
            // The last entry sums up the pinch in progress, and each completion opens a new entry
            // at zero. Two pinches therefore leave three entries, the third one unused.
            List<float> zooms = [0f];
            pinch.Recognized += gesture => zooms[^1] += gesture.DeltaScale * Display.Dpi;
            pinch.Completed += _ => zooms.Add(0f);
            Gestures.Add(pinch);

            host.Player.TurnWheel(Middle, 1f);
            // A gap of 0.2 seconds keeps the two notches in one pinch; the 0.4 seconds after the
            // second let it end.
            host.RunFor(0.2f);
            host.Player.TurnWheel(Middle, 1f);
            host.RunFor(0.4f);
            host.Player.ResizeWindow(1080, 1920);
            host.Player.TurnWheel(Middle, -2f);
            host.RunFor(0.4f);

            Assert.Equal(3, zooms.Count);
            Assert.True(zooms[0] > 0f);
            // Two notches back in one turn must undo two single notches forward, although the
            // window was resized in between. The sums are multiplied by Display.Dpi to make them
            // comparable across window sizes.
            Assert.Equal(-zooms[0], zooms[1], 0.01f);
            Assert.Equal(Middle, pinch.TouchLocation);
        });

    private static List<string> Listen()
    {
        List<string> seen = [];
        var tap = new TapGesture();
        var doubleTap = new TapGesture { TapsRequired = 2, MaxDuration = 0.3f };
        var press = new LongPressGesture();
        var pan = new PanGesture();
        var swipe = new SwipeGesture();
        tap.Recognized += _ => seen.Add("tap");
        doubleTap.Recognized += _ => seen.Add("double tap");
        press.Recognized += _ => seen.Add("press");
        press.Completed += _ => seen.Add("press ended");
        pan.Completed += _ => seen.Add("pan ended");
        swipe.Recognized += gesture => seen.Add($"swipe {gesture.Direction}");
        Array.ForEach<Gesture>([tap, doubleTap, press, pan, swipe], Gestures.Add);
        return seen;
    }
}
