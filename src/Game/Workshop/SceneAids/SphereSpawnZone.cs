/// <summary>The unit sphere of its object's space.</summary>
public sealed class SphereSpawnZone : SpawnZone
{
    public override Vector3 SpawnPoint
    {
        get
        {
            Vector3 point;
            // Draws from the enclosing cube until a point falls inside the sphere. (0.9, 0.9, 0)
            // has squared length 1.62 and is redrawn; about half pass.
            do
            {
                point = PointInCube(reach: 1f);
            } while (point.LengthSquared() > 1f);

            return Transform.TransformPoint(point);
        }
    }

    public override void Draw(IPen pen) => pen.WireSphere(OutlineColour, Transform, radius: 1f);
}
