/*
 * Checks how routines, delayed calls and awaits advance with the frames. Counter supplies the
 * work: CountEvery counts once and then waits, over and over, so the count tells how often the
 * routine was resumed. The host's steps drive everything after the first count.
 */
namespace Palvane.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void The_first_step_runs_at_once_and_a_wait_of_zero_still_yields() =>
        Sandbox.Run(host =>
        {
            Counter counter = host.Spawn(new Counter());

            counter.StartRoutine(counter.CountEvery(Wait.Seconds(0f)));
            Assert.Equal(1, counter.Count);

            host.Step(3);
            // One count at the start and one for each of three frames. A wait of zero that did not
            // yield would spin forever in CountEvery.
            Assert.Equal(4, counter.Count);
        });

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    public void Timed_work_ends_with_its_object_but_not_with_its_component(string ending, bool survives) =>
        Sandbox.Run(host =>
        {
            Counter counter = host.Spawn(new Counter());
            Routine routine = counter.StartRoutine(counter.CountEvery(Wait.EndOfFrame));
            counter.CallLater(nameof(Counter.Increment), 0.5f);

            // The component is disabled in all three cases, so only what happens to its object
            // makes the difference.
            counter.Enabled = false;
            counter.SceneObject.SetActive(ending != "deactivate");
            if (ending == "destroy")
            {
                counter.SceneObject.DestroyNow();
            }

            // Switching the object back on must not revive work that ended when it was switched
            // off.
            counter.SceneObject.SetActive(true);
            host.Step(2);

            Assert.Equal(survives, routine.IsRunning);
            Assert.Equal(survives, counter.IsCallPending(nameof(Counter.Increment)));
            // A survivor has its first count plus two frames; the others keep the first alone. The
            // delayed call is still pending for the survivor, as two frames do not reach its 0.5
            // seconds.
            Assert.Equal(survives ? 3 : 1, counter.Count);
        });

    [Fact]
    public void Only_real_time_waits_pass_while_game_time_stands_still() =>
        Sandbox.Run(host =>
        {
            (Counter scaled, Counter real) = (host.Spawn(new Counter()), host.Spawn(new Counter()));
            Time.Scale = 0f;
            scaled.CallLater(nameof(Counter.Increment), 0.1f, interval: 0.1f);
            real.StartRoutine(real.CountEvery(Wait.RealSeconds(0.4f)));

            host.RunFor(1f);

            // In one second of real time the routine counts at 0, 0.4 and 0.8, which makes 3. The
            // scaled call never reaches its first 0.1 seconds.
            Assert.Equal((0, 3), (scaled.Count, real.Count));
        });

    [Fact]
    public void An_await_resumes_in_the_next_frame() =>
        Sandbox.Run(host =>
        {
            Task<long> resumedIn = FrameAfterYield();
            Assert.False(resumedIn.IsCompleted);

            host.Step(2);

            // Two steps were run, so a result of 1 shows that the await resumed in the first of
            // them and not the second.
            Assert.Equal(1, resumedIn.Result);
        });

    private static async Task<long> FrameAfterYield()
    {
        await Task.Yield();
        return Time.FrameCount;
    }

    private sealed class Counter : Component
    {
        public int Count { get; private set; }

        public void Increment() => Count++;

        /// <summary>
        /// Never ends by itself and counts before it waits, so the count is one ahead of the waits
        /// that have passed.
        /// </summary>
        public IEnumerator CountEvery(Wait wait)
        {
            while (true)
            {
                Increment();
                yield return wait;
            }
        }
    }
}
