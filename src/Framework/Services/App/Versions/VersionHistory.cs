namespace Quendra.Services;

/// <summary>Every version that has run here, in the order in which they were first seen.</summary>
public sealed class VersionHistory
{
    public List<InstalledVersion> Versions { get; set; } = [];

    /// <returns>Whether the running version was new.</returns>
    public bool Update()
    {
        if (Versions.Exists(entry => entry.Version == Application.Version))
        {
            return false;
        }

        Versions.Add(new InstalledVersion(Application.Version));
        return true;
    }

    public bool HadVersionInstalledAt(string version, DateTime time) =>
        Versions.Exists(entry => entry.Version == version && entry.InstalledAt <= time);

    public bool HadMinVersionInstalledAt(string version, DateTime time) =>
        Versions.Exists(entry => entry.EqualsOrExceeds(version) && entry.InstalledAt <= time);

    public bool HasVersionPriorTo(string versionId) => Versions.Exists(entry => entry.IsPriorTo(versionId));

    public void RemoveLatest()
    {
        if (Versions.Max() is { } latest)
        {
            Versions.Remove(latest);
        }
    }
}
