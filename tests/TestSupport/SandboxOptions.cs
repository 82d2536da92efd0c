using Palvane.Engine.Desktop;

namespace Palvane.TestSupport;

public sealed record SandboxOptions
{
    /// <summary>With none, the run gets an empty folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Use the real renderer. Without it, whatever the game reads back is transparent.</summary>
    public bool Draws { get; init; }

    /// <summary>Use the real renderer, and draw the whole picture every frame as a window would.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>Draw and show every frame in a real window, for measuring. It needs a display.</summary>
    public bool ShowsWindow { get; init; }

    /// <summary>Of the window that <see cref="ShowsWindow"/> opens; with none, it is the picture's own size.</summary>
    public WindowSize? WindowSize { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at which the run starts.</summary>
    public DateTime StartsAt { get; init; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);

    public string Culture { get; init; } = "en-US";
}
