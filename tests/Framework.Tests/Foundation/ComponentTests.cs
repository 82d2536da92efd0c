/*
 * Checks delayed calls, coroutines, waits, tree searches, singletons, the main-thread dispatcher
 * and async events. Most of the timing tests use Probe, whose methods all end in Hear, so its
 * Heard list shows both what ran and in which order. Time passes only when the host steps or runs,
 * so a test can queue several things and cancel some before they are due. Found and Registered are
 * small singletons that show how the two base classes differ.
 */
using Orrindel.Utils;
using Quendra;
using Quendra.Extensions;

namespace Palvane.Framework.Tests;

public class ComponentTests
{
    [Fact]
    public void Calls_and_routines_can_be_cancelled_by_their_method() =>
        Sandbox.Run(host =>
        {
            Probe probe = host.Spawn(new Probe());
            // Cancelling with nothing pending must neither fail nor swallow the call made next.
            probe.CancelMethod<string>(probe.Hear);
            probe.InvokeMethod(probe.Hear, 1f, "dropped");
            probe.InvokeRepeating(probe.Tick, 0.1f, 1f);
            probe.StartCoroutine(probe.HearLater, "stopped");
            probe.Delay(0f, () => probe.Hear("delayed"));
            // Even a delay of 0 does not run at once; it waits for the host to move on.
            Assert.Empty(probe.Heard);

            // Half a second lets the delayed call and the first tick through, while the call and
            // the routine that take a second are still pending.
            host.RunFor(0.5f);
            Assert.True(probe.IsInvoking(probe.Tick));
            probe.CancelInvoke(probe.Tick);
            probe.CancelMethod<string>(probe.Hear);
            probe.StopCoroutine<string>(probe.HearLater);
            // Long enough for everything cancelled above to have been due, so an unchanged list
            // proves that the cancels worked.
            host.RunFor(2f);
            Assert.Equal(["delayed", "tick"], probe.Heard);

            // A cancel covers only the calls made before it, so the same method can be scheduled
            // again.
            probe.InvokeMethod(probe.Hear, 0.1f, "wanted again");
            host.RunFor(0.2f);
            Assert.Equal("wanted again", probe.Heard[^1]);
        });

    [Fact]
    public void A_cancelled_call_stays_cancelled_when_another_is_made_before_it_was_due() =>
        Sandbox.Run(host =>
        {
            Probe probe = host.Spawn(new Probe());
            probe.InvokeMethod(probe.Hear, 1f, "first");
            probe.InvokeMethod(probe.Hear, 2f, "second");
            host.RunFor(0.5f);
            probe.CancelMethod<string>(probe.Hear);
            // Due at 1.5 seconds, between the cancelled calls at 1 and 2. The run goes on to 2.5,
            // so either of those would show up if the new call had revived it.
            probe.InvokeMethod(probe.Hear, 1f, "after the cancel");
            host.RunFor(2f);
            Assert.Equal(["after the cancel"], probe.Heard);

            probe.InvokeMethod(probe.Hear, 1f, "a");
            // Two pending calls of one method are kept apart: the second neither replaces the
            // first nor shares its time.
            probe.InvokeMethod(probe.Hear, 2f, "b");
            host.RunFor(1.1f);
            Assert.Equal("a", probe.Heard[^1]);
            host.RunFor(1f);
            Assert.Equal(["after the cancel", "a", "b"], probe.Heard);
        });

    [Fact]
    public void Only_the_real_time_wait_ends_while_the_game_is_frozen() =>
        Sandbox.Run(host =>
        {
            Time.Scale = 0f;
            (Task inGameTime, Task inRealTime) = Probe.WaitBothWays(1f);
            // The host's time still passes at a scale of 0, but game time stands still.
            host.RunFor(1.1f);
            Assert.False(inGameTime.IsCompleted);
            Assert.True(inRealTime.IsCompleted);
        });

    [Fact]
    public void Tree_searches_widen_to_siblings_and_keep_their_order() =>
        Sandbox.Run(host =>
        {
            Probe root = host.Spawn(new Probe());
            var empty = new SceneObject("Empty", root.Transform);
            Probe first = new SceneObject("First", root.Transform).Add<Probe>();
            Probe hidden = new SceneObject("Hidden", root.Transform).Add<Probe>();
            BoxCollider box = first.SceneObject.Add<BoxCollider>();
            hidden.SceneObject.SetActive(false);

            // The empty object has no collider of its own, so the search goes on to its sibling
            // First.
            Assert.Same(box, QuendraBase.GetComponentInTree<Collider>(empty.Transform));
            // Nothing found gives null and not an empty list, so callers have to check before they
            // loop.
            Assert.Null(QuendraBase.GetComponentsInTree<Camera>(empty.Transform));
            // Leaves out the root itself and the inactive child, whereas the ordered list below
            // includes both.
            Assert.Equal([first], QuendraBase.GetComponentsInChildrenOnly<Probe>(root.Transform));
            Assert.Equal([root, first, hidden], root.InOrder(parentFirst: true));
            Assert.Equal([first, hidden, root], root.InOrder(parentFirst: false));

            Assert.True(first.HasCollider);
            box.DestroyNow();
            // HasCollider follows the removal at once, without a step in between.
            Assert.False(first.HasCollider);
        });

    [Fact]
    public void A_singleton_is_looked_up_again_until_one_is_found_and_after_it_is_destroyed() =>
        Sandbox.Run(host =>
        {
            // The failed lookup must not be remembered, or the instance spawned next would not be
            // found.
            Assert.Null(Found.Instance);
            Found first = host.Spawn(new Found());
            Found second = host.Spawn(new Found());
            Assert.Same(first, Found.Instance);
            // True even though the line before found an instance, so the flag does not tell
            // whether one exists now.
            Assert.True(Found.InstanceNotFound);

            first.SceneObject.DestroyNow();
            Assert.Same(second, Found.Instance);
        });

    [Fact]
    public void A_second_mono_singleton_destroys_its_object_and_the_first_survives_a_load() =>
        Sandbox.Run(host =>
        {
            Registered first = host.Spawn(new Registered());
            Registered second = host.Spawn(new Registered());
            // The second object is checked only after a step. Its Init must not have run by then.
            host.Step();
            Assert.False(second.SceneObject.Exists());
            Assert.Equal((1, 0), (first.InitCount, second.InitCount));

            Scene.Load();
            Assert.Same(first, Registered.Instance);
            first.SceneObject.DestroyNow();
            // Once the registered instance is gone the result is null.
            Assert.Null(Registered.Instance);
        });

    [Fact]
    public void The_dispatcher_runs_work_from_other_threads_in_order_and_outlives_a_failure() =>
        Sandbox.Run(host =>
        {
            MainThreadDispatcher dispatcher = host.Spawn(new MainThreadDispatcher());
            List<string> done = [];
            Task.Run(() =>
                {
                    dispatcher.QueueAction(() => done.Add("first"));
                    dispatcher.QueueAction(null);
                    dispatcher.QueueAction(() => throw new InvalidOperationException("broken"));
                    dispatcher.QueueAction(() => dispatcher.QueueAction(() => done.Add("nested")));
                })
                .Wait();

            host.ExpectError("broken");
            host.Step();
            Assert.Equal(["first"], done);
            // Work queued by a running action waits for the next step, so "nested" comes one step
            // after the action that queued it. That action also came after the failing one, which
            // shows that the rest of the queue still ran.
            host.Step();
            Assert.Equal(["first", "nested"], done);
        });

    [Fact]
    public void Async_events_start_routines_on_their_subscribers() =>
        Sandbox.Run(host =>
        {
            Probe enabled = host.Spawn(new Probe());
            Probe disabled = host.Spawn(new Probe { Enabled = false });
            AsyncAction<string> single = enabled.HearLater;
            AsyncAction<string, int, int> triple = enabled.HearWithExtras;
            (single + disabled.HearLater).SafeInvoke("one");
            (triple + disabled.HearWithExtras).SafeInvoke("three", 0, 0);
            host.RunFor(1.1f);

            Assert.Equal(["one", "three"], enabled.Heard);
            Assert.Equal(["one"], disabled.Heard);
            // The delegate's target is an array and not a component, so there is nothing to start
            // a routine on.
            AsyncAction ownerless = Array.Empty<int>().GetEnumerator;
            Assert.Throws<InvalidOperationException>(() => ownerless.SafeInvoke());
        });

    private sealed class Found : Singleton<Found>;

    private sealed class Registered : MonoSingleton<Registered>
    {
        public int InitCount { get; private set; }

        protected override void Init() => InitCount++;
    }

    /// <summary>
    /// Records what reaches it. The routine waits a second before it records, which leaves tests
    /// time to stop it.
    /// </summary>
    private sealed class Probe : QuendraBase
    {
        public List<string> Heard { get; } = [];

        public static (Task, Task) WaitBothWays(float seconds) => (WaitFor(seconds), WaitForRealtime(seconds));

        public void Tick() => Hear("tick");

        public void Hear(string word) => Heard.Add(word);

        public IEnumerator HearLater(string word) => DoDelayed(1f, () => Hear(word));

        public IEnumerator HearWithExtras(string word, int _, int __) => HearLater(word);

        public List<Probe> InOrder(bool parentFirst) => GetOrderedComponentList<Probe>(Transform, parentFirst);
    }
}
