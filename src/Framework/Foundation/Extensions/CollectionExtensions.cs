/*
 * Helpers for formatting, random choice, lookup and editing of collections. The GetRandomElement
 * overloads share Pick and differ in where the index comes from, while the weighted choice walks a
 * running sum of its own. SelectDistinct and AllIndicesOf are lazy and see the source as it is
 * when enumerated; Clone and ToKeyValueArray return new collections at once.
 */
namespace Quendra.Extensions;

public static class CollectionExtensions
{
    public static string ToDelimited<T>(this IEnumerable<T>? sequence, string textOnEmpty, string delimiter)
    {
        // A null sequence counts as empty. The list allows one enumeration of the source to serve
        // both the text and the count.
        List<T> items = [.. sequence ?? []];
        string text = string.Join(delimiter, items);
        // Besides having no items, the fallback applies when both the joined text and the
        // delimiter are empty. A single empty string with the delimiter ", " therefore gives an
        // empty text, not textOnEmpty.
        return items.Count == 0 || text.Length + delimiter.Length == 0 ? textOnEmpty : text;
    }

    public static string ToCommaDelimited<T>(this IEnumerable<T>? sequence, string textOnEmpty = "") =>
        sequence.ToDelimited(textOnEmpty, ", ");

    /// <summary>One "key: value" line for each entry.</summary>
    public static string ToExtendedString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        string.Concat(dictionary.Select(pair => $"{pair.Key}: {pair.Value}{Environment.NewLine}"));

    public static T GetRandomElement<T>(this IEnumerable<T> sequence) => Pick(sequence, count => Rng.Range(0, count));

    /// <summary>
    /// Next(count) gives 0 up to count - 1. For an empty sequence it gives 0, and the indexing in
    /// Pick throws.
    /// </summary>
    public static T GetRandomElement<T>(this IEnumerable<T> sequence, Random generator) =>
        Pick(sequence, generator.Next);

    /// <summary>Each item's chance is its share of the total weight. No items give the default.</summary>
    public static T? GetRandomElementByWeight<T>(
        this IEnumerable<T> items,
        Func<T, float> weightSelector,
        Random? generator = null
    )
    {
        // The source is enumerated once, and both passes see the same items. The selector runs in
        // both, so it must give an item the same weight each time.
        List<T> snapshot = [.. items];
        // With weights 1 and 3 and a draw of 0.5, the threshold is 2. The running sum goes 1, then
        // 4, so the second item is chosen.
        double threshold = snapshot.Sum(weightSelector) * (generator ?? Random.Shared).NextDouble();
        float runningSum = 0f;
        foreach (T item in snapshot)
        {
            runningSum += weightSelector(item);
            if (threshold <= runningSum)
            {
                return item;
            }
        }

        return default;
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list) => Orrindel.Utils.ListExtensions.Shuffle(list);

    public static T Second<T>(this IList<T> list) =>
        list.Count >= 2
            ? list[1]
            : throw new InvalidOperationException(
                "Trying to get the second item of a collection with less than two items."
            );

    public static T SecondLast<T>(this IList<T> list) =>
        list.Count >= 2
            ? list[^2]
            : throw new InvalidOperationException(
                "Trying to get the second last item of a collection with less than two items."
            );

    /// <summary>The first element of each key.</summary>
    public static IEnumerable<T> SelectDistinct<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> keySelector) =>
        sequence.DistinctBy(keySelector);

    /// <summary>
    /// Equals accepts nulls, so searching for null finds the null items.
    /// </summary>
    public static IEnumerable<int> AllIndicesOf<T>(this IEnumerable<T> collection, T value) =>
        collection.Index().Where(entry => Equals(entry.Item, value)).Select(entry => entry.Index);

    /// <summary>
    /// Gives -1 when the value is absent.
    /// </summary>
    public static int IndexOf<T>(this T[] array, T value) => Array.IndexOf(array, value);

    /// <summary>
    /// False when either side is empty. The values may be searched once for each element, so they
    /// must allow repeated enumeration.
    /// </summary>
    public static bool ContainsAny<T>(this IEnumerable<T> sequence, IEnumerable<T> values) =>
        sequence.Any(values.Contains);

    /// <summary>
    /// How deep the copy goes is up to each item's Clone, whose result must be a T or the cast
    /// throws.
    /// </summary>
    public static List<T> Clone<T>(this IEnumerable<T> sequence)
        where T : ICloneable => [.. sequence.Select(item => (T)item.Clone())];

    /// <summary>Removes one occurrence of each element. It is safe to remove a collection from itself.</summary>
    public static void RemoveRange<T>(this ICollection<T> collection, IEnumerable<T> toRemove)
    {
        foreach (T item in toRemove.ToList())
        {
            collection.Remove(item);
        }
    }

    /// <summary>
    /// A missing key gives the type's default, such as 0 for int, which looks the same as a stored
    /// 0.
    /// </summary>
    public static TValue? GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull => dictionary.TryGetValue(key, out TValue? value) ? value : default;

    /// <summary>A null or empty key counts as missing.</summary>
    public static TValue GetValueOrDefault<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary,
        TKey? key,
        TValue defaultValue
    )
        where TKey : notnull =>
        key is not (null or "") && dictionary.TryGetValue(key, out TValue? value) ? value : defaultValue;

    /// <summary>
    /// An array of the entries at this moment; later additions to the dictionary do not appear in
    /// it.
    /// </summary>
    public static KeyValuePair<TKey, TValue>[] ToKeyValueArray<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary
    ) => [.. dictionary];

    /// <summary>
    /// The function receives the item count and must return an index from 0 to count - 1. A
    /// sequence that is already an indexable list is used directly; others are copied first,
    /// because they offer no access by index.
    /// </summary>
    private static T Pick<T>(IEnumerable<T> sequence, Func<int, int> drawIndexBelow)
    {
        IReadOnlyList<T> items = sequence as IReadOnlyList<T> ?? [.. sequence];
        return items[drawIndexBelow(items.Count)];
    }
}
