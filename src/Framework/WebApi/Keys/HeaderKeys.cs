namespace Quendra.Data;

public sealed class HeaderKeys : IHeaderKeys
{
    public string Authorization { get; init; } = "Authorization";
}
