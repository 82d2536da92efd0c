namespace Palvane.Art;

/// <summary>A colour that changes from top to bottom, or from far to near on the ground.</summary>
public readonly record struct Fade(Color Top, Color Bottom)
{
    public static Fade Between(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));

    public static implicit operator Fade(Color color) => new(color, color);

    /// <param name="height">0 at the bottom, 1 at the top.</param>
    public Color At(float height) => Color.Lerp(Bottom, Top, height);
}
