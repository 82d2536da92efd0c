namespace Palvane.Art;

/// <summary>A whole shoe.</summary>
/// <param name="Laces">None on a slip-on.</param>
public sealed record Sneaker(IReadOnlyList<SneakerSection> Sections, SneakerLaces? Laces);
