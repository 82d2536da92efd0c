namespace Palvane.Engine;

/// <summary>The analytics service.</summary>
public interface IEventReporter
{
    void Initialize(EventReporterSettings settings);

    void Report(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Sends the buffered events now.</summary>
    void SendBuffer();
}
