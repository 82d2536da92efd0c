/// <summary>The unit cube of its object's space.</summary>
public sealed class CubeSpawnZone : SpawnZone
{
    public override Vector3 SpawnPoint => Transform.TransformPoint(PointInCube(reach: 0.5f));

    public override void Draw(IPen pen) => pen.WireCube(OutlineColour, Transform, size: 1f);
}
