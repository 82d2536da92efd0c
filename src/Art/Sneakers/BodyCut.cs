namespace Palvane.Art;

/// <summary>Whether a shoe ends below or above the ankle.</summary>
public enum BodyCut
{
    Low,
    High,
}
