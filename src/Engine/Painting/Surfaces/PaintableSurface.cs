namespace Palvane.Engine;

/// <summary>
/// Lets the mesh beside it take paint, in the <see cref="PaintableLayer"/>s beside it, while it is enabled.
/// Surfaces under one parent are the pieces of one model and share its space.
/// </summary>
public sealed class PaintableSurface : Component
{
    /// <summary>The mesh is symmetrical about z = 0, and its far half (+z) shares the near half's texels.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>Renderers on other objects that show the same paint.</summary>
    public List<Renderer> OtherRenderers { get; } = [];

    public Mesh? Mesh => GetComponent<MeshFilter>()?.SharedMesh;

    internal static LiveList<PaintableSurface> Running { get; } = new();

    /// <summary>The layers that have been activated.</summary>
    [field: NotCopied]
    internal List<PaintableLayer> Layers { get; } = [];

    internal void Show(PaintableLayer layer)
    {
        if (!Layers.Contains(layer))
        {
            Layers.Add(layer);
        }

        Bind(layer.Slot, layer.CurrentTexture);
    }

    /// <summary>Leaves the slot to the renderers' materials again.</summary>
    internal void Hide(PaintableLayer layer)
    {
        if (Layers.Remove(layer))
        {
            Bind(layer.Slot, null);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Bind(string slot, Texture? texture)
    {
        foreach (Renderer renderer in GetComponents<Renderer>().Concat(OtherRenderers))
        {
            renderer.Overrides.SetTexture(slot, texture);
        }
    }
}
