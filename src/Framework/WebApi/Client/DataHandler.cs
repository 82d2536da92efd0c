using System.Text;
using Quendra.Extensions;

namespace Quendra.Data;

/// <summary>
/// A client of the account server: it logs a user in, keeps the tokens fresh, and sends requests whose results come
/// back as callbacks on the main thread. A concrete client supplies the settings and the data set.
/// </summary>
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken> : DataHandlerBase, ILoginHandler
    where TDataSet : IDataSet, new()
    where TAccessToken : DataHandlerBase.AccessTokenData
    where TRefreshToken : DataHandlerBase.RefreshToken, new()
{
    private const string VersionHeader = "api-version";
    private const string BasicAuthHeader = "Authorization";

    /// <summary>Whether a return to the application may force a fresh login.</summary>
    protected bool _usesAuthentication = true;
    protected string? _apiVersion;

    /// <summary>The version travels in a header rather than in the path.</summary>
    protected bool _setVersionInHeader;
    protected bool _autoInit = true;
    protected bool _autoInitAnonymous;

    /// <summary>In a development build, every login fails at once.</summary>
    protected bool _fakeLoginError;

    /// <summary>In a development build, the client behaves as if offline.</summary>
    protected bool _fakeConnectionLost;
    protected string _clientId = "MobileApp";
    protected string? _clientSecret;

    /// <summary>The word, agreed with the server, that stands in for the password in an external login.</summary>
    protected string? _externalLoginPassword;
    protected string _tokenEndpoint = "Token";
    protected string _apiRootPath = "api";
    protected BasicAuthUser _basicAuthUser = new();
    protected HttpParameter[] _tokenRequestParameters = [];
    protected DefaultModelKeys _modelKeys = new();

    /// <summary>Minutes away from the application after which a fresh login is forced.</summary>
    protected float _forceRefreshTokenInterval = 1440f;

    /// <summary>Seconds of game time; 0 or less means none.</summary>
    protected float _defaultTimeOut = -1f;

    /// <summary>Seconds of game time after which a request is reported as long; 0 or less means never.</summary>
    protected float _longRequestWarning = -1f;

    private static DataHandler<TDataSet, TAccessToken, TRefreshToken>? _thisInstance;

    private Dictionary<string, string?> _defaultAuthData = [];
    private bool _hasInitialized;
    private bool _allowAnonymous;

    /// <summary>The message, and whether to show it in a wrapper.</summary>
    public event Action<string, bool>? BreakingErrorOccurred;

    /// <summary>The message, whether to show it in a wrapper, and how to try again.</summary>
    public event Action<string, bool, Action?>? RecoverableErrorOccurred;
    public event Action? PostSucceeded;
    public event Action<string>? PostFailed;

    /// <summary>The client of this type in the scene, if there is one; never one that has been destroyed.</summary>
    public static DataHandler<TDataSet, TAccessToken, TRefreshToken>? ThisInstance =>
        _thisInstance.Exists()
            ? _thisInstance
            : _thisInstance = GetObject<DataHandler<TDataSet, TAccessToken, TRefreshToken>>();

    public string? ApiVersion => _apiVersion;

    /// <summary>The form fields that every token request starts with.</summary>
    public Dictionary<string, string?> DefaultAuthData
    {
        get => _defaultAuthData;
        set => _defaultAuthData = value;
    }

    protected string ClientId => _clientId;
    protected Dictionary<string, string> DefaultHeaders { get; set; } = [];
    protected virtual string TokenEndpoint => _tokenEndpoint;
    protected virtual IOAuthKeys OAuthKeys => _modelKeys.OAuth;
    protected virtual IHeaderKeys HeaderKeys => _modelKeys.Headers;
    protected virtual HttpParameter[] TokenRequestParameters => _tokenRequestParameters;

    protected bool HasInternet =>
        Application.IsNetworkReachable && !(_fakeConnectionLost && Application.IsDevelopmentBuild);

    /// <exception cref="InvalidOperationException">No configured host has the chosen name.</exception>
    protected string WebApiHost =>
        ServiceHosts.Find(host => host.Name == HostName)?.Url
        ?? throw new InvalidOperationException($"No service host is named \"{HostName}\".");

    public void Init() => Init(allowAnonymous: false);

    /// <summary>Builds the default headers and the token form from scratch.</summary>
    public void Init(bool allowAnonymous)
    {
        _allowAnonymous = allowAnonymous;
        _hasInitialized = true;
        DefaultHeaders = [];
        if (_apiVersion.HasValue() && _setVersionInHeader)
        {
            DefaultHeaders[VersionHeader] = _apiVersion;
        }

        if (_basicAuthUser.IsComplete)
        {
            AddBasicAuthHeaders();
        }

        _defaultAuthData = new()
        {
            { OAuthKeys.ClientId, _clientId },
            { OAuthKeys.ClientSecret, _clientSecret },
            { OAuthKeys.DeviceId, Device.Id },
        };
        BeginAuthenticate(_defaultAuthData);
        if (AllowAnonymous)
        {
            AnonymousInitDone();
        }
    }

    protected static Dictionary<string, object?> ConvertToDictionary(object data) =>
        data.GetType().GetProperties().ToDictionary(property => property.Name, property => property.GetValue(data));

    protected static void Log(string msg, LogType logType)
    {
        switch (logType)
        {
            case LogType.Warning:
                Instance?.Logger.LogWarning(msg);
                break;
            case LogType.Log:
                Instance?.Logger.LogInfo(msg);
                break;
            case LogType.Error or LogType.Assert or LogType.Exception:
                Instance?.Logger.LogError(msg);
                break;
        }
    }

    protected static void LogError(string msg) => Log(msg, LogType.Error);

    protected static void LogWarning(string msg) => Log(msg, LogType.Warning);

    protected static void LogDebug(string msg) => Instance?.Logger.LogDebug(msg);

    protected override void Wake()
    {
        if (_autoInit)
        {
            Init(_autoInitAnonymous);
        }

        AwakeDone();
    }

    protected virtual void AwakeDone() { }

    protected virtual void AnonymousInitDone() { }

    protected virtual void BeginAuthenticate(Dictionary<string, string?> authData) { }

    protected virtual void AddBasicAuthHeaders()
    {
        byte[] credentials = Encoding.Latin1.GetBytes($"{_basicAuthUser.Username}:{_basicAuthUser.Password}");
        DefaultHeaders[BasicAuthHeader] = $"Basic {Convert.ToBase64String(credentials)}";
    }

    protected virtual void AddDefaultHeaders(Dictionary<string, string> headers) { }

    protected virtual void HandleOfflineMode() => RaiseBreakingError("No internet connection detected.", false);

    protected virtual void HandleServerError(string error, int responseCode) { }

    /// <param name="isFullPath">The route starts at the host, or is a whole URL on it, and has no root or version.</param>
    protected virtual string CreateApiUrl(string route, bool isFullPath, string? rootPath)
    {
        string path = route.ToLowerInvariant();
        if (isFullPath)
        {
            return Urls.HaveSameOrigin(path, WebApiHost) ? path : $"{WebApiHost}/{path}";
        }

        string root = rootPath.HasValue() ? rootPath : _apiRootPath;
        string? version = _setVersionInHeader ? null : _apiVersion;
        return $"{WebApiHost}/{Segment(root)}{Segment(version)}{path}";

        static string Segment(string? name) => name.HasValue() ? name + "/" : "";
    }

    /// <returns>With nothing to add, the live <see cref="DefaultHeaders"/> rather than a copy.</returns>
    protected virtual Dictionary<string, string> GetAllHeaders(Dictionary<string, string>? additionalHeaders)
    {
        if (additionalHeaders is null)
        {
            return DefaultHeaders;
        }

        var headers = new Dictionary<string, string>(DefaultHeaders);
        foreach ((string name, string value) in additionalHeaders)
        {
            headers[name] = value;
        }

        return headers;
    }

    protected void RaiseBreakingError(string msg, bool useWrapper) => BreakingErrorOccurred.SafeInvoke(msg, useWrapper);

    protected void RaiseRecoverableError(string msg, Action? callback, bool useWrapper) =>
        RecoverableErrorOccurred.SafeInvoke(msg, useWrapper, callback);

    protected void OnPostSucceeded() => PostSucceeded.SafeInvoke();

    protected void OnPostFailed(string error) => PostFailed.SafeInvoke(error);
}
