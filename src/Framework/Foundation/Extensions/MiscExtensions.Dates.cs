/*
 * Turns times into phrases relative to the current day, in English and Swedish, and finds week
 * numbers and coming weekdays. The phrases try the nearest calendar days first, then the weekday
 * name within a week, then the date.
 */
using System.Globalization;

namespace Quendra.Extensions;

public static partial class MiscExtensions
{
    private const int DaysInWeek = 7;

    private static CultureInfo Swedish => CultureInfo.GetCultureInfo("sv-SE");

    /// <summary>As in "Yesterday at 14:05:09" or "3 of March at 09:30:00".</summary>
    public static string ToNiceDate(this DateTime time)
    {
        // Order matters, as today and yesterday also lie within the week. On a Wednesday, the
        // Monday before gives "Monday" and the Friday before gives "Last Friday". Sunday is the
        // lowest DayOfWeek, 0.
        string day = DaysFromToday(time) switch
        {
            0 => "Today",
            -1 => "Yesterday",
            _ when IsWithinWeek(WallClock.Now - time) => time.DayOfWeek < WallClock.Now.DayOfWeek
                ? $"{time.DayOfWeek}"
                : $"Last {time.DayOfWeek}",
            _ => string.Create(CultureInfo.InvariantCulture, $"{time.Day} of {time:MMMM}"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{day} at {time:HH:mm:ss}");
    }

    /// <summary>As in "Igår klockan 14:05" or "3 mars klockan 09:30".</summary>
    public static string ToNiceSwedishDate(this DateTime time)
    {
        DateTime now = WallClock.Now;
        string weekday = time.ToString("dddd", Swedish).ToLower(Swedish);
        // Coming days are named only when later in the same Sunday-to-Saturday week; other future
        // days from the day after tomorrow get a date.
        string day = DaysFromToday(time) switch
        {
            0 => "Idag",
            -1 => "Igår",
            1 => "Imorgon",
            _ when IsWithinWeek(time - now) && time.DayOfWeek > now.DayOfWeek => Swedish.TextInfo.ToTitleCase(weekday),
            _ when IsWithinWeek(now - time) => time.DayOfWeek < now.DayOfWeek ? weekday : $"Förra {weekday}en",
            _ => string.Create(Swedish, $"{time.Day} {time:MMMM}"),
        };
        return string.Create(Swedish, $"{day} klockan {time:HH:mm}");
    }

    /// <summary>The ISO 8601 week.</summary>
    public static int GetWeekNumber(this DateTime time) => ISOWeek.GetWeekOfYear(time);

    /// <summary>The same day when it already is that weekday.</summary>
    public static DateTime NextDayOfWeek(this DateTime time, DayOfWeek weekday) =>
        time.AddDays((weekday - time.DayOfWeek + DaysInWeek) % DaysInWeek);

    /// <summary>
    /// Compares dates without their clock time, so 23:59 seen two minutes later is already -1.
    /// </summary>
    private static int DaysFromToday(DateTime time) => (time.Date - WallClock.Now.Date).Days;

    /// <summary>
    /// A negative gap fails, so the order of the caller's subtraction chooses between past and
    /// future.
    /// </summary>
    private static bool IsWithinWeek(TimeSpan gap) => gap.TotalDays is >= 0 and <= DaysInWeek;
}
