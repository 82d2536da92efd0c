namespace Palvane.Engine;

/// <param name="StackTrace">Empty for messages and warnings.</param>
public sealed record LogEntry(LogType Type, string Message, string StackTrace)
{
    /// <summary>When it was written, which a record that receives it later still shows.</summary>
    public DateTimeOffset Time { get; init; } = DateTimeOffset.Now;

    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => $"[{Type}] {Message}\n{StackTrace}".TrimEnd();
}
