namespace Orrindel.Utils;

/// <summary>Seconds since the start of 1970, UTC.</summary>
public static class UnixTime
{
    public static double GetUnixTime() => WallClock.UtcNow.ToUnixTime();

    /// <summary>Takes the clock value as it stands: a local time is not converted first.</summary>
    public static double ToUnixTime(this DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;

    /// <returns>A local time.</returns>
    public static DateTime ToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();
}
