/*
 * Puts the current paint on the tool's tip and spray. The first call that needs the material or
 * the particles collects them through InitOnce, so no separate set-up call is required. Swapping
 * to the see-through material and back is left to the two swappers.
 */
namespace Palvane.Game;

/// <summary>A painting tool, whose tip and spray show the current paint.</summary>
public sealed class BrushVisual : BrushVisualBase
{
    /// <summary>A renderer has a single material.</summary>
    private const int MaterialCount = 1;

    public ParticleSystem? paintFX;
    public required MeshRenderer paintColourRenderer;
    /// <summary>
    /// From MaterialCount up, the tip gets no paint and an error is logged; the spray still works.
    /// </summary>
    public int paintColourMaterialIndex;
    public required MaterialSwapper _materialSwapper;
    public MaterialSwapper? tipSwapper;

    [NotCopied]
    private List<ParticleSystem> allPaintParticles = [];

    /// <summary>
    /// A copied tool has to start with false, or it would skip InitOnce and have no particles or
    /// material of its own.
    /// </summary>
    [NotCopied]
    private bool isInit;

    [field: NotCopied]
    public Material? PaintColourMaterial { get; private set; }

    /// <summary>
    /// The null texture clears any pattern shown before.
    /// </summary>
    public override void ChangePaintColour(Color color) => ShowPaint(texture: null, tint: color, spray: color);

    /// <summary>
    /// A white tint leaves the pattern's own colours unchanged, while the spray takes the main
    /// colour.
    /// </summary>
    public override void ChangePaintTexture(Texture? text, Color col) => ShowPaint(text, tint: Color.White, spray: col);

    public override void SetPaintFXEmission(bool isEmitting)
    {
        InitOnce();
        SetEmission(allPaintParticles, isEmitting);
    }

    public override void SwapMaterials()
    {
        _materialSwapper.Swap();
        tipSwapper?.Swap();
    }

    public override void RestoreMaterials()
    {
        _materialSwapper.Restore();
        tipSwapper?.Restore();
    }

    private void ShowPaint(Texture? texture, Color tint, Color spray)
    {
        InitOnce();
        PaintColourMaterial?.MainTexture = texture;
        PaintColourMaterial?.Color = tint;
        allPaintParticles.ForEach(system => system.StartColor = spray);
    }

    private void InitOnce()
    {
        if (isInit)
        {
            return;
        }

        if (paintColourMaterialIndex < MaterialCount)
        {
            PaintColourMaterial = paintColourRenderer.Material;
        }
        else
        {
            Log.Error($"BrushVisual {Name} has a paintColourMaterialIndex which is out of range");
        }

        allPaintParticles = SystemsUnder(paintFX);
        // Set even after the error above, so it is logged once per tool.
        isInit = true;
    }
}
