using Quendra.Helpers;

namespace Orrindel.Data;

/// <summary>A list of items and one record of tunables.</summary>
/// <typeparam name="T1">The items.</typeparam>
/// <typeparam name="T2">The tunables.</typeparam>
public abstract class ContentLibrary<T1, T2> : ContentLibrary
    where T1 : ContentItem
    where T2 : new()
{
    private List<T1> content = [];
    private readonly T2 constants = new();

    public virtual List<T1> Content
    {
        get => content;
        set => content = value;
    }

    public T2 Constants => constants;

    /// <summary>Ignores case, unlike the lookups that the libraries add.</summary>
    public T1? FindItemById(string? id) =>
        Content.Find(item => string.Equals(item.Id, id, StringComparison.CurrentCultureIgnoreCase));

    /// <summary>The first item whose id occurs anywhere in <paramref name="id"/>.</summary>
    public T1? FindItemByIdFuzzy(string id) => Content.Find(item => id.ToLower().Contains(item.Id.ToLower()));
}
