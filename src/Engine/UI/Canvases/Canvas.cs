namespace Palvane.Engine;

/// <summary>
/// Draws the graphics and models under it, in hierarchy order, over its camera's picture. A canvas inside another
/// only switches its part of the tree on and off.
/// </summary>
public sealed class Canvas : Component, ICameraOverlay
{
    public const string LayerName = "UI";

    /// <summary>How far models may reach in front of and behind a screen canvas, in canvas units.</summary>
    private const float ModelDepth = 2000f;

    private readonly CanvasPainter painter = new();
    private Camera? camera;

    [NotCopied]
    private Camera? attachedTo;

    /// <summary>The running canvases that are not inside another.</summary>
    public static LiveList<Canvas> Running { get; } = new();

    /// <summary>The main camera unless one is set.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : OwnCamera;
        set => camera = value;
    }

    /// <summary>A world canvas stays where it is put; any other fills its camera's view.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>Among the canvases of one camera, a higher order is in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            AttachTo(null);
        }
    }

    public Canvas RootCanvas => Outer?.RootCanvas ?? this;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor =>
        Camera is { } viewer && RootCanvas.GetComponent<CanvasScaler>() is { } scaler
            ? scaler.ScaleFor(viewer.PixelSize)
            : 1f;

    private Camera? OwnCamera => camera.Exists() ? camera : Camera.Main;
    private Canvas? Outer => Transform.Parent?.GetComponentInParent<Canvas>();

    /// <summary>A camera for screen canvases, in whose view a canvas unit is a world unit.</summary>
    public static Camera CreateCamera(string name, int order, Transform? parent = null)
    {
        var owner = new SceneObject(name, parent);
        owner.Transform.LocalPosition = new Vector3(0f, 0f, -ModelDepth);
        return owner.Add(
            new Camera
            {
                Order = order,
                VisibleLayers = LayerMask.Of(LayerName),
                IsOrthographic = true,
                OrthographicSize = CanvasScaler.DesignSize.Y / 2f,
                NearPlane = 0f,
                FarPlane = 2f * ModelDepth,
            }
        );
    }

    public static Canvas CreateScreen(string name, Camera camera, Transform? parent = null, int sortingOrder = 0)
    {
        RectTransform rect = RectTransform.Create(name, parent).With(new CanvasScaler()).With(new GraphicRaycaster());
        rect.Size = CanvasScaler.DesignSize;
        rect.SceneObject.Layer = Layers.Named(LayerName);
        return rect.SceneObject.Add(new Canvas { Camera = camera, SortingOrder = sortingOrder });
    }

    public static Canvas CreateInWorld(string name, Transform? parent, Vector2 size, float unitsPerCanvasUnit)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Size = size;
        rect.LocalScale = new Vector3(unitsPerCanvasUnit);
        return rect.SceneObject.Add(new Canvas { IsWorldSpace = true });
    }

    /// <summary>Fits and lays out every canvas now, as happens before each frame is drawn.</summary>
    public static void ForceUpdateAll()
    {
        foreach (Canvas canvas in Running)
        {
            Log.Guard(canvas, static each => each.Refresh());
        }
    }

    public void Draw(DrawList list)
    {
        if (attachedTo is null || !IsSeenBy(attachedTo))
        {
            return;
        }

        // A camera with a texture of its own may be told to draw at any point of the frame.
        if (attachedTo.Target is not null)
        {
            FitTo(attachedTo);
            Layout.Refresh(Transform);
        }

        painter.Paint(this, attachedTo, list);
    }

    internal bool IsSeenBy(Camera viewer) => !IsWorldSpace || viewer.VisibleLayers.Contains(SceneObject.Layer);

    protected override void OnEnable() => Register();

    protected override void OnParentChanged() => Register();

    protected override void OnDisable() => Register();

    private void Register()
    {
        if (IsActiveAndEnabled && Outer is null)
        {
            Running.Add(this);
            FollowCamera();
        }
        else
        {
            Running.Remove(this);
            AttachTo(null);
        }
    }

    private void Refresh()
    {
        FollowCamera();
        Layout.Refresh(Transform);
    }

    private void FollowCamera()
    {
        AttachTo(OwnCamera);
        if (attachedTo is not null)
        {
            FitTo(attachedTo);
        }
    }

    private void AttachTo(Camera? viewer)
    {
        if (viewer != attachedTo)
        {
            attachedTo?.RemoveOverlay(this);
            attachedTo = viewer;
            viewer?.AddOverlay(this);
        }
    }

    private void FitTo(Camera viewer)
    {
        if (IsWorldSpace)
        {
            return;
        }

        float distance = (viewer.NearPlane + viewer.FarPlane) / 2f;
        Vector3 centre = viewer.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, distance));
        Vector3 top = viewer.ViewportToWorldPoint(new Vector3(0.5f, 1f, distance));
        Vector2 size = viewer.PixelSize / ScaleFactor;

        RectTransform.Size = size;
        Transform.Position = centre;
        Transform.Rotation = viewer.Transform.Rotation;
        Transform.LocalScale = new Vector3(2f * Vector3.Distance(centre, top) / size.Y);
    }
}
