namespace Palvane.Art;

/// <summary>A pill whose face is tinted to say whether its price can be paid. The figure's outline follows the tint.</summary>
public sealed class PricePill : Plaque
{
    public static readonly Color Affordable = Color.Hex(0x62EA62);

    /// <summary>The shading alone, with no colour of its own.</summary>
    internal static readonly Tone Shading = new("Shading", Color.White, Color.Hex(0xB8CCD6), Color.Hex(0x668A96));

    protected override void LateUpdate() => Label.OutlineColor = Face.Color * Shading.Lip;
}
