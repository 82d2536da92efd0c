namespace Quendra.Data;

public interface IHeaderKeys
{
    /// <summary>The name of the header that carries the access token.</summary>
    string Authorization { get; }
}
