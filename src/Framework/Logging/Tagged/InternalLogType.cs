namespace Quendra;

/// <summary>The kinds of message that a <see cref="LogHelper"/> lets through.</summary>
[Flags]
public enum InternalLogType
{
    Error = 1,
    Assert = 2,
    Warning = 4,
    Log = 16,
    Exception = 32,
    Debug = 64,
}
