namespace Quendra.Services;

public interface IAppManager
{
    /// <summary>How often the app has been started.</summary>
    int SessionCount { get; }
}
