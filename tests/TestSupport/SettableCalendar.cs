/*
 * Holds the date and time still at Now until a caller sets it.
 */
namespace Palvane.TestSupport;

public sealed class SettableCalendar(DateTime start) : TimeProvider
{
    /// <summary>Local time.</summary>
    public DateTime Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now).ToUniversalTime();
}
