using Newtonsoft.Json;
using Quendra.Helpers;

namespace Quendra.Services;

/// <summary>A version of the app that has run on this device.</summary>
public sealed class InstalledVersion : IComparable<InstalledVersion>
{
    public InstalledVersion() { }

    public InstalledVersion(string version)
    {
        Version = version;
        InstalledAt = WallClock.UtcNow;
        VersionDetails = RuntimeBuildInfo.Manifest;
    }

    public string Version { get; set; } = "";
    public DateTime InstalledAt { get; set; }
    public CloudBuildManifest? VersionDetails { get; set; }

    /// <exception cref="ArgumentException">The version has too few or too many numbers.</exception>
    /// <exception cref="FormatException">The version is not made of numbers.</exception>
    [JsonIgnore]
    public Version ComparableVersion => new(Version);

    // Storing the history must not fail on a version such as "nightly".
    [JsonProperty(nameof(ComparableVersion))]
    private Version? StoredComparableVersion => System.Version.TryParse(Version, out Version? parsed) ? parsed : null;

    public bool EqualsOrExceeds(string version) => ComparableVersion >= new Version(version);

    public bool IsPriorTo(string version) => ComparableVersion < new Version(version);

    /// <param name="version">In lower case.</param>
    public bool IsVersion(string version) => Version.ToLowerInvariant() == version;

    public int CompareTo(InstalledVersion? other) => ComparableVersion.CompareTo(other?.ComparableVersion);
}
