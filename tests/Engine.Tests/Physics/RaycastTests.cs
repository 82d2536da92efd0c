/*
 * Tests raycasts against boxes and against a dense mesh. The first test lines up boxes along one
 * ray and checks order, filters and reach. The second shoots at random points of a globe, whose
 * surface OnGlobe defines; Globe builds its mesh from the same function, so each texture
 * coordinate has a known point to aim at and to expect back.
 */
namespace Palvane.Engine.Tests;

public class RaycastTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void Hits_come_nearest_first_and_respect_masks_reach_and_the_buffer() =>
        Sandbox.Run(host =>
        {
            // Places a collider on the ray's line at the given distance; a negative one is behind
            // its start.
            Collider At(float z, Collider collider)
            {
                host.Spawn(collider).Transform.Position = new Vector3(0f, 0f, z);
                return collider;
            }

            Collider far = At(9f, new BoxCollider());
            Collider near = At(3f, new BoxCollider());
            Collider middle = At(6f, new BoxCollider { IsTrigger = true });
            // Three boxes that must not be reported: one disabled though nearest, one that
            // encloses the start of the ray, and one behind it.
            At(1f, new BoxCollider()).Enabled = false;
            At(0f, new BoxCollider());
            At(-4f, new BoxCollider());
            // A box is 1 unit wide, so at scale 2 its front lies at 3 - 1 = 2, while the middle
            // one keeps 6 - 0.5 = 5.5.
            near.Transform.LocalScale = new Vector3(2f);
            far.SceneObject.Layer = Layers.Named("Far");

            // Room for two of the three boxes that can be hit. The far one, at 8.5, has to be left
            // out, whatever the order in which the boxes are tested.
            var hits = new RaycastHit[2];
            Assert.Equal(2, Physics.RaycastAll(Ahead, hits));
            Assert.Equal([(near, 2f), (middle, 5.5f)], hits.Select(hit => (hit.Collider, hit.Distance)));
            Assert.All(hits, hit => Assert.Equal(-Vector3.Forward, hit.Normal));

            Assert.True(Physics.Raycast(Ahead, out RaycastHit masked, layers: LayerMask.Of("Far")));
            Assert.Same(far, masked.Collider);
            // The nearest front is at 2, just beyond this reach.
            Assert.False(Physics.Raycast(Ahead, out _, maxDistance: 1.9f));
        });

    [Fact]
    public void A_dense_mesh_is_hit_on_its_near_side_with_the_right_normal_and_texture_coordinate() =>
        Sandbox.Run(host =>
        {
            // 123 rows of 123 cells, with two triangles each, make 30258 triangles.
            MeshCollider ball = host.Spawn(new MeshCollider { SharedMesh = Globe(rows: 123) });
            ball.Transform.Position = new Vector3(1f, 2f, 3f);
            // The negative X mirrors the ball and so reverses the winding of its triangles. The
            // normals must point outward all the same.
            ball.Transform.LocalScale = new Vector3(-2f, 2f, 2f);

            for (int i = 0; i < 500; i++)
            {
                // Keeps away from the poles, where many texture coordinates share one point, and
                // from the seam, where 0 and 1 meet.
                var uv = new Vector2(Rng.Range(0.01f, 0.99f), Rng.Range(0.05f, 0.95f));
                Vector3 point = ball.Transform.TransformPoint(OnGlobe(uv));
                Vector3 outward = (point - ball.Transform.Position).Normalized();

                Assert.True(Physics.Raycast(new Ray(point + outward * 5f, -outward), out RaycastHit hit));
                // The ray starts 5 above the surface and aims at the centre; the far side would be
                // at 9, as the radius is 2. The tolerance allows for flat triangles that lie
                // slightly inside the round surface.
                Assert.Equal(5f, hit.Distance, 0.01f);
                Assert.True(Vector3.Dot(outward, hit.Normal) > 0.99f);
                Assert.True(Vector2.Distance(uv, hit.Uv) < 0.001f);
            }
        });

    /// <summary>
    /// Turns the unit vector Forward by a pitch of -90 to 90 degrees over Y and a yaw of 0 to 360
    /// over X, so the globe has radius 1 before scaling.
    /// </summary>
    private static Vector3 OnGlobe(Vector2 uv) =>
        Quaternion.Euler(uv.Y * 180f - 90f, uv.X * 360f, 0f).Rotate(Vector3.Forward);

    private static Mesh Globe(int rows)
    {
        // One more vertex than cells in each direction. The first and last columns share their
        // positions but carry 0 and 1 as X, so that the texture coordinate does not run backwards
        // across the seam.
        int stride = rows + 1;
        Vector2[] uvs =
        [
            .. Enumerable.Range(0, stride * stride).Select(i => new Vector2(i % stride, i / stride) / rows),
        ];
        // Leaves out the last column and the last row of vertices, which start no cell. With 124
        // vertices to a row, i = 123 would otherwise be joined to 124, the first vertex of the
        // next row.
        IEnumerable<int> cells = Enumerable.Range(0, stride * rows).Where(i => i % stride < rows);
        return new Mesh
        {
            Uvs = uvs,
            Positions = [.. uvs.Select(OnGlobe)],
            Indices = [.. cells.SelectMany(i => new[] { i, i + 1, i + stride, i + 1, i + stride + 1, i + stride })],
        };
    }
}
