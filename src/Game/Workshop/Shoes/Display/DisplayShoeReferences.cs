namespace Palvane.Game;

/// <summary>What a paintable shoe hands over when a display model is made of it.</summary>
public sealed class DisplayShoeReferences
{
    public Renderer? LacesRenderer;
    public required List<MeshRenderer> BowRenderers;
    public required Transform RenderMeshContainer;
    public required Transform LPContainer;
    public required Transform PaintLODContainer;
}
