namespace Palvane.Art;

/// <summary>The framed picture of the design to match.</summary>
public sealed class ReferenceCard : SpringButton
{
    public required Image Well { get; init; }
    public required Image Picture { get; init; }
    public required Plaque Heading { get; init; }
    public required Bar Progress { get; init; }
}
