/*
 * Supplies the form-field names of a token request as defaults. An object initializer can replace
 * any of them, and after that the init-only setters keep them fixed.
 */
namespace Quendra.Data;

public sealed class OAuthKeys : IOAuthKeys
{
    public string ClientId { get; init; } = "client_id";
    public string ClientSecret { get; init; } = "client_secret";
    public string DeviceId { get; init; } = "device_id";
    public string RefreshToken { get; init; } = "refresh_token";
    public string GrantType { get; init; } = "grant_type";
    public string Password { get; init; } = "password";
    public string Username { get; init; } = "username";
    public string FacebookToken { get; init; } = "facebook_token";
    public string ExternalToken { get; init; } = "external_token";
    public string ExternalFullName { get; init; } = "external_fullname";
    public string ExternalFirstName { get; init; } = "external_firstname";
    public string ExternalLastName { get; init; } = "external_lastname";
    public string ExternalProvider { get; init; } = "external_provider";
    /// <summary>
    /// Sent as the value of the GrantType field, with the JWT itself going under Assertion. This is
    /// the standard URN, so a changed character would name a different grant.
    /// </summary>
    public string JWTBearerToken { get; init; } = "urn:ietf:params:oauth:grant-type:jwt-bearer";
    public string Assertion { get; init; } = "assertion";
}
