using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Palvane.Engine;

/// <summary>One collider of a <see cref="SolverBody"/>, placed about the body's centre of mass.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    private readonly PlacedShape shape;
    private readonly JVector center;

    public SolverShape(PlacedShape shape)
    {
        this.shape = shape;
        shape.GetCenter(out center);
        UpdateWorldBoundingBox();
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = center;
}
