using System.Globalization;

namespace Quendra;

public static partial class QuendraUtilities
{
    private const float LargestPhoneInInches = 6.5f;

    public static float DeviceDiagonalSizeInInches() => Display.Size.Length() / Display.Dpi;

    public static bool IsTabletScreen() => DeviceDiagonalSizeInInches() > LargestPhoneInInches;

    /// <summary>The main culture of the system's language: "en-US" for any English.</summary>
    public static CultureInfo GetCurrentCultureInfo()
    {
        CultureInfo language = CultureInfo.CurrentUICulture;
        if (language.Equals(CultureInfo.InvariantCulture))
        {
            Log.Error("Unable to determine system language, returning default");
            return CultureInfo.CurrentCulture;
        }

        return CultureInfo.CreateSpecificCulture(language.TwoLetterISOLanguageName);
    }

    /// <param name="result">As in "en-US".</param>
    /// <returns>False when the language has no region, and the system's own was used.</returns>
    public static bool TryGetSystemLocale(out string result)
    {
        CultureInfo culture = GetCurrentCultureInfo();
        RegionInfo? region = RegionOf(culture);
        result = $"{culture.TwoLetterISOLanguageName}-{(region ?? RegionInfo.CurrentRegion).TwoLetterISORegionName}";
        return region is not null;
    }

    /// <summary>Launches a phone app by its id. The desktop has no such apps, so there is never one to launch.</summary>
    public static bool OpenExternalApp(string bundleId, string? activityClass = null) => false;

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException failure)
        {
            Log.Warning($"Failed to determine the current region: {failure.Message}");
            return null;
        }
    }
}
