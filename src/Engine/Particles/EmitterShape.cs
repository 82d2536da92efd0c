namespace Palvane.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    public static readonly EmitterShape Point = Sphere(0f);

    private readonly Sampler sample;

    private EmitterShape(Sampler sample)
    {
        this.sample = sample;
    }

    private delegate (Vector3 Position, Vector3 Direction) Sampler(Random random, Transform emitter);

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(
            (random, _) =>
            {
                Vector3 direction = AroundUp(random, degrees: 180f);
                return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
            }
        );

    /// <summary>From the rim of a circle in the x-y plane, outwards.</summary>
    public static EmitterShape Circle(float radius) =>
        new(
            (random, _) =>
            {
                var direction = new Vector3(OnCircle(random), 0f);
                return (direction * radius, direction);
            }
        );

    /// <summary>From a level disc, at most that many degrees away from +y.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) =>
        new(
            (random, _) =>
            {
                Vector2 onDisc = OnCircle(random) * radius * MathF.Sqrt(random.NextSingle());
                return (new Vector3(onDisc.X, 0f, onDisc.Y), AroundUp(random, degrees));
            }
        );

    /// <summary>From within a box, along +y.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(
            (random, _) =>
            {
                var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
                return ((share - new Vector3(0.5f)) * size, Vector3.Up);
            }
        );

    /// <summary>From the corners of what the renderer draws, wherever that is, away from its middle.</summary>
    public static EmitterShape Surface(Renderer renderer) =>
        new(
            (random, emitter) =>
            {
                if (!renderer.Exists() || renderer.Mesh is not { Positions.Length: > 0 } mesh)
                {
                    return Point.Sample(random, emitter);
                }

                Matrix4x4 toEmitter = renderer.LocalToWorld * emitter.WorldToLocal;
                Vector3 corner = mesh.Positions[random.Next(mesh.Positions.Length)];
                Vector3 outward = Vector3.TransformNormal(corner - mesh.Bounds.Center, toEmitter).Normalized();
                return (Vector3.Transform(corner, toEmitter), outward);
            }
        );

    internal (Vector3 Position, Vector3 Direction) Sample(Random random, Transform emitter) => sample(random, emitter);

    private static Vector2 OnCircle(Random random)
    {
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    private static Vector3 AroundUp(Random random, float degrees)
    {
        float height = Maths.Lerp(1f, MathF.Cos(degrees * Maths.DegreesToRadians), random.NextSingle());
        Vector2 sideways = OnCircle(random) * MathF.Sqrt(MathF.Max(0f, 1f - height * height));
        return new Vector3(sideways.X, height, sideways.Y);
    }
}
