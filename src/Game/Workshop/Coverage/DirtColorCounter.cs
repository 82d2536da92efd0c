namespace Palvane.Game;

/// <summary>Counts the cleaned texels of a dirt layer, whose red starts full and is scrubbed away.</summary>
public sealed class DirtColorCounter : PaintingProgressCounter
{
    private const byte DirtiestClean = 200;

    public void Setup(PaintableLayer dirtLayer, Mesh? mesh)
    {
        MaskMesh = mesh;
        Layer = dirtLayer;
    }

    protected override bool IsFinished(Color32 texel, Color32 untouched) => texel.R <= DirtiestClean;
}
