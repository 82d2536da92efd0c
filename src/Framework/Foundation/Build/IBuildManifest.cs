/*
 * Gives read-only access to the build settings that BuildServerManifest holds. The texts and the
 * scripting backend may be null, so a reader must handle unset values.
 */
namespace Quendra.Helpers;

/// <summary>What a build server is asked to make.</summary>
public interface IBuildManifest
{
    int BuildNumber { get; }
    bool AllowPackageUpdate { get; }
    string? ConfigurationId { get; }
    bool IsDevelopment { get; }
    string? KeyStore { get; }
    string? ProvisioningProfileName { get; }
    string? OutputName { get; }
    string? BundleId { get; }
    bool CreateAndroidBundle { get; }
    bool CreateAndroidDebugSymbols { get; }
    int? ScriptingBackend { get; }
}
