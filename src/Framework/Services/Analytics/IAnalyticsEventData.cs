namespace Quendra.Services;

public interface IAnalyticsEventData
{
    /// <summary>The event's parameters by name.</summary>
    Dictionary<string, object> MetaData { get; }
}
