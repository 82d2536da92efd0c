/*
 * Wraps a dictionary of text values that describe one build. Each named property reads and writes
 * its own key in Contents through Get and Set, so properties and dictionary cannot disagree, and
 * keys without a property are kept too. Loaded values are turned into text in one fixed culture,
 * which also formats the placeholder's start time and parses it back.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Quendra.Helpers;

/// <summary>The keys and values that a build service packages with a build.</summary>
public sealed class CloudBuildManifest
{
    public const string ScmCommitIdField = "scmCommitId";
    public const string ScmBranchField = "scmBranch";
    public const string BuildNumberField = "buildNumber";
    public const string BuildStartTimeField = "buildStartTime";
    public const string ProjectIdField = "projectId";
    public const string BundleIdField = "bundleId";
    public const string EngineVersionField = "engineVersion";
    public const string XCodeVersionField = "XCodeVersion";
    public const string CloudBuildTargetNameField = "cloudBuildTargetName";

    /// <summary>
    /// Fixed, so that a start time written on one machine does not depend on the regional settings
    /// of the one that reads it.
    /// </summary>
    private static readonly CultureInfo ManifestCulture = CultureInfo.GetCultureInfo("en-US");

    public CloudBuildManifest() { }

    public CloudBuildManifest(Dictionary<string, object?> loadedManifest)
    {
        foreach ((string key, object? value) in loadedManifest)
        {
            // Null is passed on as null, because Convert.ToString would turn a null object into an
            // empty string. A number such as 42 is stored as the text 42.
            Set(key, value is null ? null : Convert.ToString(value, ManifestCulture));
        }
    }

    public string? ScmCommitId
    {
        get => Get(ScmCommitIdField);
        set => Set(ScmCommitIdField, value);
    }

    public string? ScmBranch
    {
        get => Get(ScmBranchField);
        set => Set(ScmBranchField, value);
    }

    public string? BuildNumber
    {
        get => Get(BuildNumberField);
        set => Set(BuildNumberField, value);
    }

    public string? BuildStartTime
    {
        get => Get(BuildStartTimeField);
        set => Set(BuildStartTimeField, value);
    }

    public string? ProjectId
    {
        get => Get(ProjectIdField);
        set => Set(ProjectIdField, value);
    }

    public string? BundleId
    {
        get => Get(BundleIdField);
        set => Set(BundleIdField, value);
    }

    public string? EngineVersion
    {
        get => Get(EngineVersionField);
        set => Set(EngineVersionField, value);
    }

    public string? XCodeVersion
    {
        get => Get(XCodeVersionField);
        set => Set(XCodeVersionField, value);
    }

    public string? CloudBuildTargetName
    {
        get => Get(CloudBuildTargetNameField);
        set => Set(CloudBuildTargetNameField, value);
    }

    /// <summary>
    /// Keys are case-sensitive, so buildNumber and BuildNumber would be two entries.
    /// </summary>
    public Dictionary<string, string?> Contents { get; } = [];

    /// <summary>
    /// Left out of JSON because the getter throws on a missing or unreadable start time, which
    /// would make serializing the whole manifest fail.
    /// </summary>
    [JsonIgnore]
    public DateTime BuildStartTimeParsed
    {
        get
        {
            try
            {
                // Parse throws ArgumentNullException on null, which the catch below does not
                // cover, hence the substitute for a missing start time.
                return DateTime.Parse(BuildStartTime ?? "", ManifestCulture);
            }
            catch (FormatException failure)
            {
                Log.Info(failure.Message);
                throw new InvalidOperationException(
                    $"FAILED PARSING MANIFEST: {JsonConvert.SerializeObject(Contents)}",
                    failure
                );
            }
        }
    }

    /// <summary>A placeholder for a build that no service made.</summary>
    public static CloudBuildManifest CreateFakeManifest() =>
        new()
        {
            CloudBuildTargetName = "Local build",
            ProjectId = "Fake project id",
            ScmBranch = "main",
            ScmCommitId = "128 (debug value)",
            EngineVersion = Application.Version,
            XCodeVersion = "5.5 (debug value)",
            BuildNumber = Application.IsPlaying ? "None-cloud build" : "Editor runtime",
            BuildStartTime = WallClock.Now.ToString(ManifestCulture),
            BundleId = "com.yourbundle.id",
        };

    /// <summary>A key that holds null gives null, not the default.</summary>
    public string? Get(string key, string? defaultValue = null) => Contents.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// Adds the key or overwrites it. Setting null keeps the key with a null value and does not
    /// remove it.
    /// </summary>
    public void Set(string key, string? value) => Contents[key] = value;
}
