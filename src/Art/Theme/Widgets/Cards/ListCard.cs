namespace Palvane.Art;

/// <summary>A row of a list: a picture, a title and a line of detail.</summary>
public sealed class ListCard : SpringButton
{
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Detail { get; init; }
}
