/*
 * Receives analytics events, standard ones by enum value, others by name.
 */
namespace Quendra.Services;

public interface IAnalyticsEventListener
{
    void RecordStandardEvent(AnalyticsEventType type, IAnalyticsEventData data);
    void RecordCustomEvent(string type, IAnalyticsEventData data);
}
