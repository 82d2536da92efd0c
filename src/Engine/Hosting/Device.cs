using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Palvane.Engine;

/// <summary>The computer that the game runs on.</summary>
public static class Device
{
    private const int IdBytes = 16;

    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    /// <summary>The same from run to run, and made from no hardware identifier.</summary>
    public static string Id =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Application.ProductName + Environment.MachineName))[..IdBytes]
        );

    public static GraphicsInfo Graphics => GameLoop.RenderDevice.Info;
}
