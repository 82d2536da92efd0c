namespace Quendra;

/// <summary>
/// The user's session with a server. A login that succeeds reports the user's display name; one that fails reports
/// a message and the HTTP status.
/// </summary>
public interface ILoginHandler
{
    string? UserName { get; }
    string? UserId { get; }
    bool IsLoggedIn { get; }

    /// <summary>Whether the user has to sign in, because there is no usable refresh token.</summary>
    bool CredentialsRequired { get; }

    string UserDisplayName { get; }
    bool RefreshTokenLoginFailed { get; }
    bool AllowAnonymous { get; }

    event Action<string?>? LoggedIn;
    event Action? LoggedOut;

    void TryLoginWithCredentials(
        string user,
        string password,
        Action<string?>? succeeded,
        Action<string?, int>? failed
    );

    void TryLoginWithRefreshToken(Action<string?>? succeeded, Action<string?, int>? failed);

    void TryLoginFromInvite(string inviteId, string password, Action<string?>? succeeded, Action<string?, int>? failed);

    void ResetPassword(string identifier, Action? succeeded, Action<string>? error);

    void Logout(bool raiseEvent);

    void TryLoginWithJWT(string token, Action<string?>? succeeded, Action<string?, int>? failed);
}
