using System.Security.Cryptography;
using Newtonsoft.Json;
using Quendra.Extensions;
using Quendra.Helpers;
using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

// The tokens held, and the file that keeps the refresh token.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const float TokenCheckSeconds = 5f;

    private static readonly TimeSpan RenewalMargin = TimeSpan.FromSeconds(5);

    private RefreshToken? _refreshToken;
    private Routine? _tokenCheck;

    /// <summary>Moves on at each logout and at each login of another user: a request belongs to one tenure.</summary>
    private int _tenure;

    /// <summary>Moves on whenever the held tokens change: at each login or renewal applied, and at each logout.</summary>
    private int _tokenGeneration;

    /// <summary>The longest <see cref="TokenGrantTimeOut"/>: about 49.7 days, the most that the timer holds.</summary>
    public static readonly TimeSpan LongestTokenGrantTimeOut = TimeSpan.FromMilliseconds(uint.MaxValue - 1);

    /// <summary>The most bytes of a token grant's reply that are read: far more than any token takes.</summary>
    public const int TokenReplyLimit = 1 << 20;

    private TimeSpan _tokenGrantTimeOut = TimeSpan.FromSeconds(100);

    /// <summary>
    /// How long, in real time, a token grant waits for its reply. Past it the grant fails as a network failure would,
    /// so that a connection that died silently cannot hold up the grants after it.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// The span is negative, or longer than <see cref="LongestTokenGrantTimeOut"/>: no grant may wait without end, and
    /// no nearest span that can be held would mean what was asked.
    /// </exception>
    public TimeSpan TokenGrantTimeOut
    {
        get => _tokenGrantTimeOut;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, TimeSpan.Zero);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, LongestTokenGrantTimeOut);
            _tokenGrantTimeOut = value;
        }
    }

    protected TAccessToken? CurrentAccessToken { get; private set; }
    protected RefreshToken? CurrentRefreshToken => _refreshToken;

    /// <summary>A client sets this once it knows its refresh token is void; nothing is sent until a logout.</summary>
    protected bool HasHandledFailedTokenRefresh { get; set; }

    protected bool NeedsTokenRefresh => TimeUntil(CurrentAccessToken?.ExpiresAt) < RenewalMargin;

    private bool ShouldRenew => NeedsTokenRefresh && !HasHandledFailedTokenRefresh;
    private string BearerAuthorization => $"Bearer {CurrentAccessToken?.AccessToken}";
    private Holding CurrentHolding => new(_tenure, _tokenGeneration);

    protected virtual void ProcessRefreshToken(TRefreshToken refreshToken, TAccessToken accessToken) { }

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

    /// <summary>The file goes first: if it cannot be deleted, the held token stays with it.</summary>
    /// <exception cref="IOException">The file could not be deleted.</exception>
    /// <exception cref="UnauthorizedAccessException">The file could not be deleted.</exception>
    protected void ClearRefreshToken()
    {
        if (RefreshTokenFile.Exists)
        {
            RefreshTokenFile.Delete();
        }

        _refreshToken = null;
    }

    /// <summary>Whether the refresh token held, or cached by an earlier run, is the user's. No name is no one's.</summary>
    private bool HasRefreshTokenOf(string? user) =>
        user.HasValue() && (_refreshToken ?? LoadRefreshToken())?.UserName == user;

    // A server's dates may be universal while ours are local.
    private static TimeSpan? TimeUntil(DateTime? moment) => moment?.ToUniversalTime() - WallClock.UtcNow;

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

    /// <summary>
    /// Holds the tokens of a reply. A reply with no refresh token keeps the one held only for a renewal or for the same
    /// user: a login of another user must not go on with the refresh token of the user before.
    /// </summary>
    /// <remarks>What may throw, the subclass's hook and the deleting of the cache, comes before anything changes.</remarks>
    private void SaveToken(TAccessToken token, bool isRenewal)
    {
        bool startsCheck = token is { ExpireTimeIsRefreshToken: false, ExpiresIn: not null, ExpiresAt: null };
        if (startsCheck)
        {
            token.ExpiresAt = WallClock.Now.AddSeconds(token.ExpiresIn.GetValueOrDefault());
        }

        TRefreshToken? refreshToken = token.RefreshToken.HasValue() ? NewRefreshToken(token) : null;
        if (refreshToken is null && !isRenewal && !HasRefreshTokenOf(token.UserName))
        {
            ClearRefreshToken();
        }

        Log("Access token updated", LogType.Log);
        _tokenGeneration++;
        CurrentAccessToken = token;
        DefaultHeaders[HeaderKeys.Authorization] = BearerAuthorization;

        // The refresh token comes before the check, which may need it at once.
        if (refreshToken is not null)
        {
            _refreshToken = refreshToken;
            WriteRefreshTokenFile(JsonConvert.SerializeObject(refreshToken));
        }

        if (startsCheck)
        {
            StopRoutine(_tokenCheck);
            _tokenCheck = StartRoutine(CheckToken(waitsFirst: isRenewal));
        }
    }

    private TRefreshToken NewRefreshToken(TAccessToken token)
    {
        var refreshToken = new TRefreshToken
        {
            Token = token.RefreshToken,
            ExpiresAt = token.ExpireTimeIsRefreshToken ? token.ExpiresAt : null,
            IssuedAt = token.IssuedAt,
            UserName = token.UserName,
        };
        ProcessRefreshToken(refreshToken, token);
        return refreshToken;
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
