/*
 * Checks that one SideShift can carry positions in the current picture back to where an earlier
 * picture drew them. ViewFrom builds the cameras, DepthOf gives the depth that SideShift.Common
 * needs, and ClipOf projects points independently as the reference. The shift is exact only for
 * points at that depth, so the test points share one plane. The second test covers camera changes
 * for which Common must return null.
 */
namespace Palvane.Desktop.Tests;

public sealed class SideShiftTests
{
    /// <summary>
    /// Measured in clip units, where the picture is 2 wide, so this is a 20,000th of its width.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private const float Distance = 12f;

    private static readonly Vector3 Start = new(0f, 2f, 10f);

    /// <summary>Points of the plane at <see cref="Distance"/> in front of the camera where it started.</summary>
    private static readonly Vector3[] PlanePoints = [new(0f, 2f, -2f), new(3f, 4f, -2f), new(-4.5f, -1f, -2f)];

    /// <summary>
    /// Each case gives a name, a step from the start and the new field of view in radians. The
    /// earlier view has 0.8, so only the last case changes the lens.
    /// </summary>
    public static TheoryData<string, Vector3, float> Moves =>
        new()
        {
            { "a pan across", new Vector3(2.5f, 0f, 0f), 0.8f },
            { "a pan up and back", new Vector3(-1f, 1.5f, 0f), 0.8f },
            { "a zoom in", new Vector3(0.5f, 0f, -4f), 0.8f },
            { "a wider lens", new Vector3(1f, 0f, 0f), 1.1f },
        };

    /// <summary>The world at the depth must be found in the earlier picture where it was drawn, or the sides swim.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void The_world_at_the_depth_is_found_where_it_was_drawn(string move, Vector3 step, float field)
    {
        CameraView then = ViewFrom(Start, 0.8f);
        CameraView now = ViewFrom(Start + step, field);

        // A null result throws here, so these moves must all be ones that can be followed.
        SideShift shift = SideShift.Common([then], [now], DepthOf(PlanePoints[0], then))!.Value;

        Assert.All(
            PlanePoints,
            point =>
            {
                Vector2 drawnAt = ClipOf(point, then);
                // Apply goes from now to then. In the pan across, the first point is at about
                // -0.876 now and was drawn at 0, so the shift must add 0.876 to x.
                Vector2 found = shift.Apply(ClipOf(point, now));
                Assert.True(
                    Vector2.Distance(drawnAt, found) < Tolerance,
                    $"{move}: {point} is at {found}, not {drawnAt}"
                );
            }
        );
    }

    [Fact]
    public void A_camera_that_turned_or_cameras_that_moved_apart_cannot_be_followed()
    {
        CameraView then = ViewFrom(Start, 0.8f);
        CameraView turned = ViewFrom(Start, 0.8f, lookingAt: new Vector3(3f, 2f, -2f));
        CameraView panned = ViewFrom(Start + Vector3.UnitX, 0.8f);
        CameraView stayed = then;
        float depth = DepthOf(PlanePoints[0], then);

        Assert.Null(SideShift.Common([then], [turned], depth));
        // One camera moved and the other stayed, so no single shift fits both. The same pan for
        // both succeeds below, which shows that having two cameras is not the obstacle.
        Assert.Null(SideShift.Common([then, then], [panned, stayed], depth));
        Assert.NotNull(SideShift.Common([then, then], [panned, panned], depth));
    }

    private static CameraView ViewFrom(Vector3 position, float field, Vector3? lookingAt = null)
    {
        // Without a given target, the camera looks straight along negative z from wherever it
        // stands, so a step never turns it.
        Vector3 target = lookingAt ?? position - Vector3.UnitZ * Distance;
        Matrix4x4 view = Matrix4x4.CreateLookAt(position, target, Vector3.UnitY);
        Matrix4x4 lens = Matrix4x4.CreatePerspectiveFieldOfView(field, 9f / 16f, 0.3f, 200f);
        // These matrices act on row vectors, so the view comes before the lens in the product.
        return new CameraView(view, view * lens);
    }

    /// <summary>
    /// The view looks along negative z, so a point 12 units ahead has a depth of -12.
    /// </summary>
    private static float DepthOf(Vector3 point, CameraView view) => Vector3.Transform(point, view.WorldToCamera).Z;

    private static Vector2 ClipOf(Vector3 point, CameraView view)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1f), view.ViewProjection);
        // Dividing by W brings in perspective; it requires a point in front of the camera, where W
        // is positive.
        return new Vector2(clip.X, clip.Y) / clip.W;
    }
}
