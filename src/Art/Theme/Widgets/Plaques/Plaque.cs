namespace Palvane.Art;

/// <summary>Words on a plate: a ribbon, a pill, a badge, a tag or a bubble.</summary>
public class Plaque : Component
{
    public required Image Face { get; init; }
    public required Label Label { get; init; }
    public Image? Icon { get; init; }
}
