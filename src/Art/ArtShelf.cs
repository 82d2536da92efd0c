using System.Collections.Concurrent;

namespace Palvane.Art;

/// <summary>One kind of art by id. Each piece is generated when it is first asked for, and then kept.</summary>
/// <param name="kind">Names the shelf in errors, as in "pattern".</param>
public sealed class ArtShelf<T>(string kind, IEnumerable<string> ids, Func<string, T> generate)
{
    private readonly ConcurrentDictionary<string, Lazy<T>> pieces = [];

    public IReadOnlyList<string> Ids { get; } = [.. ids];

    public T this[string id] =>
        Has(id)
            ? pieces.GetOrAdd(id, key => new Lazy<T>(() => generate(key))).Value
            : throw new KeyNotFoundException($"There is no {kind} with the id \"{id}\".");

    public bool Has(string id) => pieces.ContainsKey(id) || Ids.Contains(id);
}
