namespace Palvane.Engine;

/// <summary>A colour for a <see cref="ColourCounter"/> to look for.</summary>
public sealed class ColourSwatch : Component
{
    public Color Color { get; set; } = Color.White;
}
