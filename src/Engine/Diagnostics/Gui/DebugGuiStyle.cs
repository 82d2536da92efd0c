namespace Palvane.Engine;

/// <summary>How a control of the <see cref="DebugGui"/> looks. Lengths are in canvas units.</summary>
public sealed class DebugGuiStyle
{
    /// <summary>Plain white when there is none.</summary>
    public Texture2D? Background { get; set; }

    public int FontSize { get; set; } = 14;
    public Vector2 FixedSize { get; set; } = new(120f, 32f);
    public Vector2 ContentOffset { get; set; }
}
