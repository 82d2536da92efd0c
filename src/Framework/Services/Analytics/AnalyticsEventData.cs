namespace Quendra.Services;

/// <param name="additionalParams">No name may come twice.</param>
public class AnalyticsEventData(IEnumerable<KeyValuePair<string, object>>? additionalParams = null)
    : IAnalyticsEventData
{
    public Dictionary<string, object> MetaData { get; } = new(additionalParams ?? []);
}
