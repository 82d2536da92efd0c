using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>One touch of a painter, as seen from a mesh.</summary>
/// <param name="FromMesh">Takes a point of the mesh into the space of the <see cref="Engine.Footprint"/>.</param>
internal readonly record struct Dab(Matrix4x4 FromMesh, Footprint Footprint)
{
    /// <summary>The most that a length on the mesh can grow across the dab.</summary>
    private readonly float magnification = MathF.Max(
        new Vector3(FromMesh.M11, FromMesh.M21, FromMesh.M31).Length(),
        new Vector3(FromMesh.M12, FromMesh.M22, FromMesh.M32).Length()
    );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayReach(in TexelTile tile)
    {
        float reach = Footprint.Reach + tile.Radius * magnification;
        return Vector3.Transform(tile.Centre, FromMesh).AsVector2().LengthSquared() < reach * reach;
    }
}
