/*
 * Holds a build request as settable properties behind the read-only IBuildManifest. A new instance
 * asks for a development build, and AgentName can be read only through the class, since the
 * interface lacks it.
 */
namespace Quendra.Helpers;

public sealed class BuildServerManifest : IBuildManifest
{
    public int BuildNumber { get; set; }
    public string? AgentName { get; set; }
    public bool AllowPackageUpdate { get; set; }
    public string? ConfigurationId { get; set; } = "Development";
    public bool IsDevelopment { get; set; } = true;
    public string? KeyStore { get; set; }
    public string? ProvisioningProfileName { get; set; }
    public string? OutputName { get; set; }
    public string? BundleId { get; set; }
    public bool CreateAndroidBundle { get; set; }
    public bool CreateAndroidDebugSymbols { get; set; }
    public int? ScriptingBackend { get; set; }
}
