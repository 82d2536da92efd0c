namespace Palvane.Engine;

/// <summary>Everything the engine takes from the world outside.</summary>
public sealed record HostSettings
{
    /// <summary>Where saves and logs go. It must exist.</summary>
    public required string DataFolder { get; init; }

    public bool IsDevelopmentBuild { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public IRenderDevice RenderDevice { get; init; } = new NullRenderDevice();

    /// <summary>Hands a checked link to the system, and says whether it was taken.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;
}
