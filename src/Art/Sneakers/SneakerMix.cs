namespace Palvane.Art;

/// <summary>A shoe of the builder's parts, each in a colour of the <see cref="PaintPalette"/>.</summary>
public sealed record SneakerMix(IReadOnlyList<(string PartId, string ColourId)> Parts);
