using Quendra.Extensions;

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
    /// Logs in with the token in the cache file. A refresh token is spent once at a time, whoever asks: while a
    /// renewal of this session is under way, the login waits for it and then logs in with what it left in the file.
    /// </summary>
    public virtual void TryLoginWithRefreshToken(Action<string?>? succeeded, Action<string?, int>? failed)
    {
        if (SpendUnderWay is not { } spend)
        {
            LogInWithStoredRefreshToken(succeeded, failed);
            return;
        }

        // Asked again, so that a login which another waiter starts meanwhile is waited for too.
        spend.Add(_ =>
        {
            if (spend.IsDropped)
            {
                AnswerOvertaken(failed);
            }
            else
            {
                TryLoginWithRefreshToken(succeeded, failed);
            }
        });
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

    public virtual void Logout(bool raiseEvent)
    {
        _session++;
        ClearRefreshToken();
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
        LoggedIn.SafeInvoke(result.Data?.UserName);
    }

    private Dictionary<string, string?> PasswordForm(string? user, string? password) =>
        new(_defaultAuthData)
        {
            { OAuthKeys.Username, user },
            { OAuthKeys.GrantType, PasswordGrant },
            { OAuthKeys.Password, password },
        };

    private Dictionary<string, string?> RefreshForm(string token) =>
        new(_defaultAuthData) { { OAuthKeys.GrantType, RefreshTokenGrant }, { OAuthKeys.RefreshToken, token } };

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    private Dictionary<string, string?> WithRequestParameters(
        Dictionary<string, string?> form,
        Dictionary<string, string?>? additionalParams = null
    ) =>
        form.Concat(additionalParams ?? [])
            .Concat(TokenRequestParameters.Select(parameter => KeyValuePair.Create(parameter.Key, parameter.Value)))
            .ToDictionary();

    private void LogInWithStoredRefreshToken(Action<string?>? succeeded, Action<string?, int>? failed)
    {
        string? token = LoadRefreshToken()?.Token;
        if (token.HasValue())
        {
            Authenticate(
                WithRequestParameters(RefreshForm(token)),
                succeeded,
                failed,
                refused: Fail,
                spendsRefreshToken: true
            );
        }
        else
        {
            Fail("No refresh token is stored.", Errors.Unauthorized);
        }

        void Fail(string? msg, int responseCode) =>
            TryHandleFailedRefreshTokenLogin(succeeded, failed, msg, responseCode);
    }

    /// <summary>Not through <see cref="TryHandleFailedRefreshTokenLogin"/>: the token may well be sound.</summary>
    private static void AnswerOvertaken(Action<string?, int>? failed) =>
        failed.SafeInvoke(OvertakenLogin, Errors.Conflict);

    /// <param name="refused">Hears of a refusal in place of <paramref name="failed"/>, which always hears of an
    /// overtaken login.</param>
    /// <param name="spendsRefreshToken">Renewals that start meanwhile wait for this login and use its token.</param>
    private void Authenticate(
        Dictionary<string, string?> form,
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        Dictionary<string, string>? additionalHeaders = null,
        Action<TAccessToken>? tokenProcessor = null,
        Action<string?, int>? refused = null,
        bool spendsRefreshToken = false
    )
    {
        int session;
        Renewal? spend;
        if (_fakeLoginError && Application.IsDevelopmentBuild)
        {
            HandleLoginError("Fake error logging in.");
        }
        else if (!HasInternet)
        {
            HandleOfflineMode();
        }
        else
        {
            session = ++_session;
            spend = spendsRefreshToken ? new Renewal(session) : null;
            Routine reply = RequestToken(form, additionalHeaders, Accept, Refuse);
            if (spend is not null)
            {
                spend.Routine = reply;
                _renewal = spend;
            }
        }

        // A reply that comes after a logout or a newer login changes nothing: no token or event, and the login fails.
        void Accept(TAccessToken token)
        {
            bool isCurrent = IsCurrent(session, "login");
            try
            {
                if (!isCurrent)
                {
                    AnswerOvertaken(failed);
                    return;
                }

                SaveToken(token, isRenewal: false);
                LoginDone(HttpResult<LoginResult>.Successful(new LoginResult { UserName = token.UserName }));
                succeeded.SafeInvoke(token.DisplayName);
                tokenProcessor.SafeInvoke(token);
            }
            finally
            {
                spend?.Complete(isRenewed: isCurrent, isDropped: !isCurrent);
            }
        }

        void Refuse(string error, string body, int code)
        {
            try
            {
                if (!IsCurrent(session, "login"))
                {
                    AnswerOvertaken(failed);
                    return;
                }

                if (!GetServerError(body, out string? detail, ref code))
                {
                    HandleLoginError(error);
                    detail = "An unknown login error occurred.";
                }

                (refused ?? failed).SafeInvoke(detail, code);
            }
            finally
            {
                spend?.Complete(isRenewed: false, isDropped: session != _session);
            }
        }
    }
}
