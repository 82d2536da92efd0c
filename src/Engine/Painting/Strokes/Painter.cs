namespace Palvane.Engine;

/// <summary>What a <see cref="PaintTip"/> above it puts into the layers of one channel, and in what shape.</summary>
public abstract class Painter : Component
{
    public PaintChannelGroup Group { get; set; }

    /// <summary>Its alpha thins the paint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Opacity { get; set; } = 1f;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.2f;

    /// <summary>Stretches the radius: across, up, and into the surface.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>At 1 the paint fades as the shape does; higher values make the edge crisper.</summary>
    public float Hardness { get; set; } = 1f;

    /// <summary>Multiplies the colour. It is fixed to the model, so separate strokes continue one pattern.</summary>
    public Texture2D? TileTexture { get; set; }

    /// <summary>Its local scale is the size of one tile.</summary>
    public Transform? TileTransform { get; set; }

    /// <summary>The gap between dabs, as a share of the radius.</summary>
    internal abstract float Spacing { get; }

    internal abstract Footprint Footprint { get; }

    /// <summary>A picture that each dab prints, multiplying the colour.</summary>
    internal virtual Texture2D? Print => null;
}
