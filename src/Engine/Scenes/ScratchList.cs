namespace Palvane.Engine;

/// <summary>A list borrowed for one call, so that work done every frame makes no garbage.</summary>
internal readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spares;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    private static Stack<List<T>> Spares => spares ??= [];

    public static ScratchList<T> Borrow() => new(Spares.TryPop(out List<T>? items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spares.Push(Items);
    }
}
