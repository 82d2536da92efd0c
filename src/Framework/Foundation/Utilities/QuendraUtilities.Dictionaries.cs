using System.Reflection;
using Quendra.Extensions;

namespace Quendra;

public static partial class QuendraUtilities
{
    private const BindingFlags PublicInstanceMembers = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>The object's properties as text, those of nested objects under dotted names.</summary>
    public static Dictionary<string, string> ObjectToDictionary(
        object obj,
        bool includeNulls = false,
        BindingFlags flags = PublicInstanceMembers
    ) => new ObjectFlattener(includeNulls, flags).Flatten(obj);

    public static string ObjectToDictionaryAsString(
        object obj,
        bool includeNulls = false,
        BindingFlags flags = PublicInstanceMembers
    ) => DictionaryAsString(ObjectToDictionary(obj, includeNulls, flags));

    public static string DictionaryAsString(Dictionary<string, string> content) => content.ToExtendedString();

    /// <summary>Reads text such as "a:1;b:2". Items without a value are skipped.</summary>
    public static Dictionary<TKey, TValue> ConvertToDictionary<TKey, TValue>(
        string raw,
        char itemDelimiter = ';',
        char keyValueDelimiter = ':'
    )
        where TKey : notnull =>
        raw.Split(itemDelimiter)
            .Select(item => item.Split(keyValueDelimiter))
            .Where(parts => parts.Length >= 2)
            .ToDictionary(
                parts => (TKey)Convert.ChangeType(parts[0], typeof(TKey)),
                parts => (TValue)Convert.ChangeType(parts[1], typeof(TValue))
            );
}
