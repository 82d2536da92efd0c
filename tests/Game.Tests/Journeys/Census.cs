/*
 * Counts what the running game holds at one moment, so that two moments can be compared. Take
 * makes an instance, whose memory figure is read at once, then walks the components in the scene
 * and the static events of the loaded types, summing through Add under text keys. GrowthSince
 * compares those keys with an earlier census and yields a line only for what has grown, so an
 * empty result means no growth.
 */
using System.Reflection;

namespace Palvane.Game.Tests;

/// <summary>How many of each thing the running game holds on to, for finding leaks.</summary>
public sealed partial class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Less than one of a design's textures.</summary>
    private const long MemorySlack = 3 << 20;

    private readonly Dictionary<string, int> counts = [];
    /// <summary>
    /// Read as the instance is made, before Take builds its lists and keys, so the census's own
    /// data is not in the figure.
    /// </summary>
    private readonly long memory = GC.GetTotalMemory(forceFullCollection: true);

    public static Census Take()
    {
        var census = new Census();
        foreach (Component component in Scene.FindAll<Component>(includeInactive: true))
        {
            census.Add($"{component.GetType().Name} under {component.Transform.Root.Name}", 1);
            // DeclaredOnly leaves out inherited events, so each base class is visited in turn.
            for (Type? type = component.GetType(); type is not null; type = type.BaseType)
            {
                census.CountSubscribers(type, component);
            }
        }

        IEnumerable<Type> types = new[] { typeof(GameScene), typeof(QuendraBase), typeof(Scene), typeof(SneakerParts) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Concat(Scene.FindAll<Component>(includeInactive: true).Select(each => each.GetType().BaseType!));
        // Static fields cannot be read from an open generic type. The closed generic bases of live
        // components, added above, stay in.
        List<Type> plainTypes = [.. types.Distinct().Where(each => !each.ContainsGenericParameters)];
        foreach (Type type in plainTypes)
        {
            census.CountSubscribers(type, owner: null);
        }

        census.CountHeldObjects(plainTypes);

        return census;
    }

    /// <param name="newArt">The bytes that art made in the meantime, and kept, may add.</param>
    public IEnumerable<string> GrowthSince(Census earlier, long newArt = 0)
    {
        foreach ((string what, int count) in counts)
        {
            // A key missing from the earlier census counts as zero, so something new is reported
            // as "0 to 3".
            int before = earlier.counts.GetValueOrDefault(what);
            if (count > before)
            {
                yield return $"{what}: {before} to {count}";
            }
        }

        if (memory > earlier.memory + MemorySlack + newArt)
        {
            yield return $"bytes: {earlier.memory:N0} to {memory:N0}";
        }
    }

    private void Add(string what, int count) => counts[what] = counts.GetValueOrDefault(what) + count;

    /// <param name="owner">With none, the static events are counted.</param>
    private void CountSubscribers(Type type, object? owner)
    {
        BindingFlags scope = Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        foreach (EventInfo each in type.GetEvents(scope))
        {
            // A plain event keeps its handlers in a field of its own name. Without such a field,
            // or without handlers, the count is 0.
            var handlers = (Delegate?)type.GetField(each.Name, scope)?.GetValue(owner);
            Add($"subscribers of {type.Name}.{each.Name}", handlers?.GetInvocationList().Length ?? 0);
        }
    }
}
