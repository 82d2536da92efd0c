/*
 * Tests the easing functions, the animation curve, and tweens run against a headless host. The
 * first two tests call pure functions; the others build tweens inside Sandbox.Run, advance time
 * with host.Step or host.RunFor, and then read the value or transform that the tweens drive. No
 * time passes between those calls, so what a test sets up, kills or rewinds there takes effect at
 * a known moment. The expected values follow from the durations and the seconds stepped.
 */
namespace Palvane.Engine.Tests;

public class TweenTests
{
    private const float Tenth = 0.1f;

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        const int Samples = 1000;
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < Samples; i++)
            {
                // Neighbouring samples lie a thousandth apart, where a linear ease moves by 0.001.
                // The bound of 0.02 leaves room for an ease twenty times as steep, but not for a
                // break in the curve.
                float step = ease.Apply((i + 1f) / Samples) - ease.Apply((float)i / Samples);
                Assert.True(MathF.Abs(step) < 0.02f, $"{ease} jumps by {step} at sample {i}");
            }
        }
    }

    /// <summary>
    /// Times before the first point and after the last give the end values, 0 and 5. At 1.5 the
    /// curve lies between two points of value 2 and has to stay flat, where a plain spline would
    /// bulge because of the climbs on either side.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 2f)]
    [InlineData(9f, 5f)]
    public void A_smooth_curve_meets_its_points_and_does_not_overshoot(float time, float expected) =>
        Assert.Equal(expected, new AnimationCurve((0f, 0f), (1f, 2f), (2f, 2f), (3f, 5f)).Evaluate(time), 1e-5f);

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    [InlineData(LoopType.Incremental, 12.5f, 20f)]
    public void Loops_repeat_by_their_type(LoopType type, float inSecondLoop, float atEnd) =>
        Sandbox.Run(host =>
        {
            float value = 0f;
            Tween tween = Tween.Between(0f, 10f, 0.4f, next => value = next).SetEase(Ease.Linear).SetLoops(2, type);

            // Five steps make 0.5 seconds, which is 0.1 into the second loop of 0.4, a quarter of
            // the way. Restart gives 2.5, Yoyo runs back from 10 to 7.5, and Incremental adds 2.5
            // to the 10 it had reached.
            host.Step(5, Tenth);
            Assert.Equal(inSecondLoop, value, 1e-3f);

            // Nine steps in all pass the end at 0.8 seconds. The end value is compared exactly, so
            // the last update must land on it and not merely near it.
            host.Step(4, Tenth);
            Assert.Equal(atEnd, value);
            Assert.False(tween.IsAlive);
        });

    [Fact]
    public void The_start_is_read_after_the_delay_and_only_real_time_tweens_run_in_a_pause() =>
        Sandbox.Run(host =>
        {
            Transform mover = new SceneObject("Mover").Transform;
            mover.TweenLocalMove(Vector3.UnitX, 0.2f).SetDelay(0.2f).InRealTime();
            mover.TweenScale(2f, 0.2f);
            Time.Scale = 0f;

            host.Step();
            // The move is still in its delay here, so it has to start from this position and not
            // from the one it had when it was created. Y then falls from 1 to 0 and is caught part
            // of the way; a start read too early would leave Y at 0.
            mover.LocalPosition = Vector3.UnitY;
            host.RunFor(0.3f);
            Assert.InRange(mover.LocalPosition.Y, 0.1f, 0.9f);

            host.RunFor(0.2f);
            Assert.Equal(Vector3.UnitX, mover.LocalPosition);
            // The scale tween runs on scaled time, which stands still at a Time.Scale of 0, so it
            // has not moved.
            Assert.Equal(Vector3.One, mover.LocalScale);
        });

    [Fact]
    public void Only_a_tween_that_is_completed_reports_its_end() =>
        Sandbox.Run(host =>
        {
            List<string> ended = [];
            Transform Shrinking(string name)
            {
                Transform target = new SceneObject(name).Transform;
                target.TweenScale(0f, 1f).SetId(name).OnComplete(() => ended.Add(name));
                return target;
            }

            Transform killed = Shrinking("killed");
            Transform completed = Shrinking("completed");
            // Destroying the target ends its tween without a completion, so this name must not
            // turn up in the list.
            Shrinking("destroyed").SceneObject.Destroy();
            Shrinking("left alone");
            host.RunFor(0.5f);

            Tween.KillAll("killed");
            // Completing jumps to the end value at once and reports it, half a second before the
            // untouched tween gets there. That fixes the order of the two names below.
            completed.KillTweens(complete: true);
            Assert.Equal(Vector3.Zero, completed.LocalScale);

            host.RunFor(1f);
            Assert.Equal(["completed", "left alone"], ended);
            Assert.InRange(killed.LocalScale.X, 0.1f, 0.9f);
        });

    [Fact]
    public void A_sequence_runs_its_steps_in_order_even_within_one_frame() =>
        Sandbox.Run(host =>
        {
            Transform target = new SceneObject("Target").Transform;
            List<float> seen = [];
            // Both scale steps together take 0.06 seconds, less than one frame of 0.1. Each
            // callback must still see the scale its predecessor ended on, 2 and then 3, so a step
            // has to be finished before the next one starts.
            Tween sequence = new TweenSequence()
                .Append(target.TweenScale(2f, 0.03f))
                .Append(Tween.After(0f, () => seen.Add(target.LocalScale.X)))
                .Append(target.TweenScale(3f, 0.03f))
                .Append(Tween.After(0f, () => seen.Add(target.LocalScale.X)))
                .KeepWhenComplete();

            host.Step(3, Tenth);
            Assert.Equal([2f, 3f], seen);

            // KeepWhenComplete leaves the finished sequence usable, and rewinding undoes both
            // scale steps, back to the scale before the first.
            sequence.Rewind();
            Assert.Equal(Vector3.One, target.LocalScale);
        });

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began() =>
        Sandbox.Run(host =>
        {
            Transform target = new SceneObject("Target").Transform;
            List<float> scales = [];
            target.PunchScale(new Vector3(0.5f), 1f);
            // Runs a little longer than the punch of one second, so that the last sample is taken
            // after its end and can be compared with 1 exactly.
            for (float seconds = 0f; seconds < 1.1f; seconds += HeadlessHost.FrameSeconds)
            {
                host.Step();
                scales.Add(target.LocalScale.X);
            }

            Assert.InRange(scales.Max(), 1.4f, 1.5f);
            Assert.InRange(scales.Min(), 0.5f, 0.7f);
            Assert.Equal(1f, scales[^1]);
        });
}
