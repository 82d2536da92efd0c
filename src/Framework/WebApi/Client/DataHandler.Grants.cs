using Quendra.Extensions;

namespace Quendra.Data;

// Sending a token grant and taking its reply. Which of them may go out when is the grant queue's to say.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const string NoAccessToken = "The reply holds no access token.";

    private readonly TokenGrantQueue _grants = new();

    /// <summary>Moves on at each logout and at each login sent, so that a late reply can tell it is too late.</summary>
    private int _session;

    /// <summary>
    /// Moves on at each logout and at each login that spends no refresh token: a login with the refresh token that
    /// waited for its turn is overtaken when it moved meanwhile.
    /// </summary>
    private int _overtakings;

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

    /// <summary>Its caller has returned long ago, so a form that cannot be sent is told to the failed callable.</summary>
    private void LogInLaterWithStoredRefreshToken(
        TokenGrant grant,
        Action<string?>? succeeded,
        Action<string?, int>? failed
    )
    {
        string? cannotSend = null;
        try
        {
            LogInWithStoredRefreshToken(grant, succeeded, failed);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            cannotSend = exception.Message;
        }

        if (cannotSend is null)
        {
            return;
        }

        // Said once: to the caller, or when there is none, to the log.
        if (failed is null)
        {
            LogError(cannotSend);
        }
        else
        {
            failed(cannotSend, Errors.UnknownStatus.Code);
        }
    }

    /// <exception cref="ArgumentException">A key of the form occurs twice.</exception>
    /// <exception cref="InvalidOperationException">The host is not one that requests may go to.</exception>
    private void LogInWithStoredRefreshToken(TokenGrant grant, Action<string?>? succeeded, Action<string?, int>? failed)
    {
        string? token = LoadRefreshToken()?.Token;
        if (token.HasValue())
        {
            Authenticate(WithRequestParameters(RefreshForm(token)), succeeded, failed, refused: Fail, spend: grant);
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
    /// <param name="spend">The turn of a login that spends the refresh token; other logins go out at once, and
    /// renewals wait for them.</param>
    private void Authenticate(
        Dictionary<string, string?> form,
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        Dictionary<string, string>? additionalHeaders = null,
        Action<TAccessToken>? tokenProcessor = null,
        Action<string?, int>? refused = null,
        TokenGrant? spend = null
    )
    {
        if (_fakeLoginError && Application.IsDevelopmentBuild)
        {
            HandleLoginError("Fake error logging in.");
            return;
        }

        if (!HasInternet)
        {
            HandleOfflineMode();
            return;
        }

        int session = ++_session;
        int generation = _tokenGeneration;
        if (spend is null)
        {
            _overtakings++;
        }

        // Known to the queue once sent, so that a login which could not be sent holds up no renewal.
        TokenGrant? grant = null;
        Routine reply = RequestToken(form, additionalHeaders, Accept, Refuse, IsStillWanted);
        grant = spend ?? _grants.LoginSent();
        grant.Routine = reply;

        bool IsStillWanted() => session == _session;

        // A grant that spends the refresh token is judged by the tokens that it spent, as a renewal is: the server has
        // rotated them, so while the client still holds them the new ones are kept even when a newer login overtook
        // it, or the session would go on with a refresh token that is void should that login fail. Kept, they are no
        // login: no event, no new data set, and the login still fails as overtaken.
        bool HoldsWhatItSpent() =>
            spend is not null
            && generation == _tokenGeneration
            && CurrentAccessToken is not null
            && _refreshToken?.Token == form.GetValueOrDefault(OAuthKeys.RefreshToken);

        // Otherwise a reply that comes after a logout or a newer login changes nothing, and the login fails.
        void Accept(TAccessToken token)
        {
            try
            {
                if (!IsStillWanted() && HoldsWhatItSpent())
                {
                    Log("A login with the refresh token was overtaken; its rotated tokens are kept.", LogType.Log);
                    SaveToken(token, isRenewal: true);
                    AnswerOvertaken(failed);
                    return;
                }

                if (!IsCurrent(IsStillWanted(), "login"))
                {
                    AnswerOvertaken(failed);
                    return;
                }

                if (!IsHeldBy(token.UserName))
                {
                    _tenure++;
                }

                SaveToken(token, isRenewal: false);
                LoginDone(HttpResult<LoginResult>.Successful(new LoginResult { UserName = token.UserName }));
                succeeded.SafeInvoke(token.DisplayName);
                tokenProcessor.SafeInvoke(token);
            }
            finally
            {
                grant?.End();
            }
        }

        void Refuse(string error, string body, int code)
        {
            try
            {
                if (!IsCurrent(IsStillWanted(), "login"))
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
                grant?.End();
            }
        }
    }

    /// <summary>A server that names no user lets no one be taken for the same user.</summary>
    private bool IsHeldBy(string? user) => user.HasValue() && CurrentAccessToken?.UserName == user;

    /// <param name="isStillWanted">Whether the reply still counts when it comes; if not, its failure is no error.</param>
    private Routine RequestToken(
        Dictionary<string, string?> form,
        Dictionary<string, string>? additionalHeaders,
        Action<TAccessToken> granted,
        Action<string, string, int> refused,
        Func<bool> isStillWanted
    )
    {
        return PostForm<TAccessToken>(
            UrlOf(TokenEndpoint, isFullUrl: true),
            form,
            Check,
            refused,
            additionalHeaders,
            isTokenRefreshCall: true,
            isStillWanted
        );

        void Check(TAccessToken? token)
        {
            if (token is { AccessToken.Length: > 0 })
            {
                granted(token);
            }
            else
            {
                refused(NoAccessToken, "", Errors.OK);
            }
        }
    }

    /// <summary>Whether the reply still counts; one that a logout or a newer login dropped is logged.</summary>
    private static bool IsCurrent(bool isStillWanted, string reply)
    {
        if (!isStillWanted)
        {
            Log($"The reply to a {reply} came after a logout or a newer login, and was dropped.", LogType.Log);
        }

        return isStillWanted;
    }
}
