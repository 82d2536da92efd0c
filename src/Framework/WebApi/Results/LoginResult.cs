/*
 * Carries a login's access token, user name and expiry, all as optional text.
 */
namespace Quendra.Data;

public class LoginResult
{
    public string? AccessToken { get; set; }
    public string? UserName { get; set; }
    public string? ExpiresIn { get; set; }
}
