using Corner = Palvane.Art.MeshDraft.Corner;

namespace Palvane.Art;

/// <summary>
/// Builds a <see cref="Model"/> from simple shapes, merging them by material. Flat shapes keep the colours they are
/// given; solids have warm light from the upper left baked in. Shapes face the camera, along -z, unless turned.
/// </summary>
public sealed partial class Modeller
{
    private const float DeepestShade = 0.85f;
    private const float BrightestLight = 0.42f;

    private static readonly Vector3 Front = -Vector3.Forward;
    private static readonly Vector3 ToLight = new Vector3(-0.38f, 0.72f, -0.58f).Normalized();

    private readonly OrderedDictionary<Material, MeshDraft> drafts = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>Moves, turns (in degrees) and scales what is added until the result is disposed.</summary>
    public Scope At(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f, float scale = 1f) =>
        Enter(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(x, y, z)
        );

    /// <summary>Lays shapes on their backs at this height: their y runs along z, and their front looks up.</summary>
    public Scope Lying(float height) => At(0f, height, 0f, pitch: 90f);

    public Scope Stretched(float x, float y, float z) => Enter(Matrix4x4.CreateScale(x, y, z));

    public Model Finish() => new([.. drafts.Select(draft => new Model.Part(draft.Value.ToMesh(), draft.Key))]);

    private static Color Illuminate(Color color, Vector3 normal)
    {
        // A face that looks straight at the camera shows its own colour.
        float neutral = Vector3.Dot(Front, ToLight);
        float light = Vector3.Dot(normal, ToLight);
        return light < neutral
            ? color.Shaded(DeepestShade * Maths.InverseLerp(neutral, -0.8f, light))
            : color.Lit(BrightestLight * MathF.Pow(Maths.InverseLerp(neutral, 1f, light), 1.5f));
    }

    private static Corner[] Closed(Corner[] row) => [.. row, row[0]];

    private Scope Enter(Matrix4x4 local)
    {
        var scope = new Scope(this, placement);
        SetPlacement(local * placement);
        return scope;
    }

    private void SetPlacement(Matrix4x4 matrix)
    {
        placement = matrix;
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    private MeshDraft DraftOf(Material? material)
    {
        material ??= Finishes.Solid;
        if (!drafts.TryGetValue(material, out MeshDraft? draft))
        {
            drafts[material] = draft = new MeshDraft();
        }

        return draft;
    }

    private Corner PlainCorner(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        new(
            Vector3.Transform(position, placement),
            Vector3.TransformNormal(normal, normalPlacement).Normalized(),
            color,
            uv
        );

    /// <summary>Its texture is projected from the front, once to a unit.</summary>
    private Corner LitCorner(Vector3 position, Vector3 normal, Color color)
    {
        Corner corner = PlainCorner(position, normal, color);
        return corner with { Color = Illuminate(color, corner.Normal), Uv = corner.Position.XY };
    }

    public readonly struct Scope(Modeller modeller, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => modeller.SetPlacement(outer);
    }
}
