namespace Palvane.Engine;

/// <summary>What becomes of a particle system's object once it, and every system under it, has played out.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
    Destroy,
}
