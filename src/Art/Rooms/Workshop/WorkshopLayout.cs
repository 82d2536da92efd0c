namespace Palvane.Art;

/// <summary>The workshop's measurements. The top of the mat is at y = 0.</summary>
public static class WorkshopLayout
{
    public const float WallZ = 10.6f;
    public const float BenchY = -0.06f;

    /// <summary>The wall and the bench are drawn on past the picture, as far as the sides of a wide window see.</summary>
    private const float HalfWidth = 30f;

    /// <summary>A shoe carried at this height clears the other shoe and the side of the box.</summary>
    public const float CarryHeight = 2f;

    /// <summary>The origin of the shoe that is being worked on: the middle of its underside.</summary>
    public static readonly Vector3 ShoeStand = new(0f, 0.3f, 3f);

    /// <summary>Euler angles that lean the shoe towards the camera.</summary>
    public static readonly Vector3 ShoeTilt = new(-25f, 0f, 0f);

    public static readonly Vector3 BoxStand = new(0f, 0f, 5.2f);

    /// <summary>The pair lies here on the mat, waiting to be boxed.</summary>
    public static readonly Vector3 LeftShoeSpawn = new(-0.45f, 0.55f, 1.1f);
    public static readonly Vector3 RightShoeSpawn = new(0.45f, 0.55f, -0.6f);

    /// <summary>Euler angles that lay a waiting shoe on its side, as it must lie for the lid to shut.</summary>
    public static readonly Vector3 SpawnTilt = new(64f, 0f, 0f);

    /// <summary>The x and z between which a shoe can be dragged: wherever it is over the box, it fits in.</summary>
    public static readonly Rect DragArea = Rect.FromMinMax(new Vector2(-0.45f, -0.9f), new Vector2(0.45f, 5.15f));

    /// <summary>In x and z.</summary>
    public static readonly Rect Mat = Rect.FromMinMax(new Vector2(-3.3f, -0.8f), new Vector2(3.3f, 8.6f));

    /// <summary>In x and z: the bench that things lie on.</summary>
    public static readonly Rect Bench = Rect.FromMinMax(new Vector2(-8f, -12f), new Vector2(8f, WallZ));

    /// <summary>In x and z: the bench as it is drawn.</summary>
    internal static readonly Rect DrawnBench = Rect.FromMinMax(
        new Vector2(-HalfWidth, Bench.Y),
        new Vector2(HalfWidth, Bench.Max.Y)
    );

    public static readonly Rect Wall = Rect.FromMinMax(new Vector2(-HalfWidth, BenchY), new Vector2(HalfWidth, 9f));
    public static readonly Rect Pegboard = Rect.FromMinMax(new Vector2(-3.72f, 0.55f), new Vector2(3.72f, 5.55f));

    internal const float PegboardZ = WallZ - 0.1f;
}
