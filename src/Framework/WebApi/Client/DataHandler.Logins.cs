using Quendra.Extensions;
using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

// The OAuth2 grants, and the session that they open.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const string PasswordGrant = "password";
    private const string RefreshTokenGrant = "refresh_token";
    private const string InviteIdKey = "invite_id";

    /// <summary>What the failed callable of a login hears when a logout or a newer login came before its reply.</summary>
    public const string OvertakenLogin = "The login was overtaken by a logout or a newer login.";

    private bool _refreshTokenLoginFailed;
    private DateTime? _lastUsedAt;

    public virtual event Action<string?>? LoggedIn;
    public virtual event Action? LoggedOut;

    /// <summary>With the minutes that the user was away.</summary>
    public event Action<float>? UserReturned;

    public virtual string? UserName =>
        _refreshToken is null ? CurrentAccessToken?.UserName ?? "" : _refreshToken.UserName;
    public virtual string UserDisplayName => CurrentAccessToken?.DisplayName ?? "";
    public virtual bool IsLoggedIn => CurrentAccessToken is not null;
    public virtual bool RefreshTokenLoginFailed => _refreshTokenLoginFailed;
    public virtual bool AllowAnonymous => _allowAnonymous;

    public virtual string? UserId =>
        throw new NotImplementedException(
            "User ID is not present in this project, please override the UserId method in the data handler"
        );

    public virtual bool CredentialsRequired
    {
        get
        {
            _refreshToken ??= LoadRefreshToken();
            return _refreshToken is null
                || !_refreshToken.Token.HasValue()
                || TimeUntil(_refreshToken.ExpiresAt) < TimeSpan.Zero;
        }
    }

    public virtual void TryLoginWithCredentials(
        string user,
        string password,
        Action<string?>? succeeded,
        Action<string?, int>? failed
    ) => Authenticate(WithRequestParameters(PasswordForm(user, password)), succeeded, failed);

    public virtual void TryLoginWithJWT(string token, Action<string?>? succeeded, Action<string?, int>? failed)
    {
        var form = new Dictionary<string, string?>(_defaultAuthData)
        {
            { OAuthKeys.Assertion, token },
            { OAuthKeys.GrantType, OAuthKeys.JWTBearerToken },
        };
        Authenticate(WithRequestParameters(form), succeeded, failed);
    }

    public virtual void TryLoginWithFacebook(
        string user,
        string facebookToken,
        Dictionary<string, string?>? additionalParams,
        Dictionary<string, string>? additionalHeaders,
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        Action<TAccessToken>? tokenProcessor = null
    )
    {
        Dictionary<string, string?> form = PasswordForm(user, _externalLoginPassword);
        form.Add(OAuthKeys.FacebookToken, facebookToken);
        Authenticate(
            WithRequestParameters(form, additionalParams),
            succeeded,
            failed,
            additionalHeaders,
            tokenProcessor
        );
    }

    public virtual void TryLoginWithExternalProvider(
        string providerName,
        string? user,
        string token,
        string? firstName,
        string? lastName,
        Dictionary<string, string?>? additionalParams,
        Dictionary<string, string>? additionalHeaders,
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        Action<TAccessToken>? tokenProcessor = null
    )
    {
        Dictionary<string, string?> form = PasswordForm(user, _externalLoginPassword);
        form.Add(OAuthKeys.ExternalToken, token);
        form.Add(OAuthKeys.ExternalFirstName, firstName);
        form.Add(OAuthKeys.ExternalLastName, lastName);
        form.Add(OAuthKeys.ExternalProvider, providerName);
        var filledIn = WithRequestParameters(form, additionalParams)
            .Where(each => each.Value.HasValue())
            .ToDictionary();
        Authenticate(filledIn, succeeded, failed, additionalHeaders, tokenProcessor);
    }

    /// <summary>
    /// Logs in with the token in the cache file. It spends that token, so it takes its turn with the other grants that
    /// spend one (see <see cref="TokenGrantQueue"/>): with one ahead, it returns at once and logs in when its turn
    /// comes, with what that one left in the file, unless a logout or a newer login came meanwhile and overtook it.
    /// </summary>
    /// <exception cref="ArgumentException">Made at once, and a key of the form occurs twice.</exception>
    /// <exception cref="InvalidOperationException">Made at once, and the host is not one that requests may go to.</exception>
    public virtual void TryLoginWithRefreshToken(Action<string?>? succeeded, Action<string?, int>? failed)
    {
        var answer = new LoginCallables(succeeded, failed);
        int overtakings = _overtakings;
        _grants.Spend(
            isRenewal: false,
            (grant, isAtOnce) =>
            {
                if (overtakings != _overtakings)
                {
                    AnswerOvertaken(answer.Fail);
                }
                else
                {
                    LogInWithStoredRefreshToken(grant, answer, isAtOnce);
                }
            }
        );
    }

    public virtual void TryLoginFromInvite(
        string inviteId,
        string password,
        Action<string?>? succeeded,
        Action<string?, int>? failed
    )
    {
        var form = new Dictionary<string, string?>(_defaultAuthData)
        {
            { InviteIdKey, inviteId },
            { OAuthKeys.GrantType, PasswordGrant },
            { OAuthKeys.Password, password },
        };
        Authenticate(form, succeeded, failed);
    }

    /// <summary>The route differs from server to server, so a client that offers this overrides it.</summary>
    public virtual void ResetPassword(string identifier, Action? succeeded, Action<string>? error) =>
        throw new NotImplementedException();

    /// <exception cref="IOException">The cache file could not be deleted; then nothing has changed.</exception>
    /// <exception cref="UnauthorizedAccessException">The cache file could not be deleted; then nothing has changed.</exception>
    public virtual void Logout(bool raiseEvent)
    {
        ClearRefreshToken();
        _session++;
        _overtakings++;
        _tenure++;
        _tokenGeneration++;
        HasHandledFailedTokenRefresh = false;
        CurrentAccessToken = null;
        StopRoutine(_tokenCheck);
        DefaultHeaders.Remove(HeaderKeys.Authorization);
        if (_basicAuthUser.IsComplete)
        {
            AddBasicAuthHeaders();
        }

        if (raiseEvent)
        {
            LoggedOut.SafeInvoke();
        }
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && _lastUsedAt is { } leftAt)
        {
            double minutes = (WallClock.Now - leftAt).TotalMinutes;
            UserReturnedToApp(minutes);
            UserReturned.SafeInvoke((float)minutes);
        }
        else
        {
            _lastUsedAt = WallClock.Now;
        }
    }

    protected virtual void UserReturnedToApp(double minutesSinceLastSeen)
    {
        if (_usesAuthentication && minutesSinceLastSeen > _forceRefreshTokenInterval)
        {
            Log("Refresh of login was needed, logging in with current refresh token", LogType.Log);
            if (IsLoggedIn)
            {
                TryLoginWithRefreshToken(succeeded: null, failed: null);
            }
        }
    }

    protected virtual void TryHandleFailedRefreshTokenLogin(
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        string? msg,
        int responseCode
    )
    {
        _refreshTokenLoginFailed = true;
        failed.SafeInvoke(msg, responseCode);
    }

    protected virtual void HandleLoginError(string error) => HandleServerError(error, responseCode: 0);

    /// <returns>Whether the body is an OAuth error.</returns>
    protected virtual bool GetServerError(string errorBody, out string? errorDetail, ref int mostDetailedResponseCode)
    {
        JsonText.TryRead(errorBody, GetReadSerializerSettings(), out ApiBaseError? error);
        errorDetail = error?.ErrorDescription;
        return error is not null;
    }

    protected void LoginDone(HttpResult<LoginResult> result)
    {
        if (!_allowAnonymous && CurrentAccessToken is null)
        {
            throw new InvalidOperationException(
                "Unable to accept the login as we are not allowing anonymous call and the access token is not present."
            );
        }

        AddDefaultHeaders(DefaultHeaders);
        Data = GetDataSet();
        StartRoutine(LoadDataSet(Data));
        _allowAnonymous = false;

        // The listeners' code is the caller's: what it throws is logged, and the login that raised it goes on.
        EngineLog.Guard(result.Data?.UserName, user => LoggedIn?.Invoke(user));
    }
}
