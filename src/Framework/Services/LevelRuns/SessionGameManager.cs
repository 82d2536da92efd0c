/*
 * Creates a session for a level, passes play, pause and resume on to it, and on completion raises
 * an event and stores the progress. Storing needs a subclass that supplies ProgressFile, and
 * happens only if the level lies further on in the library than the stored one. The record is
 * cached in memory, but is read from the file again before that comparison. Calls that need a
 * session log an error and do nothing when there is none.
 */
using Newtonsoft.Json;
using Quendra.Helpers;

namespace Quendra.Services;

/// <summary>Directs a game of levels: one timed session at a time, and a file of the furthest level passed.</summary>
public abstract class SessionGameManager<TManager, TSession, TLevel, TLevelLibrary, TProgress> : Singleton<TManager>
    where TManager : Component
    where TSession : GameSessionBase<TLevel>, new()
    where TLevel : GenericLevelSetup
    where TLevelLibrary : GenericLevelLibrary<TLevel>
    where TProgress : ProgressData, new()
{
    private readonly LogHelper _logger = LogHelper.CreateDefaults("GameManager", new Color(0f, 1f, 0f));
    private readonly TLevelLibrary _levelLibrary = null!;
    /// <summary>
    /// When off, completing a session still raises the event, and a subclass must call
    /// StoreProgress itself.
    /// </summary>
    private readonly bool _storeProgressOnComplete = true;
    private TProgress? _cachedProgress;

    public event Action<TSession>? SessionCompleted;

    public TLevelLibrary LevelLibrary
    {
        get => _levelLibrary;
        init => _levelLibrary = value;
    }

    public bool StoreProgressOnComplete
    {
        get => _storeProgressOnComplete;
        init => _storeProgressOnComplete = value;
    }

    public LogHelper Logger => _logger;
    public TSession? Session { get; private set; }
    public TLevel? CurrentLevel => Session?.Level;
    public bool HasSessionRunning => Session is not null;
    public bool StoresProgress => ProgressFile is not null;
    /// <summary>
    /// The file is read on first use and the result kept. A null result is not kept, so a missing
    /// or unreadable file is tried again at the next access.
    /// </summary>
    public TProgress? CurrentProgress => StoresProgress ? _cachedProgress ??= RestoreCurrentProgress() : null;
    public bool HasStoredProgress => CurrentProgress is not null;

    /// <summary>Without one, no progress is stored.</summary>
    protected virtual FileInfo? ProgressFile => null;

    public virtual void ClearProgress()
    {
        // File.Exists looks at the disk now, while a FileInfo that is reused may hold an older
        // answer.
        if (ProgressFile is { } file && File.Exists(file.FullName))
        {
            file.Delete();
        }

        // Without this, CurrentProgress would go on returning the deleted record.
        _cachedProgress = null;
    }

    public virtual TSession CreateNewSession(string levelName, bool startSession) =>
        CreateNewSession(_levelLibrary.GetLevelByName(levelName), startSession);

    /// <summary>A running session is dropped, not completed.</summary>
    public virtual TSession CreateNewSession(TLevel? level, bool startSession)
    {
        Session = new TSession();
        Session.SetLevel(level);
        // The level is already set, so an override can read it, and the timer is not yet running,
        // so set-up time is not counted.
        SetupNewSession(Session);
        if (startSession)
        {
            Session.Start();
        }

        return Session;
    }

    public virtual void CheckIfSessionCompleted()
    {
        // Useful with a session type that overrides IsCompleted with its own rule, since the base
        // property turns true only after Complete has run.
        if (Session is { IsCompleted: true })
        {
            ConfirmSessionCompleted();
        }
    }

    public virtual void ConfirmSessionCompleted()
    {
        if (SessionOrComplain() is not { } session)
        {
            return;
        }

        // Adds the stretch since the last resume, so ElapsedSeconds is final only after this call.
        // If the session was paused, nothing is added.
        session.Complete();
        _logger.LogInfo(
            "Session completed for level {0} in {1:N1} seconds",
            session.Level?.Name,
            session.ElapsedSeconds
        );
        // Handlers run before the progress is stored, so they still see the previous record. The
        // local variable keeps the completed session even if a handler creates a new one.
        SessionCompleted?.Invoke(session);
        if (StoresProgress && _storeProgressOnComplete)
        {
            StoreIfFurthest(session);
        }
    }

    public virtual void Play() => SessionOrComplain()?.Start();

    public virtual void Pause() => SessionOrComplain()?.Pause();

    public virtual void Resume() => SessionOrComplain()?.Resume();

    protected virtual void SetupNewSession(TSession session) { }

    protected virtual void StoreProgress(TSession session)
    {
        // Requires a ProgressFile; ConfirmSessionCompleted checks StoresProgress before coming
        // here.
        string path = ProgressFile!.FullName;
        _logger.LogInfo("Storing progress at {0}", path);
        TProgress progress = GetCurrentProgress(session);
        progress.SavedAt = WallClock.UtcNow;
        AtomicFile.Write(path, JsonConvert.SerializeObject(progress));
    }

    protected virtual TProgress GetCurrentProgress(TSession session)
    {
        // Reuses the cached record, so fields that a derived progress type adds are carried over.
        // The cached object is changed in place, whereas a new one is not put into the cache and
        // is read back from the file later.
        TProgress progress = _cachedProgress ?? new TProgress();
        progress.LevelPassed = session.Level?.Name;
        progress.LevelIndexPassed = IndexOf(session.Level);
        return progress;
    }

    protected virtual TProgress? RestoreCurrentProgress()
    {
        if (ProgressFile?.FullName is not { } path || !File.Exists(path))
        {
            return null;
        }

        try
        {
            // Empty text deserializes to null. The exception turns that into the same logged
            // failure as malformed text or a failed read.
            TProgress progress =
                JsonConvert.DeserializeObject<TProgress>(File.ReadAllText(path))
                ?? throw new InvalidDataException("The file is empty.");
            _logger.Log("Restored progress at level {0}", LogType.Log, progress.LevelPassed);
            return progress;
        }
        catch (Exception failure)
        {
            _logger.LogError("Failed to read progress in {0}: {1}", GetType().Name, failure.Message);
            return null;
        }
    }

    // The file is read again, so that a record stored meanwhile is the one that is carried on.
    private void StoreIfFurthest(TSession session)
    {
        _cachedProgress = RestoreCurrentProgress();
        // An equal index also skips saving: with 3 stored, finishing level 3 changes nothing and
        // level 4 is stored. Without a record the comparison with null is false, so the progress
        // is stored.
        if (_cachedProgress?.LevelIndexPassed >= IndexOf(session.Level))
        {
            Log.Info("Current saved level is higher than current level, no need for saving");
        }
        else
        {
            StoreProgress(session);
        }
    }

    /// <summary>
    /// The position in the library, or -1 when no level has that name. Stored indexes rely on this
    /// order, so rearranging the levels changes what an existing record means.
    /// </summary>
    private int IndexOf(TLevel? level) => _levelLibrary.Levels.FindIndex(each => each.Name == level?.Name);

    private TSession? SessionOrComplain()
    {
        if (Session is null)
        {
            _logger.LogError("No session created");
        }

        return Session;
    }
}
