namespace Quendra.Data;

/// <summary>The names of the token request's form fields.</summary>
public interface IOAuthKeys
{
    string ClientId { get; }
    string ClientSecret { get; }
    string DeviceId { get; }
    string GrantType { get; }
    string Password { get; }
    string RefreshToken { get; }
    string Username { get; }
    string FacebookToken { get; }
    string ExternalToken { get; }
    string ExternalFullName { get; }
    string ExternalFirstName { get; }
    string ExternalLastName { get; }
    string ExternalProvider { get; }

    /// <summary>Not a field's name, but the grant type of a login by assertion.</summary>
    string JWTBearerToken { get; }

    string Assertion { get; }
}
