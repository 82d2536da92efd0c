/*
 * Carries the key that IEventReporter.Initialize takes, compared by value.
 */
namespace Palvane.Engine;

public sealed record EventReporterSettings(string ApiKey);
