namespace Palvane.Engine;

/// <summary>
/// Draws one mesh with one material. Cameras draw it when they see its layer; under a canvas it is drawn
/// in its place among the canvas's graphics instead.
/// </summary>
public abstract class Renderer : Component
{
    [NotCopied]
    private Material? ownMaterial;

    /// <summary>The running renderers that are not under a canvas.</summary>
    public static LiveList<Renderer> InWorld { get; } = new();

    /// <summary>What is drawn this frame, in the space of <see cref="LocalToWorld"/>.</summary>
    public abstract Mesh? Mesh { get; }

    public virtual Matrix4x4 LocalToWorld => Transform.LocalToWorld;

    /// <summary>The material as assigned: changing it changes every renderer that shares it.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material of this renderer's own, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
            {
                ownMaterial = SharedMaterial?.Copy() ?? new Material(Material.LitShader);
                SharedMaterial = ownMaterial;
            }

            return ownMaterial;
        }
    }

    /// <summary>Values that take the place of the material's for this renderer alone.</summary>
    public ShaderProperties Overrides { get; } = new();

    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(LocalToWorld);

    /// <summary>Whether its bounds reach into the view of a running camera that sees its layer.</summary>
    public bool IsVisible
    {
        get
        {
            Span<Vector4> corners = stackalloc Vector4[Frustum.BoxCorners];
            foreach (Camera camera in Camera.Running)
            {
                Frustum.ToClipSpace(Bounds, camera.View * camera.Projection, corners);
                if (camera.VisibleLayers.Contains(SceneObject.Layer) && !Frustum.IsOutOfSight(corners))
                {
                    return IsActiveAndEnabled;
                }
            }

            return false;
        }
    }

    protected override void OnEnable()
    {
        if (GetComponentInParent<ICameraOverlay>() is null)
        {
            InWorld.Add(this);
        }
    }

    protected override void OnDisable() => InWorld.Remove(this);

    protected override void OnParentChanged()
    {
        InWorld.Remove(this);
        if (IsActiveAndEnabled && GetComponentInParent<ICameraOverlay>() is null)
        {
            InWorld.Add(this);
        }
    }
}
