namespace Quendra.Helpers;

/// <summary>How a property is listed when its object is flattened to text.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PropertyListingAttribute(bool useOnChildren, string listDelimiter) : Attribute
{
    /// <summary>Whether this also governs the properties of a nested object.</summary>
    public bool UseOnChildren { get; set; } = useOnChildren;

    public string ListDelimiter { get; set; } = listDelimiter;
}
