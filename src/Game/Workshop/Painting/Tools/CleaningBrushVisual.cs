/*
 * Switches the lather's particle systems, which Wake collects; until then the list is empty and
 * emission calls do nothing.
 */
namespace Palvane.Game;

/// <summary>A cleaning tool, which lathers while it works.</summary>
public sealed class CleaningBrushVisual : BrushVisualBase
{
    public ParticleSystem? cleaningFX;

    private List<ParticleSystem> _allParticleSystems = [];

    public override void SetPaintFXEmission(bool isEmitting) => SetEmission(_allParticleSystems, isEmitting);

    protected override void Wake() => _allParticleSystems = SystemsUnder(cleaningFX);
}
