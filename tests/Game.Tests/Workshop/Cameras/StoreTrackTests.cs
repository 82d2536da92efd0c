/*
 * Moves the shop camera by pans, snaps and a scripted move, and checks which section it comes to
 * rest on. StartInShop waits until the camera may be panned, and AssertShows compares its X with
 * the section's centre.
 */
namespace Palvane.Game.Tests;

public class StoreTrackTests
{
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(-0.1f, 1)]
    public void Released_half_way_the_camera_goes_on_the_way_it_was_moving(float lastMove, int section) =>
        Sandbox.Run(host =>
        {
            CameraManager rig = StartInShop(host);
            // The two pans add up to 0.5 in both cases, 0.4 + 0.1 or 0.6 - 0.1, so the direction
            // of the last one alone decides the section.
            rig.PanStoreCamera(0.5f - lastMove);
            rig.PanStoreCamera(lastMove);

            rig.SnapStoreCamera();
            host.RunUntil(() => !rig.IsPanningInStore);

            Assert.Equal(section, rig.CurrentSectionIndex);
            AssertShows(section);
        });

    [Fact]
    public void A_pan_after_a_scripted_move_starts_where_that_ended() =>
        Sandbox.Run(host =>
        {
            CameraManager rig = StartInShop(host);
            rig.ForceSnapStoreCameraToValue(completeCallback: null, endVal: 0.66f, time: 0.5f);
            host.RunUntil(() => !rig.IsPanningInStore);

            // A pan of zero must leave the camera where it is; one that started from an outdated
            // position would make it jump.
            rig.PanStoreCamera(0f);
            host.Step();

            AssertShows(section: 2);
        });

    private static CameraManager StartInShop(HeadlessHost host)
    {
        Playthrough.StartExperienced(host);
        // The pattern is also false while Instance is null, so this covers the time before the
        // camera manager exists.
        host.RunUntil(() => CameraManager.Instance is { IsPanningInStore: false, CanStoreManagerPanCamera: true });
        return CameraManager.Instance;
    }

    private static void AssertShows(int section) =>
        Assert.Equal(
            ShopLayout.Sections[section].CentreX,
            CameraManager.Instance.CurrentMainCamera.Transform.Position.X,
            tolerance: 0.01f
        );
}
