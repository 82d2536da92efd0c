/*
 * Loads the version history from the player preferences when the service wakes, records the
 * running version if it is new, and then calls Init. A subclass can therefore query VersionHistory
 * from Init onwards, with the running version included. Stored data that cannot be read is kept
 * under a second key and replaced by an empty history, so start-up goes on.
 */
using Newtonsoft.Json;
using Quendra.Extensions;

namespace Quendra.Services;

/// <summary>
/// Keeps the history of installed versions and the user's file, and knows the app's languages and store page.
/// Translation and rating prompts are left to subclasses.
/// </summary>
public partial class AppServices : Singleton<AppServices>, IAppServices
{
    public const string VersionHistoryKey = "VersionHistoryKey";
    public const string HasRatedAppKey = "HasRatedAppKey";
    public const string DamagedVersionHistoryKey = VersionHistoryKey + ".damaged";

    private readonly LogHelper _logger = LogHelper.CreateDefaults("AppServices", new Hsv(0.49f, 0.7f, 0.74f).ToColor());
    private readonly int _frameRateInLowPowerMode = -1;
    private IAppManager? _appManager;

    public static bool IsDevMode => Application.IsDevelopmentBuild;

    public int FrameRateInLowPowerMode
    {
        get => _frameRateInLowPowerMode;
        init => _frameRateInLowPowerMode = value;
    }

    public IAppManager? AppManager
    {
        get => _appManager;
        set => _appManager = value;
    }

    public LogHelper Logger => _logger;
    /// <summary>
    /// Empty until Wake has run, so both version queries answer false before then.
    /// </summary>
    public VersionHistory VersionHistory { get; private set; } = new();

    /// <summary>
    /// A single entry must meet both conditions: 1.2.0 installed on 1 March satisfies "1.1" for 2
    /// March, but not for 28 February.
    /// </summary>
    public virtual bool HadMinVersionInstalledAt(string version, DateTime time) =>
        VersionHistory.HadMinVersionInstalledAt(version, time);

    public virtual bool HasVersionPriorTo(string version) => VersionHistory.HasVersionPriorTo(version);

    protected override void Wake()
    {
        VersionHistory = LoadVersionHistory();
        if (VersionHistory.Update())
        {
            _logger.LogInfo("Storing new version info for version {0}", Application.Version);
            this.SetPlayerPrefsObject(VersionHistoryKey, VersionHistory);
        }
        else
        {
            _logger.LogDebug("Version info was up-to-date");
        }

        Init();
    }

    protected virtual void Init() { }

    private VersionHistory LoadVersionHistory()
    {
        try
        {
            var history = this.GetPlayerPrefsObjectOrDefault<VersionHistory>(VersionHistoryKey);
            // A missing history, a missing list and a null entry all count as damage, because the
            // queries read each entry without a null check. The exception thrown below lands in
            // this method's own catch.
            bool isWhole = history?.Versions?.TrueForAll(entry => entry is not null) == true;
            return isWhole ? history! : throw new JsonException("Its list of versions is incomplete.");
        }
        catch (JsonException damage)
        {
            Log.Error($"The version history could not be read and was set aside: {damage.Message}");
            // The raw text must be copied now: Update will add the running version to the empty
            // history, and Wake then overwrites VersionHistoryKey.
            Preferences.SetString(DamagedVersionHistoryKey, Preferences.GetString(VersionHistoryKey));
            return new VersionHistory();
        }
    }

    /// <summary>The frame rate to keep to from a battery level down.</summary>
    public sealed class BatteryLevelSetup(int batteryLevel, int frameRate)
    {
        private readonly int _batteryLevel = batteryLevel;
        private readonly int _frameRate = frameRate;

        public int BatteryLevel => _batteryLevel;
        public int FrameRate => _frameRate;
    }
}
