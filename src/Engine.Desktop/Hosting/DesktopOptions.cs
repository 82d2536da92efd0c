namespace Palvane.Engine.Desktop;

public sealed record DesktopOptions
{
    /// <summary>With none, the user's data directory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>With none, the window fits the display.</summary>
    public WindowSize? Size { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Makes the window's icon, once the engine has started.</summary>
    public Func<Texture2D>? Icon { get; init; }
}
