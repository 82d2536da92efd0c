/*
 * Lets a brush drive any tool through the same calls. Each virtual method does nothing unless a
 * subclass overrides it, so a tool ignores what does not concern it. The static helpers collect
 * and switch particle systems for the subclasses.
 */
namespace Palvane.Game;

/// <summary>On the root of every tool's model.</summary>
public class BrushVisualBase : Component
{
    public virtual void ChangePaintColour(Color color) { }

    /// <param name="col">The pattern's main colour.</param>
    public virtual void ChangePaintTexture(Texture? text, Color col) { }

    public virtual void SetPaintFXEmission(bool isEmitting) { }

    public virtual void SwapMaterials() { }

    public virtual void RestoreMaterials() { }

    /// <summary>
    /// A null root gives an empty list, on which SetEmission has no effect.
    /// </summary>
    protected static List<ParticleSystem> SystemsUnder(ParticleSystem? root) =>
        root?.GetComponentsInChildren<ParticleSystem>(includeInactive: true) ?? [];

    protected static void SetEmission(List<ParticleSystem> systems, bool isEmitting)
    {
        foreach (ParticleSystem system in systems)
        {
            system.IsEmissionEnabled = isEmitting;
        }
    }
}
