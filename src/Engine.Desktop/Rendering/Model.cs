namespace Palvane.Engine.Desktop;

/// <summary>A renderer as it stands in one view.</summary>
/// <param name="Area">The pixels it may draw to.</param>
internal readonly record struct Model(
    Renderer Renderer,
    Mesh Mesh,
    Material Material,
    Matrix4x4 LocalToWorld,
    PixelRect Area,
    float Depth
)
{
    public bool IsBlended => Material.Blend != BlendMode.Opaque;
}
