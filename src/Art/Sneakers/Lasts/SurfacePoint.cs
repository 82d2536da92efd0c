namespace Palvane.Art.Shoemaking;

internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public Vector3 Lifted(float lift) => Position + Normal * lift;

    /// <summary>The same point on the shoe's other half.</summary>
    public SurfacePoint Mirrored() => new(Position with { Z = -Position.Z }, Normal with { Z = -Normal.Z });

    /// <summary>Snapped onto the plane between the halves, so that they meet without a crack or a crease.</summary>
    public SurfacePoint Centred() => new(Position with { Z = 0f }, (Normal with { Z = 0f }).Normalized());
}
