namespace Palvane.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Stretches past them and springs back.</summary>
    Elastic,
    Unrestricted,
}
