using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Saves every registered <see cref="SaveableBehaviour"/> in one dictionary, from the saveable's key to the JSON
/// text of its members. It saves when asked to, and when the game pauses or quits.
/// </summary>
public class SaveManager : MonoSingleton<SaveManager>
{
    public const string SAVE_KEY = "SaveData";
    public const string DECRYPTED_SAVE_KEY = "DecryptedSaveData";

    private const string FileName = "UserData.json";
    private const string ReadableFileName = "UserDataForDebug.json";

    public SaveType saveType = SaveType.PlayerPrefs;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;
    public bool clearOnAwake;
    public bool clearOnQuit;
    public bool isDebugging;

    private readonly SaveStore plainStore = new PreferenceSaveStore(SAVE_KEY, isEncrypted: false);
    private readonly SaveStore encryptedStore = new PreferenceSaveStore(SAVE_KEY, isEncrypted: true);
    private readonly SaveStore fileStore = new FileSaveStore(FileName);
    private readonly List<SaveableBehaviour> saveBehaviours = [];
    private Dictionary<string, string> allData = [];
    private Dictionary<string, string> unencryptedData = [];
    private bool hasToldOfFailure;

    /// <summary>Whether the store was handed the last save made; not when that would have held more than is read.</summary>
    private bool storeHasLastSave = true;
    private bool isInitialised;
    private bool isLoadComplete;
    private SaveMetaData? metaData;

    public delegate void SaveComplete(string saveData);

    public delegate void LoadComplete(Dictionary<string, string> saveData);

    public static event SaveComplete OnSave = _ => { };
    public static event LoadComplete OnLoad = _ => { };

    public enum SaveType
    {
        PlayerPrefs = 0,
        PersistentDataPath = 1,
        EncryptedPlayerPrefs = 2,
    }

    public bool IsLoadComplete => isLoadComplete;
    public SaveMetaData? MetaData => metaData;
    public FileInfo JsonFile => new(Path.Combine(Application.DataFolder, FileName));

    /// <summary>An indented copy of the save file, for people. It is never read.</summary>
    public FileInfo JsonReadableFile => new(Path.Combine(Application.DataFolder, ReadableFileName));

    private bool IsEncrypted => saveType == SaveType.EncryptedPlayerPrefs;
    private bool UsesPreferences => saveType is SaveType.PlayerPrefs or SaveType.EncryptedPlayerPrefs;
    private SaveStore Store => UsesPreferences ? PreferenceStore(IsEncrypted) : fileStore;

    public static SaveManager Build() => new SceneObject(nameof(SaveManager)).Add<SaveManager>();

    /// <summary>Applies the object's members to those of <paramref name="existing"/> that have the same names.</summary>
    public static void Copy(SaveableBehaviour existing, JObject json) => SavedMembers.Apply(existing, json);

    /// <summary>Adds the saveable and loads it at once.</summary>
    public void RegisterToSave(SaveableBehaviour saveable)
    {
        Init();
        if (!saveBehaviours.Contains(saveable))
        {
            saveBehaviours.Add(saveable);
        }

        Restore(saveable);
    }

    public bool HasData(SaveableBehaviour saveable) =>
        saveBehaviours.Contains(saveable) && allData.GetValueOrDefault(saveable.UUID) is not null;

    /// <summary>The saveable's members as the save before the last held them; null when they cannot be read.</summary>
    public JObject? PreviousMembersOf(SaveableBehaviour saveable)
    {
        try
        {
            return Store.ReadPrevious()?.GetValueOrDefault(saveable.UUID) is { } text ? SavedMembers.Parse(text) : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    public void LoadSaveable(SaveableBehaviour saveable, string loadedData)
    {
        SavedMembers.Apply(saveable, loadedData);
        saveable.OnLoadComplete();
    }

    public void Load()
    {
        allData = UsesPreferences ? LoadFromPlayerPrefs(IsEncrypted) : LoadFromFile();
        saveBehaviours.ForEach(Restore);
        if (isDebugging)
        {
            Log.Info("[SaveManager]::Finished loading from " + Store.Name);
        }

        OnLoad(allData);
        isLoadComplete = true;
    }

    /// <summary>
    /// Returns once the save is on disk. If it cannot be written, that is logged, the old save stays whole, and the
    /// player is told the first time in the run. So it is too if the save would hold more than the game reads back:
    /// the last save that loads is never replaced by one that would not, and nothing is trimmed to fit.
    /// </summary>
    public void Save()
    {
        Dictionary<string, Dictionary<string, object?>> rawData = saveBehaviours.ToDictionary(
            saveable => saveable.UUID,
            SavedMembers.Collect
        );
        unencryptedData = [];
        string? written = TryWrite(rawData);
        Application.IsProgressUnsaved = written is null;
        if (written is not null)
        {
            OnSave(written);
        }
    }

    public Dictionary<string, string> LoadFromPlayerPrefs(bool isEncrypted) => PreferenceStore(isEncrypted).Read();

    public Dictionary<string, string> LoadFromFile() => fileStore.Read();

    public string SaveToPlayerPrefs(Dictionary<string, string> data, bool isEncrypted)
    {
        string written = PreferenceStore(isEncrypted).Write(data);
        if (isDebugging)
        {
            Log.Info("[SaveManager]::Data saved to PlayerPrefs");
        }

        return written;
    }

    /// <returns>The text of the readable copy.</returns>
    public string SaveToFile(
        Dictionary<string, string> compressedData,
        Dictionary<string, Dictionary<string, object?>> rawData
    )
    {
        string readable = JsonConvert.SerializeObject(rawData, Formatting.Indented);
        AtomicFile.Write(JsonReadableFile.FullName, readable);
        fileStore.Write(compressedData);
        return readable;
    }

    /// <summary>Deletes every preference, not only the save. Save files are left alone.</summary>
    public void ClearData()
    {
        if (UsesPreferences)
        {
            Preferences.DeleteAll();
            Preferences.TryFlush();
        }
    }

    public void ClearAndQuit()
    {
        clearOnQuit = true;
        Application.Quit();
    }

    /// <summary>Stores the dictionary (in the preferences only) and loads what is then stored.</summary>
    public void ReplaceSaveData(Dictionary<string, string> newData)
    {
        if (UsesPreferences)
        {
            SaveToPlayerPrefs(newData, IsEncrypted);
        }

        Load();
    }

    protected override void Init()
    {
        if (isInitialised)
        {
            return;
        }

        if (clearOnAwake)
        {
            ClearData();
        }

        metaData = GetComponent<SaveMetaData>();
        isLoadComplete = false;
        Load();
        Preferences.Flushed += OnPreferencesWritten;
        isInitialised = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Preferences.Flushed -= OnPreferencesWritten;
    }

    // By now the saveables have loaded, and the dialog is there to be shown.
    protected override void Start()
    {
        if (Store.WasDamaged)
        {
            Services
                .TryGet<IAlertDialog>()
                ?.Show(
                    Localization.Translate("Saving/DamagedTitle"),
                    Localization.Translate(allData.Count > 0 ? "Saving/Restored" : "Saving/StartedOver"),
                    Localization.Translate("Saving/Dismiss")
                );
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused && saveOnPause)
        {
            Save();
        }
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        if (clearOnQuit)
        {
            ClearData();
        }
        else if (saveOnQuit)
        {
            Save();
        }
    }

    /// <summary>Whether the data holds what the saveable can load; one that must have an entry has it.</summary>
    /// <param name="fault">Why not, when there is more to say than that it holds no record of the saveable.</param>
    private static bool HoldsRecordOf(SaveableBehaviour saveable, Dictionary<string, string> data, out string? fault)
    {
        fault = null;
        return data.GetValueOrDefault(saveable.UUID) is { } text
            ? SavedMembers.CanRead(saveable, text, out fault)
            : saveable.MembersOfEverySave.Count == 0;
    }

    private SaveStore PreferenceStore(bool isEncrypted) => isEncrypted ? encryptedStore : plainStore;

    // The preferences hold the last save made, so any later write of theirs, such as the last one as the game ends,
    // puts on disk a save that failed; but not one that they were never handed.
    private void OnPreferencesWritten()
    {
        if (UsesPreferences && storeHasLastSave)
        {
            Application.IsProgressUnsaved = false;
        }
    }

    /// <summary>
    /// Whatever stands in the save's place and does not hold the saveable's record is set aside, and the save before
    /// it read, until one does or none is left.
    /// </summary>
    private void Restore(SaveableBehaviour saveable)
    {
        while (Store.HoldsSave && !HoldsRecordOf(saveable, allData, out string? fault))
        {
            Store.SetAside(fault ?? Store.ReadFault);
            allData = Store.Read();
        }

        if (Store.WasDamaged)
        {
            ReleaseWhatDamageTook();
        }

        if (HasData(saveable))
        {
            LoadSaveable(saveable, allData[saveable.UUID]);
        }
        else
        {
            saveable.OnFirstLoad();
        }
    }

    /// <summary>
    /// What was set aside may have been many times the size of a record, and reading it left that much behind: it is
    /// given back before the game builds its scenes, so that damage costs a start no more than a record would.
    /// </summary>
    private static void ReleaseWhatDamageTook() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private string? TryWrite(Dictionary<string, Dictionary<string, object?>> rawData)
    {
        try
        {
            // Each saveable's text is counted as it is written, by the rules that read it back.
            storeHasLastSave = false;
            allData = rawData.ToDictionary(entry => entry.Key, entry => BoundedJsonWriter.Serialize(entry.Value));
            storeHasLastSave = true;
            return saveType switch
            {
                SaveType.PlayerPrefs or SaveType.EncryptedPlayerPrefs => SaveToPlayerPrefs(allData, IsEncrypted),
                SaveType.PersistentDataPath => SaveToFile(allData, rawData),
                _ => "",
            };
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The game could not be saved to {Store.Name}: {exception.Message}");
            TellOfFailure(exception);
            return null;
        }
    }

    /// <summary>Once in a run: later failures are only logged. A failure while quitting has no one to tell.</summary>
    private void TellOfFailure(Exception exception)
    {
        if (hasToldOfFailure || Application.IsQuitRequested)
        {
            return;
        }

        hasToldOfFailure = true;
        Services
            .TryGet<IAlertDialog>()
            ?.Show(
                Localization.Translate(ShoeTextureManager.FailedTitleKey),
                Localization.Translate(
                    AtomicFile.IsOutOfSpace(exception) ? "Saving/ProgressDiskFull" : "Saving/ProgressFailed"
                ),
                Localization.Translate(ShoeTextureManager.DismissKey)
            );
    }
}
