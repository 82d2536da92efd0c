namespace Palvane.Engine;

/// <summary>Looks along its transform's +z. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The name by which shaders find <see cref="DepthTexture"/>.</summary>
    public const string DepthTextureProperty = "_CameraDepthTexture";

    private readonly List<ICameraOverlay> overlays = [];
    private RenderTexture? depthTexture;

    public static LiveList<Camera> Running { get; } = new();

    /// <summary>The first running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
            {
                if (camera.SceneObject.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    /// <summary>With none, the camera draws over what earlier cameras left.</summary>
    public Color? Background { get; set; }

    public LayerMask VisibleLayers { get; set; } = LayerMask.Everything;

    /// <summary>
    /// Where the window is wider or taller than the picture, it shows more of this camera's world beyond the picture,
    /// dimmed and without overlays. Nothing there answers the pointer.
    /// </summary>
    public bool ShowsPastPicture { get; set; }

    /// <summary>
    /// Of <see cref="VisibleLayers"/>, those that it shows beyond the picture too. There the world is dim and out of
    /// focus, and leaving its small things out keeps it cheap.
    /// </summary>
    public LayerMask LayersPastPicture { get; set; } = LayerMask.Everything;

    /// <summary>With none, the camera draws to the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Has the renderer keep the depth of the camera's world in <see cref="DepthTexture"/>.</summary>
    public bool WantsDepthTexture { get; set; }

    /// <summary>
    /// While the camera wants it, the depth of the world as it last drew it, at the size of its picture: from 0 at the
    /// near plane to 1 at the far one and where nothing opaque stands, in red, with finer steps in green and blue.
    /// </summary>
    public RenderTexture? DepthTexture
    {
        get
        {
            if (!WantsDepthTexture)
            {
                return null;
            }

            (int width, int height) = ((int)PixelSize.X, (int)PixelSize.Y);
            if (depthTexture?.Width != width || depthTexture.Height != height)
            {
                depthTexture?.Release();
                depthTexture = new RenderTexture(width, height);
            }

            return depthTexture;
        }
    }

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 200f;

    /// <summary>What is drawn over the camera's picture, in rising order.</summary>
    public IReadOnlyList<ICameraOverlay> Overlays => overlays;

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>To clip space, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 halfSize = HalfSizeAt(1f);
            float depth = FarPlane - NearPlane;
            var projection = new Matrix4x4 { M11 = 1f / halfSize.X, M22 = 1f / halfSize.Y };
            if (IsOrthographic)
            {
                return projection with { M33 = 2f / depth, M43 = -(FarPlane + NearPlane) / depth, M44 = 1f };
            }

            return projection with
            {
                M33 = (FarPlane + NearPlane) / depth,
                M43 = -2f * FarPlane * NearPlane / depth,
                M34 = 1f,
            };
        }
    }

    public void AddOverlay(ICameraOverlay overlay) =>
        overlays.Insert(overlays.FindLastIndex(other => other.SortingOrder <= overlay.SortingOrder) + 1, overlay);

    public void RemoveOverlay(ICameraOverlay overlay) => overlays.Remove(overlay);

    /// <returns>x and y from 0 to 1 across the view; z is the distance in front of the camera.</returns>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 inView = Vector3.Transform(point, View);
        return new Vector3((inView.XY / HalfSizeAt(inView.Z) + Vector2.One) / 2f, inView.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        Vector2 across = (point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(across, point.Z));
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1f));

    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(point, NearPlane));
        return new Ray(near, ScreenToWorldPoint(new Vector3(point, FarPlane)) - near);
    }

    /// <summary>Draws at once, whether or not the camera is enabled.</summary>
    public void Render() => GameLoop.RenderDevice.Render(this);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 HalfSizeAt(float distance)
    {
        float halfHeight = IsOrthographic
            ? OrthographicSize
            : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
