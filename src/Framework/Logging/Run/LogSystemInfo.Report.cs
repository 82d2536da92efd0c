using System.Runtime.InteropServices;

namespace Orrindel.Logging;

// The report has the same lines on every system. Those that the engine has no answer to say so.
public sealed partial class LogSystemInfo
{
    private const string Unknown = "n/a";
    private const string QualityLevel = "Standard";
    private const string ColorSpace = "Gamma";
    private const long BytesPerMegabyte = 1024 * 1024;

    private static Line[] ApplicationLines() =>
        [
            new("Application"),
            Value("dataPath", Resources.Root),
            Value("internetReachability", Application.IsNetworkReachable),
            Value("persistentDataPath", Application.DataFolder),
            Value("platform", Device.Platform),
            Value("engineVersion", Application.Version),
        ];

    private static Line[] SystemLines() =>
        [
            new("SystemInfo"),
            Value("deviceModel", Device.Model),
            Value("deviceName", Environment.MachineName),
            Value("deviceType", "Desktop"),
            Value("deviceUniqueIdentifier", Device.Id),
            Value("graphicsDeviceID", Unknown),
            Value("graphicsDeviceName", Device.Graphics.Name),
            Value("graphicsDeviceVendor", Device.Graphics.Vendor),
            Value("graphicsDeviceVendorID", Unknown),
            Value("graphicsDeviceVersion", Device.Graphics.Version),
            Value("graphicsMemorySize", Unknown),
            Value("graphicsShaderLevel", Device.Graphics.ShaderVersion),
            Value("npotSupport", "Full"),
            Value("operatingSystem", RuntimeInformation.OSDescription),
            Value("processorCount", Environment.ProcessorCount),
            Value("processorType", RuntimeInformation.ProcessArchitecture.ToString()),
            Value("supportedRenderTargetCount", 1),
            Value("supports3DTextures", false),
            Value("supportsAccelerometer", false),
            Value("supportsComputeShaders", false),
            Value("supportsGyroscope", false),
            Value("supportsInstancing", false),
            Value("supportsLocationService", false),
            Value("supportsShadows", false),
            Value("supportsVibration", false),
            Value("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        ];

    private static Line[] QualityLines() =>
        [
            new("QualitySettings"),
            new("    Current quality level: {qualityLevel}", $"{QualityLevel} (0)"),
            new("    Quality level names: {qualityLevels}", new List<string> { QualityLevel }),
            Value("activeColorSpace", ColorSpace),
            Value("anisotropicFiltering", false),
            Value("antiAliasing", Device.Graphics.Samples),
            Value("blendWeights", Unknown),
            Value("desiredColorSpace", ColorSpace),
            Value("lodBias", Unknown),
            Value("masterTextureLimit", Unknown),
            Value("maximumLODLevel", Unknown),
            Value("maxQueuedFrames", Unknown),
            Value("particleRaycastBudget", Unknown),
            Value("pixelLightCount", 1),
            Value("shadowCascades", Unknown),
            Value("shadowDistance", Unknown),
            Value("shadowProjection", Unknown),
            Value("softVegetation", Unknown),
            Value("vSyncCount", Unknown),
        ];

    // The game draws to a window and never changes the screen's mode, so the present size is the only one.
    private static Line[] ScreenLines() =>
        [
            new("Screen"),
            new("    currentResolution: {resolutionX} x {resolutionY}", Display.Width, Display.Height),
            new("    refreshRate: {refreshRate} hz", Display.TargetFrameRate),
            new("    fullScreen: {fullScreen}", false),
            new("Resolutions"),
            new(
                "[{ResolutionIndex}] {resolutionWidth} x {resolutionHeight} ({resolutionRefreshRate} hz)",
                0,
                Display.Width,
                Display.Height,
                Display.TargetFrameRate
            ),
        ];
}
