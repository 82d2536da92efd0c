/*
 * Checks three scene helpers in headless runs: the restoring of an animator that is switched off
 * and on, a spawner that keeps a count on a label, and the copying of a component to another
 * object. The tests share nothing, and the first two step the host's clock because their results
 * depend on time.
 */
namespace Palvane.Game.Tests;

public class SceneAidTests
{
    [Fact]
    public void A_rehydrated_animator_resumes_its_state_and_parameters() =>
        Sandbox.Run(host =>
        {
            Animator animator = host.Spawn(new Animator());
            animator.State("Idle");
            animator.State("Walk", seconds: 2f);
            animator.Transition("Idle", "Walk").On("Go");
            animator.SceneObject.Add<RehydrateAnimator>();
            animator.SetTrigger("Go");
            // One second into a state of two gives the normalized time of 0.5 expected below; the
            // tolerance allows for a frame or so.
            host.RunFor(1f);
            animator.SetFloat("Speed", 0.7f);
            // No transition waits for this trigger, so it must still be set afterwards, whereas Go
            // is used up by the move to Walk.
            animator.SetTrigger("Jump");

            animator.SceneObject.SetActive(false);
            animator.SceneObject.SetActive(true);

            Assert.True(animator.IsInState("Walk"));
            Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, tolerance: 0.02f);
            Assert.Equal(0.7f, animator.GetFloat("Speed"));
            Assert.True(animator.GetBool("Jump"));
            Assert.False(animator.GetBool("Go"));
        });

    [Fact]
    public void The_spawner_counts_its_copies_and_takes_a_zero_interval_for_a_second() =>
        Sandbox.Run(host =>
        {
            Label counter = RectTransform.Create("Counter").SceneObject.Add<Label>();
            var template = new SceneObject("Copy");
            PrefabSpawner spawner = host.Spawn(new PrefabSpawner { spawnTemplate = template, spawnCounter = counter });
            (spawner.autoSpawn, spawner.spawnEverySeconds) = (true, 0f);
            spawner.Despawn();

            spawner.StartRoutine(spawner.CR_AutoSpawn());
            // The extra half second keeps the end of the run off a whole-second tick, where one
            // frame could change the count.
            host.RunFor(3.5f);
            spawner.Despawn();

            Assert.Equal("2", counter.Text);
        });

    [Fact]
    public void Only_a_component_of_the_same_class_is_copied() =>
        Sandbox.Run(host =>
        {
            Camera original = host.Spawn(new Camera { FieldOfView = 12f });
            var other = new SceneObject("Other");

            Camera? copy = other.AddComponent(original);

            // A null copy makes both values null, so the comparison fails instead of throwing.
            Assert.Equal((12f, other), (copy?.FieldOfView, copy?.SceneObject));
            Assert.Null(other.Add<DrawNormals>().GetCopyOf(original));
        });
}
