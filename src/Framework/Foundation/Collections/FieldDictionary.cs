using System.Diagnostics.CodeAnalysis;

namespace Quendra.Helpers;

/// <summary>
/// A dictionary authored as a list of items. While the game runs, the map is built once and from then on is the
/// dictionary. Outside the game the list is, so tools that edit it always see their changes.
/// </summary>
[CopiedWithOwner]
public class FieldDictionary<TValue, TKey> : IDictionary<TKey, TValue>
    where TValue : IFieldDictionaryItem<TKey>
    where TKey : notnull
{
    private List<TValue> _items = [];
    private TValue? _default;

    [NotCopied]
    private Dictionary<TKey, TValue>? _internalDictionary;

    public List<TValue> Items => _items;

    /// <summary>What <see cref="GetValueOrDefault"/> gives for a missing key.</summary>
    public TValue? Default
    {
        get => _default;
        init => _default = value;
    }

    public ICollection<TKey> Keys => Map.Keys;
    public ICollection<TValue> Values => Map.Values;
    public int Count => Map.Count;
    public bool IsReadOnly => Map.IsReadOnly;

    private IDictionary<TKey, TValue> Map => Application.IsPlaying ? _internalDictionary ??= BuildMap() : BuildMap();

    public TValue this[TKey key]
    {
        get => Map[key];
        set => Map[key] = value;
    }

    public bool ContainsKey(TKey key) => Map.ContainsKey(key);

    public void Add(TKey key, TValue value)
    {
        if (Application.IsPlaying)
        {
            Map.Add(key, value);
        }
        else if (IndexOfItem(key) is >= 0 and int index)
        {
            _items[index] = value;
        }
        else
        {
            _items.Add(value);
        }
    }

    public bool Remove(TKey key)
    {
        if (Application.IsPlaying)
        {
            return Map.Remove(key);
        }

        int index = IndexOfItem(key);
        if (index >= 0)
        {
            _items.RemoveAt(index);
        }

        return index >= 0;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Map.TryGetValue(key, out value);

    public void Add(KeyValuePair<TKey, TValue> item) => Map.Add(item);

    public void Clear()
    {
        if (Application.IsPlaying)
        {
            Map.Clear();
        }
        else
        {
            _items.Clear();
        }
    }

    public bool Contains(KeyValuePair<TKey, TValue> item) => Map.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Map.CopyTo(array, arrayIndex);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Map.Remove(item);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Map.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public TValue? GetValueOrDefault(TKey key) => TryGetValue(key, out TValue? value) ? value : _default;

    /// <summary>A map that the running game has already built does not see the new items.</summary>
    public void ReplaceItems(IEnumerable<TValue> items) => _items = [.. items];

    public TKey GetKeyForItem(TValue item) => item.Key;

    private Dictionary<TKey, TValue> BuildMap() => _items.ToDictionary(GetKeyForItem);

    private int IndexOfItem(TKey key) => _items.FindIndex(item => key.Equals(item.Key));
}
