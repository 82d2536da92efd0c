namespace Palvane.Data;

/// <summary>One row of <see cref="ArtSources"/>: the shelf behind the addresses that begin with a prefix.</summary>
internal sealed record ArtSource(string Prefix, Type ArtType, Func<string, bool> Has, Func<string, EngineObject> Get)
{
    public static ArtSource Row<T>(string prefix, ArtShelf<T> shelf)
        where T : EngineObject => new(prefix, typeof(T), shelf.Has, id => shelf[id]);
}
