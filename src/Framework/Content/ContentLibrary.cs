using System.Globalization;
using Quendra.Extensions;

namespace Quendra.Helpers;

/// <summary>The base of every library of authored content.</summary>
public abstract class ContentLibrary
{
    /// <summary>Where the libraries are kept in the project.</summary>
    public const string RootPath = "content/Content";

    private readonly string _externalLibUrl = "";
    private int _version = 1;
    private string _timeStamp = "";
    private readonly string _displayName = "";

    public virtual int Version => _version;

    public virtual string VersionStamp =>
        $"{(_displayName.HasValue() ? _displayName : GetType().Name.ToSentenceCase())}, version: {Version}";

    public string DisplayName => _displayName;
    public string ExternalLibUrl => _externalLibUrl;
    public string TimeStamp => _timeStamp;

    public virtual void Init() { }

    /// <summary>Records that an authoring tool has changed the library.</summary>
    public void MarkDirty()
    {
        _version++;
        _timeStamp = WallClock.UtcNow.ToString(CultureInfo.GetCultureInfo("sv-SE"));
    }
}
