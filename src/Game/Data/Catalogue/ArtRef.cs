namespace Palvane.Data;

/// <summary>A piece of art as the catalogue names it, whatever its type.</summary>
public interface IArtRef
{
    /// <summary>As in "Pattern/Stripes"; null when no art is named.</summary>
    string? Address { get; }

    /// <summary>Whether <see cref="ArtSources"/> can make it. Asking generates nothing.</summary>
    bool CanResolve { get; }
}

/// <summary>Art named by its address and generated when it is first read, or art that code has supplied.</summary>
public sealed class ArtRef<T> : IArtRef
    where T : EngineObject
{
    private readonly T? supplied;

    public ArtRef(string? address) => Address = address;

    private ArtRef(T? art) => supplied = art;

    public static ArtRef<T> None { get; } = new(address: null);

    public string? Address { get; }
    public bool CanResolve => Address is not null && ArtSources.Has<T>(Address);
    public bool IsSet => Address is not null || supplied.Exists();

    public T? Value => Address is null ? supplied : ArtSources.Get<T>(Address);

    /// <summary>For art that its record cannot do without.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"The record names no {typeof(T).Name}.");

    public static ArtRef<T> To(T? art) => new(art);
}
