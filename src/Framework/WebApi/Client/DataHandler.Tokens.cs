using System.Security.Cryptography;
using Newtonsoft.Json;
using Quendra.Extensions;
using Quendra.Helpers;
using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

// Getting, renewing and storing the tokens.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const float TokenCheckSeconds = 5f;
    private const string NoAccessToken = "The reply holds no access token.";
    private const string UpdateFailed = "Failed to update access token.";

    private static readonly TimeSpan RenewalMargin = TimeSpan.FromSeconds(5);

    private RefreshToken? _refreshToken;
    private Routine? _tokenCheck;
    private Renewal? _renewal;

    /// <summary>Moves on at each logout and at each login sent, so that a late reply can tell it is too late.</summary>
    private int _session;

    protected TAccessToken? CurrentAccessToken { get; private set; }
    protected RefreshToken? CurrentRefreshToken => _refreshToken;

    /// <summary>A client sets this once it knows its refresh token is void; nothing is sent until a logout.</summary>
    protected bool HasHandledFailedTokenRefresh { get; set; }

    protected bool NeedsTokenRefresh => TimeUntil(CurrentAccessToken?.ExpiresAt) < RenewalMargin;

    /// <summary>The renewal, or login with the refresh token, of this session that is under way.</summary>
    private Renewal? SpendUnderWay =>
        _renewal is { IsUnderWay: true } running && running.Session == _session ? running : null;

    private bool ShouldRenew => NeedsTokenRefresh && !HasHandledFailedTokenRefresh;
    private string BearerAuthorization => $"Bearer {CurrentAccessToken?.AccessToken}";

    protected virtual void ProcessRefreshToken(TRefreshToken refreshToken, TAccessToken accessToken) { }

    protected virtual void AccessTokenUpdateFailed(string error, string body, int responseCode) { }

    /// <summary>
    /// Renews the access token with the held refresh token. This is no login: the data set stays. While a renewal or
    /// a login with the refresh token is under way in this session, no other starts: the caller waits for that one's
    /// result, because a server that rotates refresh tokens accepts each only once.
    /// </summary>
    /// <param name="completed">Told whether that worked, however the attempt ends.</param>
    protected void UpdateAccessToken(Action<bool>? completed) => StartOrJoinRenewal(completed);

    /// <returns>The renewal that the caller waits for; null when none could start, and it has been told.</returns>
    private Renewal? StartOrJoinRenewal(Action<bool>? completed)
    {
        if (SpendUnderWay is { } running)
        {
            running.Add(completed);
            return running;
        }

        if (!SceneObject.IsActiveInHierarchy)
        {
            completed.SafeInvoke(false);
            return null;
        }

        var renewal = new Renewal(_session);
        renewal.Add(completed);
        _renewal = renewal;
        renewal.Routine = StartRoutine(Renew(renewal));
        return renewal;
    }

    /// <returns>
    /// Null when there is none, or none could be read. A file whose content is bad is deleted; one that could not be
    /// read this time, or not with this build's key, is kept, since it may be sound.
    /// </returns>
    protected TRefreshToken? LoadRefreshToken()
    {
        if (!RefreshTokenFile.Exists)
        {
            return null;
        }

        try
        {
            return ReadRefreshTokenFile();
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            EngineLog.Error($"Loading the refresh token failed: {WhyUnreadable(exception)}");
            RefreshTokenFile.Delete();
            return null;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Loading the refresh token failed: {exception.Message} The file is kept.");
            return null;
        }
    }

    /// <exception cref="FormatException">The file is to be enciphered, and is not cipher digits.</exception>
    /// <exception cref="CryptographicException">The cipher is damaged, or was made with another key.</exception>
    /// <exception cref="JsonException">The file holds no refresh token.</exception>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="ArgumentException">The key or the vector is missing.</exception>
    private TRefreshToken? ReadRefreshTokenFile()
    {
        string text = StoredFile.ReadText(RefreshTokenFile.FullName);
        if (!EncryptRefreshToken)
        {
            return JsonConvert.DeserializeObject<TRefreshToken>(text);
        }

        // The digits are read before the key is needed: without a key, text that is no cipher is still known to be bad.
        byte[] cipherBytes = Encrypter.ParseDigits(text);
        using var cipher = new Encrypter(EncryptionKeys, EncryptionVector);
        return JsonConvert.DeserializeObject<TRefreshToken>(cipher.Decrypt(cipherBytes));
    }

    /// <summary>The JSON reader quotes what it could not read, which here may be the token itself.</summary>
    private static string WhyUnreadable(Exception exception) =>
        exception is JsonException
            ? $"the file holds no refresh token ({exception.GetType().Name})."
            : exception.Message;

    protected void ClearRefreshToken()
    {
        _refreshToken = null;
        if (RefreshTokenFile.Exists)
        {
            RefreshTokenFile.Delete();
        }
    }

    // A server's dates may be universal while ours are local.
    private static TimeSpan? TimeUntil(DateTime? moment) => moment?.ToUniversalTime() - WallClock.UtcNow;

    private Routine RequestToken(
        Dictionary<string, string?> form,
        Dictionary<string, string>? additionalHeaders,
        Action<TAccessToken> granted,
        Action<string, string, int> refused
    )
    {
        return PostData<TAccessToken>(
            TokenEndpoint,
            form,
            Check,
            refused,
            isFullUrl: true,
            additionalHeaders,
            isTokenRefreshCall: true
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

    private IEnumerator Renew(Renewal renewal)
    {
        bool isRenewed = false;

        // In a routine of its own, so that this one goes on even if that one ends in an exception.
        yield return StartRoutine(AskForToken());
        bool isDropped = renewal.Session != _session;
        if (!isRenewed)
        {
            // One that a logout or a newer login dropped did not fail.
            Log(UpdateFailed, isDropped ? LogType.Log : LogType.Error);
        }

        renewal.Complete(isRenewed, isDropped);

        IEnumerator AskForToken()
        {
            if (_refreshToken?.Token is { Length: > 0 } token)
            {
                yield return RequestToken(RefreshForm(token), additionalHeaders: null, Accept, Refuse);
            }
        }

        // A reply that comes after a logout or a newer login belongs to a session that is over: it changes nothing.
        void Accept(TAccessToken token)
        {
            if (IsCurrent(renewal.Session, "renewal") && _refreshToken is not null)
            {
                SaveToken(token, isRenewal: true);
                isRenewed = true;
            }
        }

        void Refuse(string error, string body, int responseCode)
        {
            if (IsCurrent(renewal.Session, "renewal"))
            {
                AccessTokenUpdateFailed(error, body, responseCode);
            }
        }
    }

    /// <summary>Whether no logout and no newer login came since the session began; if one did, that is logged.</summary>
    private bool IsCurrent(int session, string reply)
    {
        if (session == _session)
        {
            return true;
        }

        Log($"The reply to a {reply} came after a logout or a newer login, and was dropped.", LogType.Log);
        return false;
    }

    private IEnumerator CheckToken(bool waitsFirst)
    {
        Wait pause = Wait.Seconds(TokenCheckSeconds);
        if (waitsFirst)
        {
            yield return pause;
        }

        while (true)
        {
            if (ShouldRenew)
            {
                UpdateAccessToken(completed: null);
            }

            yield return pause;
        }
    }

    private void SaveToken(TAccessToken token, bool isRenewal)
    {
        Log("Access token updated", LogType.Log);
        CurrentAccessToken = token;
        DefaultHeaders[HeaderKeys.Authorization] = BearerAuthorization;

        // The refresh token comes first, because the check may need it at once.
        bool startsCheck = token is { ExpireTimeIsRefreshToken: false, ExpiresIn: not null, ExpiresAt: null };
        if (startsCheck)
        {
            token.ExpiresAt = WallClock.Now.AddSeconds(token.ExpiresIn.GetValueOrDefault());
        }

        if (token.RefreshToken.HasValue())
        {
            KeepRefreshToken(token);
        }

        if (startsCheck)
        {
            StopRoutine(_tokenCheck);
            _tokenCheck = StartRoutine(CheckToken(waitsFirst: isRenewal));
        }
    }

    private void KeepRefreshToken(TAccessToken token)
    {
        var refreshToken = new TRefreshToken
        {
            Token = token.RefreshToken,
            ExpiresAt = token.ExpireTimeIsRefreshToken ? token.ExpiresAt : null,
            IssuedAt = token.IssuedAt,
            UserName = token.UserName,
        };
        ProcessRefreshToken(refreshToken, token);
        _refreshToken = refreshToken;
        WriteRefreshTokenFile(JsonConvert.SerializeObject(refreshToken));
    }

    /// <summary>A failure costs only the next start's automatic login, so it does not fail this one.</summary>
    private void WriteRefreshTokenFile(string json)
    {
        try
        {
            using Encrypter? cipher = CreateCipher();
            Directory.CreateDirectory(PersistentDataPath);
            AtomicFile.Write(RefreshTokenFile.FullName, cipher?.EncryptToString(json) ?? json, ownerOnly: true);
        }
        catch (Exception exception)
            when (AtomicFile.IsFileFailure(exception) || exception is ArgumentException or CryptographicException)
        {
            EngineLog.Error($"Saving the refresh token failed: {exception.Message}");
        }
    }

    /// <returns>Null only when the file is meant to be clear text; a missing key is an exception.</returns>
    private Encrypter? CreateCipher() => EncryptRefreshToken ? new Encrypter(EncryptionKeys, EncryptionVector) : null;
}
