namespace Orrindel.Data;

/// <summary>An authored record. Saves, other records and code refer to it by its id.</summary>
public abstract class ContentItem : IEquatable<ContentItem>
{
    private string id = "";
    private ContentItemState _state = ContentItemState.Active;

    public string Id
    {
        get => id;
        set => id = value;
    }

    public ContentItemState State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>Compares ids. Equality as an object stays by reference.</summary>
    public virtual bool Equals(ContentItem? other) => id == other?.id;
}
