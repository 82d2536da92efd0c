namespace Palvane.Art;

/// <summary>Stars or crowns. Each earned mark lies over an empty one, and starts inactive.</summary>
public sealed class RatingRow : Component
{
    public required List<Image> Marks { get; init; }
}
