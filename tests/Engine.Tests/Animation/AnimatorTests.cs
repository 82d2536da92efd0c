/*
 * Tests the animator's states, transitions, triggers and events by stepping a sandboxed host
 * through time. Three of the tests share the door from BuildDoor, which opens while IsOpen is set
 * and shuts on Slam; they work on an instance of it and read its leaf's position to see how far a
 * state or a blend has come. The last builds two layers of its own and also checks that running
 * them allocates nothing.
 */
namespace Palvane.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void Transitions_wait_for_their_conditions_and_exit_times() =>
        Sandbox.Run(host =>
        {
            Animator door = BuildDoor().Instantiate();
            Transform leaf = door.Transform.GetChild(0);
            // Closed has no transition on Slam, so the trigger stays set and the door stays shut.
            door.SetTrigger("Slam");
            host.Step(5);
            Assert.True(door.IsInState("Closed"));

            door.SetBool("IsOpen", true);
            // Half of the 0.5 seconds that Opening takes, so the leaf is halfway to 4.
            host.RunFor(0.25f);
            Assert.True(door.IsInState("Opening"));
            Assert.Equal(0.5f, door.CurrentState().NormalizedTime, 0.05f);
            Assert.Equal(2f, leaf.LocalPosition.X, 0.2f);

            // The trigger has waited all this time for a state that listens to it.
            host.RunUntil(() => door.IsInTransition());
            // Keeps the door from opening again once it is back in Closed.
            door.SetBool("IsOpen", false);
            Assert.False(door.GetBool("Slam"));
            // Half of the 0.2 second blend from Open at 4 to Closed at 0, so the leaf is near 2.
            host.RunFor(0.1f);
            Assert.InRange(leaf.LocalPosition.X, 1f, 3f);

            host.RunUntil(() => !door.IsInTransition());
            Assert.Equal(Vector3.Zero, leaf.LocalPosition);
        });

    [Fact]
    public void A_copy_moves_its_own_objects_and_raises_its_own_events() =>
        Sandbox.Run(host =>
        {
            Animator original = BuildDoor().Instantiate();
            Animator copy = original.Instantiate();

            copy.SetBool("IsOpen", true);
            host.RunFor(1f);

            // The creak and the move were written against the objects in BuildDoor, so name and
            // position together show whose objects they act on now.
            Assert.Equal(("Door creaked", 4f), (copy.Name, copy.Transform.GetChild(0).LocalPosition.X));
            Assert.Equal(("Door", 0f), (original.Name, original.Transform.GetChild(0).LocalPosition.X));
        });

    [Fact]
    public void Reactivation_starts_afresh_but_keeps_what_was_set_meanwhile() =>
        Sandbox.Run(host =>
        {
            Animator door = BuildDoor().Instantiate();
            door.SetBool("IsOpen", true);
            host.RunFor(1f);

            door.SceneObject.SetActive(false);
            Assert.True(door.IsInState("Open"));
            door.SetFloat("Weight", 3f);
            door.SceneObject.SetActive(true);
            host.Step();

            // Closed is the first state declared, and the leaf is back from 4 although Closed
            // itself moves nothing.
            Assert.True(door.IsInState("Closed"));
            Assert.Equal(Vector3.Zero, door.Transform.GetChild(0).LocalPosition);
            Assert.Equal(3f, door.GetFloat("Weight"));
        });

    [Fact]
    public void One_trigger_moves_every_layer_and_a_loop_raises_its_event_each_lap_without_garbage() =>
        Sandbox.Run(host =>
        {
            int laps = 0;
            Animator animator = host.Spawn(new Animator());
            foreach (AnimatorLayer layer in new[] { animator.AddLayer(), animator.AddLayer() })
            {
                layer.State("Idle");
                layer.State("Pulse", 0.3f).Loop().Scale(animator.Transform, 1f, 2f).At(0.1f, () => laps++);
                layer.FromAnyState("Pulse").On("Go");
            }

            // Keeps a tween running too, so that the measured steps cover its work as well.
            animator.Transform.TweenLocalMove(Vector3.One, 1f).SetLoops(Tween.Endless);
            animator.SetTrigger("Go");
            host.RunFor(0.9f);
            // Laps of 0.3 seconds raise the event at 0.1, 0.4 and 0.7: three times in each of two
            // layers.
            Assert.Equal(6, laps);

            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(30);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    /// <summary>
    /// Opening runs for 0.5 seconds, creaks at its end and goes on to Open by itself; the other two
    /// transitions wait for IsOpen and Slam.
    /// </summary>
    private static Animator BuildDoor()
    {
        var door = new SceneObject("Door");
        Transform leaf = new SceneObject("Leaf", door.Transform).Transform;
        var wideOpen = new Vector3(4f, 0f, 0f);
        Animator animator = door.Add(new Animator());
        animator.State("Closed");
        animator
            .State("Opening", 0.5f)
            .Move(leaf, Vector3.Zero, wideOpen, Ease.Linear)
            .At(0.5f, () => door.Name += " creaked")
            .Then("Open");
        animator.State("Open").Move(leaf, wideOpen);
        animator.Transition("Closed", "Opening").When("IsOpen");
        animator.Transition("Open", "Closed").On("Slam").Over(0.2f);
        return animator;
    }
}
