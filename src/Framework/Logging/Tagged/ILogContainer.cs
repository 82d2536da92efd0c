namespace Quendra;

/// <summary>A logger's history, packed for an <see cref="ILogPublisher"/>.</summary>
public interface ILogContainer
{
    DateTime TimeStamp { get; set; }
    string AppName { get; set; }
    string Tag { get; set; }

    /// <summary>One line for each distinct message.</summary>
    string CompactLogs { get; }

    bool ContainsLogs { get; }
    LoggingEnvironment Environment { get; set; }
}
