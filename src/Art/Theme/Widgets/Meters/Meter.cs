namespace Palvane.Art;

/// <summary>A share, shown by the fill amount of an image and in words.</summary>
public sealed class Meter : Component
{
    public required Image Fill { get; init; }
    public required Label Label { get; init; }
}
