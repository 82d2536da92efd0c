using System.Reflection;
using Quendra.Extensions;
using Quendra.Helpers;

namespace Quendra;

/// <summary>One walk over an object graph that lists every property as text.</summary>
internal sealed class ObjectFlattener(bool includeNulls, BindingFlags flags)
{
    private static readonly PropertyListingAttribute DefaultListing = new(useOnChildren: false, listDelimiter: ", ");

    private readonly Dictionary<string, string> entries = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public Dictionary<string, string> Flatten(object root)
    {
        AddProperties(root, prefix: "", inheritedListing: null);
        return entries;
    }

    private void AddProperties(object owner, string prefix, PropertyListingAttribute? inheritedListing)
    {
        if (!visited.Add(owner))
        {
            return;
        }

        foreach (PropertyInfo property in owner.GetType().GetProperties(flags).Where(IsPlainGetter))
        {
            var listing = property.GetAttribute<PropertyListingAttribute>() ?? inheritedListing ?? DefaultListing;
            AddValue(prefix + property.Name, property.PropertyType, property.GetValue(owner), listing);
        }
    }

    private static bool IsPlainGetter(PropertyInfo property) => property.GetMethod?.GetParameters() is [];

    private void AddValue(string key, Type type, object? value, PropertyListingAttribute listing)
    {
        if (type.IsValueType || type == typeof(string))
        {
            if (value is not null || includeNulls)
            {
                Add(key, value?.ToString() ?? "<Empty>");
            }
        }
        else if (type.IsOfBaseType<IEnumerable>())
        {
            Add(
                key,
                value is IEnumerable items ? items.Cast<object>().ToDelimited("", listing.ListDelimiter) : "{Empty}"
            );
        }
        else if (value is not null)
        {
            AddProperties(value, $"{key}.", listing.UseOnChildren ? listing : null);
        }
    }

    private void Add(string key, string text)
    {
        if (!entries.TryAdd(key, text))
        {
            Log.Error($"An item with the same key has already been added. Key: {key}");
        }
    }
}
