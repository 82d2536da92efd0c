/*
 * Checks that SpawnPool hands a despawned copy out again in a fresh state, and that it copes with
 * copies destroyed behind its back. The pool is spawned into the scene first, and copies are then
 * made from a template that is never added to the scene itself.
 */
namespace Palvane.Engine.Tests;

public class SpawnPoolTests
{
    [Fact]
    public void A_returned_copy_is_reused_in_the_templates_place() =>
        Sandbox.Run(host =>
        {
            host.Spawn(new SpawnPool("Rows"));
            SpawnPool pool = SpawnPool.Named("Rows");
            Transform list = host.Spawn(new MeshFilter()).Transform;
            var template = new SceneObject("Row");
            SceneObject first = pool.Spawn(template, list);
            SceneObject second = pool.Spawn(template, list);
            // Spoils the copy, so that the scale of one checked below can only come from a reset
            // on reuse.
            first.Transform.LocalScale = Vector3.Zero;

            pool.Despawn(first);
            Assert.False(first.IsActiveSelf || pool.IsSpawned(first));

            Assert.Same(first, pool.Spawn(template, list));
            // The reused copy goes to the end of the list, behind the second one, as a new copy
            // would.
            Assert.Equal([second.Transform, first.Transform], list.Children);
            Assert.Equal(Vector3.One, first.Transform.LocalScale);
            Assert.True(pool.IsSpawned(second));
        });

    [Fact]
    public void A_destroyed_copy_is_never_handed_out_again() =>
        Sandbox.Run(host =>
        {
            SpawnPool pool = host.Spawn(new SpawnPool("Effects"));
            var template = new SceneObject("Spark");
            SceneObject parked = pool.Spawn(template);
            // One copy is destroyed while handed out and the other while parked, so the next spawn
            // must not trip over either.
            pool.Spawn(template).DestroyNow();
            pool.Despawn(parked);
            parked.DestroyNow();

            Assert.True(pool.Spawn(template).IsActiveInHierarchy);
        });
}
