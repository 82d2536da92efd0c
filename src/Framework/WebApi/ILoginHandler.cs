namespace Quendra;

/// <summary>The user's session with a server.</summary>
public interface ILoginHandler
{
    string? UserName { get; }
    string? UserId { get; }
    bool IsLoggedIn { get; }
}
