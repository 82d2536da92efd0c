/*
 * Checks the size limit and the order of an object pool by returning four instances of one
 * template and looking at which still exist.
 */
using Quendra;
using Quendra.Services;

namespace Palvane.Framework.Tests;

public class ObjectPoolManagerTests
{
    [Fact]
    public void Three_instances_are_kept_and_the_oldest_comes_back_first() =>
        Sandbox.Run(host =>
        {
            ObjectPoolManager pool = host.Spawn(new ObjectPoolManager());
            SceneObject template = new SceneObject("Coin").Add(new PoolableQuendraBase()).SceneObject;
            host.Step();

            List<IPoolableObject> coins = [.. Enumerable.Range(0, 4).Select(_ => pool.GetInstance(template))];
            coins.ForEach(pool.AddInstanceToPool);
            host.Step();
            // The pool has room for three, so the fourth coin returned is destroyed.
            Assert.Equal([true, true, true, false], coins.Select(coin => ((Component)coin).Exists()));

            Assert.Same(coins[0], pool.GetInstance(template, Vector3.One));
            Assert.Equal(Vector3.One, coins[0].CachedTransform.Position);

            // coins[0] was taken out again above, so it survives, while the two still pooled are
            // destroyed.
            pool.DestroyPool<PoolableQuendraBase>();
            host.Step();
            Assert.Equal([true, false, false, false], coins.Select(coin => ((Component)coin).Exists()));
        });
}
