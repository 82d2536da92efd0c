/*
 * Runs rigid bodies through the physics step inside Sandbox.Run and checks where they come to
 * rest, which contacts they report and what a resting body allocates. BuildBox and BuildShoe put
 * their objects into the current Scene, so they have to be called inside the sandbox callback. The
 * host then advances time, and the assertions read the transforms or the event lists that the
 * Witness components have filled.
 */
namespace Palvane.Engine.Tests;

public class RigidbodyTests
{
    private const float RestingSpeed = 0.05f;
    private const float CardThickness = 0.04f;

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(3f, 25f)]
    [InlineData(8f, 10f)]
    public void Shoes_thrown_down_come_to_rest_in_a_thin_box(float length, float tilt) =>
        Sandbox.Run(host =>
        {
            BuildBox(width: 1.4f * length);
            foreach (float side in new[] { -0.15f, 0.15f })
            {
                // Both shoes end up in the same box. Their centres lie 0.3 lengths apart on z
                // while a sole is 0.34 lengths wide, so the second one comes down partly on the
                // first.
                Rigidbody shoe = BuildShoe(length, new Vector3(0f, length, side * length));
                shoe.Transform.EulerAngles = new Vector3(tilt, 0f, tilt);
                shoe.AddImpulse(Vector3.Down * 30f);

                host.RunFor(6f);

                Assert.InRange(shoe.Velocity.Length(), 0f, RestingSpeed);
                // Position is the middle of the sole's underside and the floor's top face is at y
                // = 0. The lower bound allows sinking by the floor's thickness at most; the upper
                // one, above the 0.45 lengths of a shoe's height, leaves room for leaning on the
                // other shoe.
                Assert.InRange(shoe.Transform.Position.Y, -CardThickness, 0.6f * length);
            }
        });

    [Fact]
    public void A_carried_body_stays_put_and_reports_what_it_touches_once() =>
        Sandbox.Run(host =>
        {
            Rigidbody carried = BuildShoe(3f, Vector3.Zero);
            carried.Constraints = RigidbodyConstraints.FreezeAll;
            Witness onShoe = carried.SceneObject.Add(new Witness());
            // At length 3 a shoe reaches 0.51 to either side on z, so this one spans 4.49 to 5.51.
            // The carried shoe at 4.5 reaches 5.01 and overlaps it, but is still clear of the
            // zone, which spans 8 to 12.
            Rigidbody other = BuildShoe(3f, new Vector3(0f, 0f, 5f));
            other.IsKinematic = true;
            Witness onOther = other.SceneObject.Add(new Witness());
            BoxCollider zone = host.Spawn(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new Vector3(0f, 0f, 10f),
                    Size = new Vector3(4f),
                }
            );
            Witness onZone = zone.SceneObject.Add(new Witness());

            foreach (float z in new[] { 0f, 4.5f, 10f, 20f })
            {
                carried.Transform.Position = new Vector3(0f, 0f, z);
                host.Step(5);
                Assert.Equal(new Vector3(0f, 0f, z), carried.Transform.Position);
            }

            // Sole and heel both touch, yet a collision is reported once per object, and the shoe
            // hears of the zone once as well. The zone, in contrast, is told of the two colliders
            // separately.
            Assert.Equal(["hit Shoe", "left Shoe", "entered BoxCollider", "exited BoxCollider"], onShoe.Seen);
            Assert.Equal(["hit Shoe", "left Shoe"], onOther.Seen);
            Assert.Equal(["entered Sole", "entered Heel", "exited Sole", "exited Heel"], onZone.Seen);
        });

    [Fact]
    public void A_resting_body_makes_no_garbage_and_falls_when_its_floor_goes() =>
        Sandbox.Run(host =>
        {
            SceneObject box = BuildBox(width: 4f);
            Rigidbody shoe = BuildShoe(3f, Vector3.Up);
            host.RunFor(2f);

            // The two seconds before this let the shoe settle and first-use allocations happen.
            // The counter covers the calling thread alone.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(30);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            box.Destroy();
            // A body at rest has to start moving again when its support disappears; with the floor
            // in place it could not get to -3.
            host.RunUntil(() => shoe.Transform.Position.Y < -3f);
        });

    private static SceneObject BuildBox(float width)
    {
        var box = new SceneObject("Box");
        // Lowered by half its thickness, so that the floor's top face lies exactly at y = 0.
        box.Add(
            new BoxCollider
            {
                Center = Vector3.Down * CardThickness / 2f,
                Size = new Vector3(width, CardThickness, width),
            }
        );
        foreach (Vector3 outward in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Thins the cube along the outward axis only. For width 4 and UnitX the size is (0.04,
            // 4, 4) and the centre (2, 2, 0), a wall standing on the floor from y = 0 to 4.
            Vector3 size = new Vector3(width) - Vector3.Abs(outward) * (width - CardThickness);
            box.Add(new BoxCollider { Center = (outward + Vector3.Up) * width / 2f, Size = size });
        }

        Scene.Add(box);
        return box;
    }

    private static Rigidbody BuildShoe(float length, Vector3 position)
    {
        var shoe = new SceneObject("Shoe");
        // The hulls below are given for a shoe of length 1 and grow with this scale: length 3
        // makes it 3 long, 1.35 high and 1.02 wide.
        shoe.Transform.LocalScale = new Vector3(length);
        shoe.Transform.Position = position;
        new SceneObject("Sole", shoe.Transform).Add(Hull(new(-0.5f, 0f, -0.17f), new(0.5f, 0.15f, 0.17f)));
        new SceneObject("Heel", shoe.Transform).Add(Hull(new(-0.5f, 0.15f, -0.14f), new(0f, 0.45f, 0.14f)));
        Rigidbody body = shoe.Add(new Rigidbody());
        Scene.Add(shoe);
        return body;
    }

    private static MeshCollider Hull(Vector3 min, Vector3 max)
    {
        // The three bits of i choose min or max for x, y and z. For example, i = 5 gives (1, 0,
        // 1), the corner at max.X, min.Y, max.Z.
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8).Select(i => min + (max - min) * new Vector3(i & 1, (i >> 1) & 1, i >> 2)),
        ];
        return new MeshCollider
        {
            SharedMesh = new Mesh { Positions = corners, Indices = [0, 1, 2] },
        };
    }

    /// <summary>
    /// Notes contact events in the order they arrive. On a shoe it sits on the root beside the
    /// Rigidbody while the colliders are on children, so the events must reach the body's own
    /// object.
    /// </summary>
    private sealed class Witness : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Seen { get; } = [];

        public void OnCollisionEnter(SceneObject other) => Seen.Add($"hit {other.Name}");

        public void OnCollisionExit(SceneObject other) => Seen.Add($"left {other.Name}");

        public void OnTriggerEnter(Collider other) => Seen.Add($"entered {other.Name}");

        public void OnTriggerExit(Collider other) => Seen.Add($"exited {other.Name}");
    }
}
