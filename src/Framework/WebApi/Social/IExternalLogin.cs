namespace Quendra.Social;

/// <summary>A user as an external sign-in provider vouches for them.</summary>
public interface IExternalLogin
{
    string? Id { get; }
    string? FirstName { get; }
    string? LastName { get; }
    string? Email { get; }
    string? Token { get; }
}
