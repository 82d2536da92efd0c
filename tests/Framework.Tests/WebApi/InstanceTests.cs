/*
 * Checks that ThisInstance follows the living client: once the first is destroyed a second takes
 * its place and alone hears of its long request, and destroying that one too leaves null.
 */
namespace Palvane.Framework.Tests;

public class InstanceTests
{
    [Fact]
    public void This_instance_is_never_a_destroyed_client() =>
        Sandbox.Run(host =>
        {
            var first = new ShoeClient(host);
            Assert.Same(first, ShoeClient.ThisInstance);
            first.SceneObject.Destroy();
            host.Step();

            // A long request is reported to this instance.
            var second = new ShoeClient(host);
            second.Get("silent", _ => { });
            host.RunFor(11f);

            Assert.Empty(first.LongRequests);
            Assert.Single(second.LongRequests);
            Assert.Same(second, ShoeClient.ThisInstance);
            // With the 11 seconds before, 31 seconds of game time are enough for the silent
            // request to end.
            host.RunFor(20f);
            Assert.False(second.AnyRequestRunning);

            second.SceneObject.Destroy();
            host.Step();
            Assert.Null(ShoeClient.ThisInstance);
        });
}
