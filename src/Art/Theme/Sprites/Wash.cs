namespace Palvane.Art;

/// <summary>A fill that runs from the top of a shape to its bottom.</summary>
internal readonly record struct Wash(Color Top, Color Bottom)
{
    public static Wash Hex(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));

    public static Wash White(float topAlpha, float bottomAlpha) =>
        new(Color.White.Faded(topAlpha), Color.White.Faded(bottomAlpha));

    public Wash Lighter(float share) => new(Top.Lighter(share), Bottom.Lighter(share));

    public static implicit operator Wash(Color flat) => new(flat, flat);
}
