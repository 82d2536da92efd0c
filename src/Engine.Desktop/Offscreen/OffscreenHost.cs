/*
 * Drives the engine by hand with a temporary data folder, a fixed seed and an offscreen device.
 * Construct it, call Step to advance, then SaveScreenshot, and Dispose at the end. Display and
 * GameLoop are static, so hosts in one process would share them.
 */
namespace Palvane.Engine.Desktop;

/// <summary>Runs the engine on a stepped clock with no display, for tools that take pictures of a scene.</summary>
public sealed class OffscreenHost : IDisposable
{
    private const float FrameSeconds = 1f / 60f;

    private readonly OffscreenRenderDevice device = new();
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("palvane-");

    public OffscreenHost(int width, int height)
    {
        Log.Written += Console.Error.WriteLine;
        Display.Resize(width, height);
        GameLoop.Start(
            new HostSettings
            {
                DataFolder = dataFolder.FullName,
                RenderDevice = device,
                Seed = 1,
            }
        );
    }

    public void Step(int frames = 1)
    {
        // Time is counted in steps, not measured: 60 steps are one second to the engine, however
        // long they take.
        for (int frame = 0; frame < frames; frame++)
        {
            GameLoop.Step(FrameSeconds);
        }
    }

    public void SaveScreenshot(string path) => device.SaveScreenshot(path);

    public void Dispose()
    {
        // The loop stops while its device and data folder still exist.
        GameLoop.Stop();
        device.Dispose();
        dataFolder.Delete(recursive: true);
    }
}
