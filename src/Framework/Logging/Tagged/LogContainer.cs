/*
 * Carries a logger's history, with its tag and environment, to a publisher.
 */
namespace Quendra;

public sealed class LogContainer(IEnumerable<LogItem>? logs, string tag, LoggingEnvironment environment) : ILogContainer
{
    public DateTime TimeStamp { get; set; } = WallClock.UtcNow;
    /// <summary>
    /// A list of its own, so the items outlast the clearing of the history they came from; null
    /// when none was kept.
    /// </summary>
    public List<LogItem>? Logs { get; set; } = logs?.ToList();
    public string AppName { get; set; } = Application.ProductName;
    public LoggingEnvironment Environment { get; set; } = environment;
    public string Tag { get; set; } = tag;

    public string CompactLogs =>
        string.Concat((Logs ?? []).DistinctBy(item => item.Message).Select(item => item + System.Environment.NewLine));

    public bool ContainsLogs => Logs is { Count: > 0 };
}
