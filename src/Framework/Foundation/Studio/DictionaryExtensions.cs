namespace Orrindel.Utils;

public static class DictionaryExtensions
{
    /// <summary>A shallow copy, with the default key comparison.</summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> dict)
        where TKey : notnull => new(dict);
}
