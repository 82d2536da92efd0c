using Serilog.Core;
using Serilog.Events;

namespace Orrindel.Logging;

[LogEnricher]
public sealed class DefaultLogEnricher : ILogEventEnricher
{
    private readonly string userName = Environment.UserName;
    private readonly string machineName = Environment.MachineName;

    public void Enrich(LogEvent logEvent, ILogEventPropertyFactory propertyFactory)
    {
        logEvent.AddPropertyIfAbsent(propertyFactory.CreateProperty("UserName", userName));
        logEvent.AddPropertyIfAbsent(propertyFactory.CreateProperty("MachineName", machineName));
    }
}
