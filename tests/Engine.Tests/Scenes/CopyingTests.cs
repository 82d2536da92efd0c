/*
 * Checks what Instantiate carries over to a copy, using a Holder with lists, a tuple, a delegate
 * and an event. References to objects inside the copied tree must point to their copies,
 * references to outside objects must stay, and listeners and run-time state must not come along.
 */
namespace Palvane.Engine.Tests;

public class CopyingTests
{
    [Fact]
    public void References_into_the_tree_follow_the_copy_and_others_stay() =>
        Sandbox.Run(_ =>
        {
            var outsider = new SceneObject("Outsider");
            var template = new SceneObject("Template");
            var child = new SceneObject("Child", template.Transform);
            // The lambda captures child, so the copy's callback has to be bound to the copied
            // child. If it were shared, calling it would tag the template's child.
            Holder holder = template.Add(new Holder { Callback = () => child.Tag = "called" });
            holder.Targets.AddRange(child, outsider);
            holder.Pair = (child.Transform, 7);

            Holder copy = holder.Instantiate();
            copy.Callback!();

            SceneObject copiedChild = copy.Transform.GetChild(0).SceneObject;
            Assert.Equal([copiedChild, outsider], copy.Targets);
            Assert.Equal((copiedChild.Transform, 7), copy.Pair);
            Assert.Equal(("", "called"), (child.Tag, copiedChild.Tag));
            // The template was never added to a scene, yet its copy is live straight after
            // Instantiate.
            Assert.Equal((false, true), (template.IsInScene, copiedChild.IsActiveInHierarchy));
        });

    [Fact]
    public void A_copy_of_a_live_object_leaves_its_listeners_and_run_time_state_behind() =>
        Sandbox.Run(host =>
        {
            // The spawned original has already woken and counted one. A copy that took over the
            // count would reach 2 with its own Wake, so 1 proves that it started from zero.
            Holder original = host.Spawn(new Holder());
            original.Poked += () => Assert.Fail("The copy called the original's listener.");
            original.Seen.Add(1);

            Holder copy = original.Instantiate();
            copy.Poke();

            Assert.Equal(1, copy.Wakes);
            Assert.Empty(copy.Seen);
        });

    private sealed class Holder : Component
    {
        public event Action? Poked;

        public List<SceneObject> Targets { get; } = [];
        public HashSet<int> Seen { get; } = [];
        public (Transform?, int) Pair { get; set; }
        public Action? Callback { get; init; }

        /// <summary>
        /// The attribute has to target the backing field, since that is where an auto-property
        /// keeps its value.
        /// </summary>
        [field: NotCopied]
        public int Wakes { get; private set; }

        public void Poke() => Poked?.Invoke();

        protected override void Wake() => Wakes++;
    }
}
