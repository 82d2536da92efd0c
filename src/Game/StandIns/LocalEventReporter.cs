namespace Palvane.Game.StandIns;

public sealed class LocalEventReporter : IEventReporter
{
    private const string Service = "analytics";

    public void Initialize(EventReporterSettings settings) => ServiceJournal.Write(Service, "initialize");

    public void Report(string name, IReadOnlyDictionary<string, object> parameters) =>
        ServiceJournal.Write(Service, name, parameters);

    // Every event is written as it comes, so nothing is ever waiting.
    public void SendBuffer() { }
}
