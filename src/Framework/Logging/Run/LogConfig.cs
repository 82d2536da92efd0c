namespace Orrindel.Logging;

public sealed record LogConfig
{
    /// <summary>Where <see cref="StructuredHttpSink"/> posts; null or empty for nowhere.</summary>
    public string? LogPostUrl { get; init; }

    /// <summary>Also keep what is below the Information level.</summary>
    public bool Verbose { get; init; }
}
