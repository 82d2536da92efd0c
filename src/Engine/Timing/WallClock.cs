namespace Palvane.Engine;

/// <summary>The date and time of day, from the host's calendar. Use it in place of <see cref="DateTime.Now"/>.</summary>
public static class WallClock
{
    public static DateTime Now => UtcNow.ToLocalTime();
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;
}
