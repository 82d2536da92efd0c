namespace Quendra.Data;

/// <summary>The names that a server expects in token forms and headers.</summary>
public sealed class DefaultModelKeys
{
    public OAuthKeys OAuth { get; init; } = new();
    public HeaderKeys Headers { get; init; } = new();
}
