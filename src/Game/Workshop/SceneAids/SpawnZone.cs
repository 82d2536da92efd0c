/// <summary>Where things may appear: here a single point, and in subclasses any point of a volume.</summary>
public class SpawnZone : Component
{
    protected static readonly Color OutlineColour = new(0f, 1f, 1f);

    /// <summary>What a tool that draws the scene offers for outlines, which are centred on the space's origin.</summary>
    public interface IPen
    {
        void WireCube(Color colour, Transform space, float size);

        void WireSphere(Color colour, Transform space, float radius);
    }

    /// <summary>In the world.</summary>
    public virtual Vector3 SpawnPoint => Transform.Position;

    public virtual void Draw(IPen pen) { }

    protected static Vector3 PointInCube(float reach) =>
        new(Rng.Range(-reach, reach), Rng.Range(-reach, reach), Rng.Range(-reach, reach));
}
