namespace Palvane.Data;

/// <summary>A body is exactly one of these; any other part may fit both.</summary>
[Flags]
public enum ShoeModel
{
    None = 0,
    Low = 1,
    High = 2,
}
