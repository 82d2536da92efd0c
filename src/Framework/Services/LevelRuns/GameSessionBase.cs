namespace Quendra.Services;

/// <summary>One timed attempt at a level.</summary>
public class GameSessionBase<TLevel>
    where TLevel : class
{
    /// <summary>When the timer was last set going; none while it stands.</summary>
    private float? _startTime;

    public DateTime CreatedAt { get; } = WallClock.UtcNow;
    public DateTime? StartedAt { get; private set; }
    public DateTime? CompletedAt { get; private set; }

    /// <summary>Game time, up to the last pause.</summary>
    public float ElapsedSeconds { get; private set; }

    public TLevel? Level { get; private set; }
    public virtual bool IsCompleted => CompletedAt.HasValue;

    public void SetLevel(TLevel? level) => Level = level;

    public void Start()
    {
        StartedAt = WallClock.UtcNow;
        Resume();
    }

    public void Resume() => _startTime = Time.Now;

    public void Pause()
    {
        ElapsedSeconds += Time.Now - _startTime ?? 0f;
        _startTime = null;
    }

    public void Complete()
    {
        Pause();
        CompletedAt = WallClock.UtcNow;
    }
}
