namespace Palvane.Engine;

/// <summary>How texels are blended when a picture changes size.</summary>
public enum FilterMode
{
    Point,

    /// <summary>Also averages over the texels that a much smaller picture would skip.</summary>
    Trilinear,
}
