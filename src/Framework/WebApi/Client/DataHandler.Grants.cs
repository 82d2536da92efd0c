using Quendra.Extensions;
using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

// Sending a token grant and taking its reply. Which of them may go out when is the grant queue's to say.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const string NoAccessToken = "The reply holds no access token.";
    private const string UnsendableAccessToken = "The reply holds an access token that cannot be sent in a header.";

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

    /// <summary>
    /// Sends a login with the token in the cache file, in its turn. Made at once, a form or a host that cannot be sent
    /// throws to the caller; made later, its caller has long returned, and the failed callable hears why, once.
    /// </summary>
    /// <exception cref="ArgumentException">Made at once, and a key of the form occurs twice, or a header is bad.</exception>
    /// <exception cref="InvalidOperationException">Made at once, and the host is not one that requests may go to.</exception>
    private void LogInWithStoredRefreshToken(TokenGrant grant, LoginCallables answer, bool isAtOnce)
    {
        string? token = LoadRefreshToken()?.Token;
        if (!token.HasValue())
        {
            Fail("No refresh token is stored.", Errors.Unauthorized);
            return;
        }

        Action<string>? cannotSend = isAtOnce ? null : message => TellCannotSend(answer, message);
        Dictionary<string, string?> form;
        try
        {
            form = WithRequestParameters(RefreshForm(token));
        }
        catch (ArgumentException exception) when (cannotSend is not null)
        {
            cannotSend(exception.Message);
            return;
        }

        Authenticate(form, answer.Succeed, answer.Fail, refused: Fail, spend: grant, cannotSend: cannotSend);

        void Fail(string? msg, int responseCode) =>
            TryHandleFailedRefreshTokenLogin(answer.Succeed, answer.Fail, msg, responseCode);
    }

    /// <summary>Said once: to the caller, or when there is none, to the log.</summary>
    private static void TellCannotSend(LoginCallables answer, string message)
    {
        if (answer.HearsFailure)
        {
            answer.Fail(message, Errors.UnknownStatus.Code);
        }
        else
        {
            LogError(message);
        }
    }

    /// <summary>Not through <see cref="TryHandleFailedRefreshTokenLogin"/>: the token may well be sound.</summary>
    private static void AnswerOvertaken(Action<string?, int> failed) => failed(OvertakenLogin, Errors.Conflict);

    /// <param name="refused">Hears of a refusal in place of <paramref name="failed"/>, which always hears of an
    /// overtaken login.</param>
    /// <param name="spend">The turn of a login that spends the refresh token; other logins go out at once, and
    /// renewals wait for them.</param>
    /// <param name="cannotSend">Hears why the grant cannot be sent, which is otherwise thrown to the caller.</param>
    /// <exception cref="ArgumentException">A header holds a line break.</exception>
    /// <exception cref="InvalidOperationException">The host is not one that requests may go to.</exception>
    private void Authenticate(
        Dictionary<string, string?> form,
        Action<string?>? succeeded,
        Action<string?, int>? failed,
        Dictionary<string, string>? additionalHeaders = null,
        Action<TAccessToken>? tokenProcessor = null,
        Action<string?, int>? refused = null,
        TokenGrant? spend = null,
        Action<string>? cannotSend = null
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

        var answer = new LoginCallables(succeeded, failed);
        int session = 0;
        TokenGrant? grant = null;
        Func<Routine> send;
        try
        {
            send = PrepareTokenRequest(form, additionalHeaders, Accept, Refuse, IsStillWanted, Broke);
        }
        catch (Exception exception)
            when (cannotSend is not null && exception is ArgumentException or InvalidOperationException)
        {
            cannotSend(exception.Message);
            return;
        }

        // Only now that nothing can fail: a login that could not be sent overtakes none.
        session = ++_session;
        if (spend is null)
        {
            _overtakings++;
        }

        // Known to the queue once sent, so that a login which could not be sent holds up no renewal.
        Routine reply = send();
        grant = spend ?? _grants.LoginSent();
        grant.Routine = reply;

        bool IsStillWanted() => session == _session;

        // A grant that spends the refresh token is judged by the refresh token that it spent, as a renewal is: the
        // server has rotated it, so while the client still holds it the new tokens are kept even when a newer login
        // overtook it (one that failed, or one of the same user that brought no refresh token), or the session would go
        // on with a refresh token that is void. Kept, they are no login: no event, no new data set, and the login still
        // fails as overtaken.
        bool HoldsWhatItSpent() => spend is not null && StillHolds(form.GetValueOrDefault(OAuthKeys.RefreshToken));

        // Otherwise a reply that comes after a logout or a newer login changes nothing, and the login fails.
        void Accept(TAccessToken token)
        {
            try
            {
                if (!IsStillWanted() && HoldsWhatItSpent())
                {
                    Log("A login with the refresh token was overtaken; its rotated tokens are kept.", LogType.Log);
                    SaveToken(token, isRenewal: true);
                    AnswerOvertaken(answer.Fail);
                    return;
                }

                if (!IsCurrent(IsStillWanted(), "login"))
                {
                    AnswerOvertaken(answer.Fail);
                    return;
                }

                bool isAnotherUser = !IsHeldBy(token.UserName);
                SaveToken(token, isRenewal: false);
                if (isAnotherUser)
                {
                    _tenure++;
                }

                LoginDone(HttpResult<LoginResult>.Successful(new LoginResult { UserName = token.UserName }));
                answer.Succeed(token.DisplayName);
                EngineLog.Guard(token, taken => tokenProcessor?.Invoke(taken));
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
                    AnswerOvertaken(answer.Fail);
                    return;
                }

                if (!GetServerError(body, out string? detail, ref code))
                {
                    HandleLoginError(error);
                    detail = "An unknown login error occurred.";
                }

                (refused ?? answer.Fail)(detail, code);
            }
            finally
            {
                grant?.End();
            }
        }

        // Whatever broke the handling of the reply, the grant is over and its caller hears of it, once.
        void Broke(Exception exception)
        {
            grant?.End();
            answer.Fail(exception.Message, Errors.UnknownStatus.Code);
        }
    }

    /// <summary>Whether a session is held whose refresh token is this one, which a grant in flight may have spent.</summary>
    private bool StillHolds(string? refreshToken) =>
        refreshToken.HasValue() && CurrentAccessToken is not null && _refreshToken?.Token == refreshToken;

    /// <summary>A server that names no user lets no one be taken for the same user.</summary>
    private bool IsHeldBy(string? user) => user.HasValue() && CurrentAccessToken?.UserName == user;

    /// <summary>
    /// Makes a token grant's request, which can fail, and returns what sends it, which cannot: so a caller can leave
    /// every change of its own until the grant is sure to go out.
    /// </summary>
    /// <param name="isStillWanted">Whether the reply still counts when it comes; if not, its failure is no error.</param>
    /// <param name="broke">Told when the handling of the reply threw, before that goes on to be logged.</param>
    /// <exception cref="ArgumentException">A header holds a line break.</exception>
    /// <exception cref="InvalidOperationException">The host is not one that requests may go to.</exception>
    private Func<Routine> PrepareTokenRequest(
        Dictionary<string, string?> form,
        Dictionary<string, string>? additionalHeaders,
        Action<TAccessToken> granted,
        Action<string, string, int> refused,
        Func<bool> isStillWanted,
        Action<Exception>? broke = null
    )
    {
        WebRequest request = FormRequest(UrlOf(TokenEndpoint, isFullUrl: true), form);
        request.TimeLimit = TokenGrantTimeOut;
        request.ReplyLimit = TokenReplyLimit;
        Prepare(request, additionalHeaders, WebRequest.FormContentType);
        return () => Start(request, Process, isTokenRefreshCall: true);

        void Process(WebRequest answered)
        {
            try
            {
                ProcessFormResult<TAccessToken>(answered, Check, refused, isTokenReply: true, isStillWanted);
            }
            catch (Exception exception) when (broke is not null)
            {
                broke(exception);
                throw;
            }
        }

        void Check(TAccessToken? token)
        {
            if (token is not { AccessToken.Length: > 0 })
            {
                refused(NoAccessToken, "", Errors.OK);
            }
            else if (!CanGoInHeader(token.AccessToken))
            {
                Log(UnsendableAccessToken, isStillWanted() ? LogType.Error : LogType.Log);
                refused(UnsendableAccessToken, "", Errors.OK);
            }
            else
            {
                granted(token);
            }
        }
    }

    /// <summary>
    /// Whether the text can go into a header as it is: printable ASCII, spaces and tabs. A line break would smuggle in
    /// other headers, and the HTTP client sends nothing else.
    /// </summary>
    private static bool CanGoInHeader(string value) => value.All(each => each is '\t' or (>= ' ' and <= '~'));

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
