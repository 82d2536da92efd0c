using Newtonsoft.Json;
using Quendra.Helpers;

namespace Quendra;

/// <summary>How this copy of the game was built.</summary>
public static class RuntimeBuildInfo
{
    /// <summary>Where a build pipeline puts its manifest among the packaged files.</summary>
    public const string ManifestResourceName = "Build/manifest.json";

    private static readonly JsonSerializerSettings KeepDatesAsText = new()
    {
        DateParseHandling = DateParseHandling.None,
    };

    private static CloudBuildManifest? _manifest;

    /// <summary>A placeholder when the build carries no manifest.</summary>
    public static CloudBuildManifest Manifest => _manifest ??= Load();

    /// <summary>False until a real manifest has been read.</summary>
    public static bool HasRealInfo { get; private set; }

    /// <summary>Prepares the manifest's folder. The file itself is the build pipeline's to write.</summary>
    public static void WriteManifest(CloudBuildManifest manifest) =>
        new FileInfo(Path.Combine(Resources.Root, ManifestResourceName)).Directory!.Create();

    private static CloudBuildManifest Load()
    {
        if (!Resources.Exists(ManifestResourceName))
        {
            return CloudBuildManifest.CreateFakeManifest();
        }

        var entries = Resources.ReadText(
            ManifestResourceName,
            json => JsonConvert.DeserializeObject<Dictionary<string, object?>>(json, KeepDatesAsText)
        );
        HasRealInfo = true;
        return new CloudBuildManifest(entries ?? []);
    }
}
