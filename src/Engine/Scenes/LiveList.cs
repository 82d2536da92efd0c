namespace Palvane.Engine;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: a removed item is skipped, and an
/// added one is reached in the same walk.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slots.Count > 2 * Count)
        {
            CloseGaps();
        }

        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
        {
            slots[slot] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count == Count)
        {
            return;
        }

        slots.RemoveAll(static item => item is null);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            slotOf[slots[slot]!] = slot;
        }
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < list.slots.Count)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
