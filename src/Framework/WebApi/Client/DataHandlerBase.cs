namespace Quendra.Data;

/// <summary>
/// What every web-API client has, whatever its data: the hosts, the logger and the refresh-token file. The protected
/// fields are settings, which a concrete client fills in its constructor.
/// </summary>
public abstract partial class DataHandlerBase : QuendraBase
{
    private const string RefreshTokenFileName = "ua";

    protected ServiceHost _host = ServiceHost.LocalHost;
    protected ServiceHostSetup _selectedHost = new();
    protected string? _hostName;
    protected List<ServiceHostSetup> _serviceHosts = [];
    protected bool _encryptRefreshToken = true;
    protected LogHelper _logger = LogHelper.CreateDefaults("DataHandler");

    /// <summary>32 bytes, from the deployment. Without them no enciphered refresh token is stored.</summary>
    protected byte[] _encryptionKeys = [];

    /// <summary>16 bytes, from the deployment.</summary>
    protected byte[] _encryptionVector = [];

    /// <summary>The client in the scene, if there is one.</summary>
    public static DataHandlerBase? Instance => field.Exists() ? field : field = GetObject<DataHandlerBase>();

    public ServiceHost Host
    {
        get => _host;
        set => _host = value;
    }

    public ServiceHostSetup SelectedHost
    {
        get => _selectedHost;
        set => _selectedHost = value;
    }

    /// <summary>Which of the <see cref="ServiceHosts"/> the requests go to.</summary>
    public string? HostName
    {
        get => _hostName;
        set => _hostName = value;
    }

    public List<ServiceHostSetup> ServiceHosts => _serviceHosts;

    public LogHelper Logger
    {
        get => _logger;
        protected set => _logger = value;
    }

    public string PersistentDataPath => Application.IsDevelopmentBuild ? DebugPersistentPath : Application.DataFolder;

    public abstract bool IsFullyLoaded { get; }
    public abstract DataStoreStatus Status { get; protected set; }

    protected virtual string DebugPersistentPath => Application.DataFolder;
    protected bool EncryptRefreshToken => _encryptRefreshToken;
    protected byte[] EncryptionKeys => _encryptionKeys;
    protected byte[] EncryptionVector => _encryptionVector;
    protected FileInfo RefreshTokenFile => new($"{PersistentDataPath}/{RefreshTokenFileName}.cache");
}
