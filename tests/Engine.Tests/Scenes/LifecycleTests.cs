/*
 * Checks when component hooks run as objects are added, activated, stepped and destroyed. Recorder
 * writes the name of each hook to a list, which the tests compare with the expected order. Sandman
 * and Thrower interfere from their own hooks, to show that waking and updating other components
 * stays well defined.
 */
namespace Palvane.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_and_wake_waits_for_the_first_activation() =>
        Sandbox.Run(host =>
        {
            var owner = new SceneObject("Owner");
            Recorder recorder = owner.Add(new Recorder());
            // Must come before Scene.Add, because entering the scene while active would wake the
            // recorder.
            owner.SetActive(false);
            Scene.Add(owner);
            host.Step();
            Assert.Empty(recorder.Calls);

            owner.SetActive(true);
            // Wake and enable run within SetActive itself, whereas start waits for the next step.
            Assert.Equal(["wake", "enable"], recorder.Calls);

            owner.Destroy();
            // Destroy only marks the object. The next step still gives it start, update and late,
            // and then disables and destroys it.
            Assert.True(recorder.Exists());
            host.Step();
            Assert.Equal(["wake", "enable", "start", "update", "late", "disable", "destroy"], recorder.Calls);
            Assert.False(recorder.Exists());
        });

    [Fact]
    public void A_waking_component_finds_one_that_has_not_woken_and_can_keep_it_asleep() =>
        Sandbox.Run(_ =>
        {
            var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
            first.Add(new Sandman());
            Recorder sleeper = second.Add(new Recorder());

            // Both objects enter in one call, so the recorder is already in the scene, still
            // asleep, when Sandman wakes and looks for it.
            Scene.Add(first, second);

            Assert.False(second.IsActiveSelf);
            Assert.Empty(sleeper.Calls);
        });

    [Fact]
    public void An_exception_in_one_component_does_not_stop_the_frame() =>
        Sandbox.Run(host =>
        {
            // Announces the error that the thrower is about to cause. The recorder spawned after
            // it must still get its update in the same step.
            host.ExpectError("Broken on purpose");
            host.Spawn(new Thrower());
            Recorder recorder = host.Spawn(new Recorder());

            host.Step();

            Assert.Contains("update", recorder.Calls);
        });

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Wake() => Calls.Add("wake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void LateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class Sandman : Component
    {
        protected override void Wake() => Scene.Find<Recorder>()!.SceneObject.SetActive(false);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("Broken on purpose");
    }
}
