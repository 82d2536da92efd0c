using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The shoe box, as a template. It stands on its origin, with the lid hinged along the far top edge.</summary>
public sealed class BoxModel
{
    public const float ClosedAngle = 90f;

    /// <summary>The scale at which any finished pair lies under the shut lid.</summary>
    public const float RestScale = 0.85f;

    private const float Width = 3.9f;
    private const float Depth = 3.6f;
    private const float Height = 1.35f;
    private const float Card = 0.07f;
    private const float RimHeight = 0.34f;

    /// <summary>Colliders are thicker than the card, outwards, so that a falling shoe cannot pass through.</summary>
    private const float Padding = 0.2f;

    private static readonly Vector3 HingePoint = new(0f, Height, Depth / 2f);
    private static readonly Mesh BodyMesh = Model.Build(ShapeBody).Parts[0].Mesh;
    private static readonly Mesh LidMesh = Model.Build(ShapeLid).Parts[0].Mesh;

    private BoxModel(Transform? parent)
    {
        Material print = BoxArt.Materials[BoxArt.DefaultId];
        Root = new SceneObject("Box", parent);
        Body = MeshRenderer.Create("Body", BodyMesh, print, Root.Transform);
        Shadow = Model.Build(ShapeShadow).Place("Shadow", Root.Transform);

        // The mount lays the hinge's own y axis along the back edge.
        Transform mount = new SceneObject("Hinge Mount", Root.Transform).Transform;
        mount.LocalPosition = HingePoint;
        mount.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Hinge = new SceneObject("Hinge", mount).Transform;
        Hinge.LocalEulerAngles = new Vector3(0f, ClosedAngle, 0f);

        Lid = MeshRenderer.Create("Lid", LidMesh, print, Root.Transform);
        Lid.Transform.SetParent(Hinge, keepWorldPlacement: true);
    }

    public static Bounds Outside { get; } = Between(-Width / 2f, 0f, -Depth / 2f, Width / 2f, Height, Depth / 2f);

    /// <summary>The room for shoes.</summary>
    public static Bounds Inside { get; } = Outside with { Size = Outside.Size - new Vector3(2f * Card) };

    /// <summary>The floor and the four sides, in the space of <see cref="Root"/>.</summary>
    public static IReadOnlyList<Bounds> WallColliders { get; } =
    [
        Between(Outside.Min.X, -Padding, Outside.Min.Z, Outside.Max.X, Card, Outside.Max.Z),
        Between(Inside.Min.X - Padding, 0f, Outside.Min.Z, Inside.Min.X, Height, Outside.Max.Z),
        Between(Inside.Max.X, 0f, Outside.Min.Z, Inside.Max.X + Padding, Height, Outside.Max.Z),
        Between(Outside.Min.X, 0f, Inside.Min.Z - Padding, Outside.Max.X, Height, Inside.Min.Z),
        Between(Outside.Min.X, 0f, Inside.Max.Z, Outside.Max.X, Height, Inside.Max.Z + Padding),
    ];

    /// <summary>In the space of <see cref="Lid"/>, which is that of <see cref="Root"/> while the box is shut.</summary>
    public static Bounds LidCollider { get; } =
        Between(Outside.Min.X, Height + Card, Outside.Min.Z, Outside.Max.X, Height + Padding, Outside.Max.Z);

    /// <summary>Where the finished pair lies, one shoe behind the other.</summary>
    public static Vector3 LeftShoeRest { get; } = new(-0.25f, 0.55f, -0.05f);

    public static Vector3 RightShoeRest { get; } = new(0.25f, 0.62f, -1.25f);

    /// <summary>Euler angles that lay a shoe of the finished pair on its side.</summary>
    public static Vector3 RestTilt { get; } = new(76f, 0f, 0f);

    public SceneObject Root { get; }
    public MeshRenderer Body { get; }
    public MeshRenderer Lid { get; }
    public SceneObject Shadow { get; }

    /// <summary>Its local euler angles are (0, angle, 0): shut at <see cref="ClosedAngle"/>, upright at 0.</summary>
    public Transform Hinge { get; }

    public static BoxModel Build(Transform? parent = null) => new(parent);

    internal static Model Closed(Material print) => new([new(BodyMesh, print), new(LidMesh, print)]);

    private static Bounds Between(float left, float bottom, float near, float right, float top, float far) =>
        Bounds.FromMinMax(new Vector3(left, bottom, near), new Vector3(right, top, far));

    private static void ShapeBody(Modeller m)
    {
        Sides(m, new Vector2(Width, Depth), 0f, Height, BoxPrint.SideUv, BoxPrint.InsideUv);
        using Modeller.Scope floor = m.Lying(Card);
        var light = new Fade(White.Shaded(0.3f), White);
        m.Panel(Contours.Centred(0f, 0f, Width - Card, Depth - Card), 0f, light, uv: BoxPrint.InsideUv);
    }

    private static void ShapeLid(Modeller m)
    {
        const float Top = Height + Card;
        Vector2 size = new Vector2(Width, Depth) + new Vector2(2.4f * Card);
        Rect face = Contours.Centred(0f, 0f, size.X, size.Y);
        Sides(m, size, Top - RimHeight, Top, BoxPrint.RimUv, BoxPrint.RimUv);
        using (m.Lying(Top + 0.005f))
        {
            m.Panel(face, 0f, White, uv: BoxPrint.TopUv);
        }

        using (m.At(0f, Top - 0.02f, 0f, pitch: -90f))
        {
            m.Panel(face, 0f, new Fade(White, White.Shaded(0.1f)), uv: BoxPrint.LiningUv);
        }
    }

    /// <summary>Four upright pieces of card around the y axis, with both faces and both edges.</summary>
    private static void Sides(Modeller m, Vector2 size, float bottom, float top, Rect outerUv, Rect innerUv)
    {
        float[] shadeOfSide = [0.04f, 0.15f, 0.3f, 0.3f];
        foreach ((int side, float shade) in shadeOfSide.Index())
        {
            (float length, float reach) = side % 2 == 0 ? (size.X, size.Y / 2f) : (size.Y, size.X / 2f);
            var face = new Rect(-length / 2f, bottom, length, top - bottom);
            var edge = new Rect(-length / 2f, -reach, length - Card, Card);
            using Modeller.Scope turned = m.At(0f, 0f, 0f, yaw: side * 90f);
            m.Panel(face, -reach, new Fade(White.Shaded(shade), White.Shaded(shade + 0.14f)), uv: outerUv);
            m.Panel(face, reach - Card, new Fade(White.Shaded(0.3f - shade), White.Shaded(0.55f - shade)), uv: innerUv);
            using (m.Lying(top))
            {
                m.Panel(edge, 0f, White, uv: Contours.Inset(BoxPrint.RimUv, 0.01f));
            }

            using (m.At(0f, bottom, 0f, pitch: -90f))
            {
                m.Panel(edge, 0f, White, uv: Contours.Inset(BoxPrint.RimUv, 0.01f));
            }
        }
    }

    private static void ShapeShadow(Modeller m)
    {
        using Modeller.Scope ground = m.Lying(0f);
        m.EdgeShadow(Contours.Rounded(Contours.Centred(0f, 0f, Width, Depth), 0.08f), 0f, softness: 0.55f);
    }
}
