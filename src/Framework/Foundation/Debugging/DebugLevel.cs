/// <summary>
/// Ordered from least to most output, because DebugUtils compares levels with &gt;=.
/// </summary>
public enum DebugLevel
{
    None,
    ErrorsOnly,
    WarningsAndErrors,
    All,
}
