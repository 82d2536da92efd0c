/*
 * Sorts log entries; LogEntry.IsError counts Error, Assert and Exception as errors.
 */
namespace Palvane.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
