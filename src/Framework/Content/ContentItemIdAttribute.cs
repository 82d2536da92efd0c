namespace Orrindel.Data;

/// <summary>Tells authoring tools that a string field holds the id of an item in the given list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ContentItemIdAttribute(Type contentLibraryType, string contentList) : Attribute
{
    public ContentItemIdAttribute(Type contentLibraryType)
        : this(contentLibraryType, "Content") { }

    public Type ContentLibraryType { get; } = contentLibraryType;
    public string ContentList { get; } = contentList;
}
